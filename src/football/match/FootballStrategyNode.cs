namespace QuorEngine20.Football.Match;

/// <summary>How one call has fared for one club, overall and by what was at stake.</summary>
public sealed class FootballStrategyNode
{
    public const int LOW_LEVERAGE = 0;
    public const int MEDIUM_LEVERAGE = 1;
    public const int HIGH_LEVERAGE = 2;

    /// <summary>With this many results the club has made up its mind, and records no more.</summary>
    public const int MaxResults = 10_000;

    private const int ScoringRange = 15;

    public int StrategyId { get; init; }

    public int count { get; set; }

    public int successesCount { get; set; }

    public int failuresCount { get; set; }

    public int highLeveragesSuccess { get; set; }

    public int highLeveragesFailures { get; set; }

    public int mediumLeveragesSuccess { get; set; }

    public int mediumLeveragesFailures { get; set; }

    public int lowLeveragesSuccess { get; set; }

    public int lowLeveragesFailures { get; set; }

    /// <summary>One step up near the goal, and one on second and long or on third and short.</summary>
    public static int getLeverageType(FootballStrategyContext context) =>
        (context.DistanceToGoal < ScoringRange ? 1 : 0)
        + ((context.CurrentDriveNumber, context.DistanceToTenYards) is (1, 9 or 10) or (2, < 4) ? 1 : 0);

    public void OnPlay(FootballStrategyContext context)
    {
        if (count >= MaxResults)
        {
            return;
        }

        var (success, failure) = context.IsSuccess ? (1, 0) : (0, 1);
        count++;
        successesCount += success;
        failuresCount += failure;
        switch (getLeverageType(context))
        {
            case HIGH_LEVERAGE:
                highLeveragesSuccess += success;
                highLeveragesFailures += failure;
                break;
            case MEDIUM_LEVERAGE:
                mediumLeveragesSuccess += success;
                mediumLeveragesFailures += failure;
                break;
            default:
                lowLeveragesSuccess += success;
                lowLeveragesFailures += failure;
                break;
        }
    }

    /// <summary>From 0 to 1: the mean of its success rate at that leverage and of its overall one.</summary>
    public double GetNodeRating(FootballStrategyContext context)
    {
        var (successes, failures) = getLeverageType(context) switch
        {
            HIGH_LEVERAGE => (highLeveragesSuccess, highLeveragesFailures),
            MEDIUM_LEVERAGE => (mediumLeveragesSuccess, mediumLeveragesFailures),
            _ => (lowLeveragesSuccess, lowLeveragesFailures),
        };
        return (Rate.Of(successes, successes + failures) + GetSuccessRate()) / 2;
    }

    public double GetSuccessRate() => Rate.Of(successesCount, successesCount + failuresCount);
}
