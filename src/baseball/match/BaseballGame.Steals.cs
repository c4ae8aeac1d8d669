/*
 * Settles, before a plate appearance, whether the runner on first steals second. manageSteals
 * picks the runner and decides if he goes; tryToStealBase draws the outcome, moves or removes him,
 * and reports whether his side still bats. On false, playNextPitch ends the half-inning without a
 * plate appearance.
 */
namespace QuorEngine20.Baseball.Match;

public sealed partial class BaseballGame
{
    private const double ExploratoryStealChance = 0.3;

    /// <summary>
    /// Lets a runner on first try for an open second base, in a game close enough for the club's taste.
    /// </summary>
    /// <returns>Whether the half-inning goes on.</returns>
    private bool manageSteals()
    {
        var boldness = CurrentTeamAtBat.stealStrategy;
        if (bases is not [_, { } runner, null, _] || WinnerScore - LoserScore >= boldness)
        {
            return true;
        }

        // A boldness of 3 asks for more than 80 percent and a score gap under 3; at 0 nobody runs.
        var threshold = 95 - (5 * boldness);
        var percentage = runner.StealPercentage * 100;
        var isUntested = runner.seasonStealsAttempts < MIN_STEALS_ATTEMPTS;
        var goes = percentage > threshold
            || runner.SeasonStealPercentage * 100 > threshold
            || (RandomExtension.NextDouble() < ExploratoryStealChance && isUntested);
        return !goes || tryToStealBase(runner, percentage, FirstBase);
    }

    private bool tryToStealBase(BaseballBatter stealer, double stealPercentage, int startingBase)
    {
        var catcher = CurrentTeamPitch.getBatterByPosition(BaseballBatter.CatcherPosition);
        var isSafe = BaseballGameHelper.tryToStealBase(catcher, stealPercentage, gameConfig);
        stealer.increaseStealAttempts(isSafe);
        addHitResult(GameHit.STEAL, stealer);
        // First is emptied either way, so a caught runner is off the bases before PutOut runs.
        bases[startingBase] = null;
        if (isSafe)
        {
            bases[startingBase + 1] = stealer;
        }
        else
        {
            PutOut(stealer);
        }

        return !IsSideRetired;
    }
}
