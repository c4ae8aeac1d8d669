namespace QuorEngine20.Baseball.Match;

/// <summary>
/// Runs one side's bullpen for one game: each reliever pitches until he has let in three runs or is spent, then the
/// next in the list takes over. The last one finishes, unless the coach asks for another.
/// </summary>
public sealed class BullpenManager
{
    public const int RUNS_BEFORE_RELIEVER_CHANGE = 2;

    private readonly List<string> listUsedRelieversId = [];
    private string? currentRelieverId;
    private string? requestPitcherId;
    private int currentRelieverAllowedRuns;
    private bool hasBullpenBeenCalled;

    public int bullpenAllowedRuns { get; private set; }

    public bool isChangedRequested { get; private set; }

    public static BaseballPitcher? getPitcherById(List<BaseballPitcher> listBullpenPitchers, string? pitcherId) =>
        listBullpenPitchers.Find(pitcher => pitcher.id == pitcherId);

    /// <summary>His place in the bullpen; 0 for anyone who is not in it.</summary>
    public static int getPitcherIndex(List<BaseballPitcher> listBullpenPitchers, string? pitcherId) =>
        Math.Max(listBullpenPitchers.FindIndex(pitcher => pitcher.id == pitcherId), 0);

    /// <summary>Asks for a reliever, or for the next one, at the club's next pitching decision.</summary>
    public void callToBullpen(string? relieverId) => (requestPitcherId, isChangedRequested) = (relieverId, true);

    public bool hasCalledForPitchingChange() => isChangedRequested;

    public bool HasBullpenBeenCalled() => hasBullpenBeenCalled;

    /// <summary>Counts a run against the reliever on the mound. The starter's runs are not counted here.</summary>
    public void increaseAllowedRuns()
    {
        if (currentRelieverId is not null)
        {
            bullpenAllowedRuns++;
            currentRelieverAllowedRuns++;
        }
    }

    public bool shouldChangeRelieverBecauseOfRunsOrEnergy(List<BaseballPitcher> listBullpenPitchers) =>
        listBullpenPitchers is [.., var last] && last.id != currentRelieverId
        && (currentRelieverAllowedRuns > RUNS_BEFORE_RELIEVER_CHANGE
            || getPitcherById(listBullpenPitchers, currentRelieverId) is { energy: 0 });

    /// <summary>
    /// Who pitches now, from a bullpen that is not empty. A request for a pitcher outside it is ignored.
    /// </summary>
    public BaseballPitcher getNextReliever(List<BaseballPitcher> listBullpenPitchers)
    {
        var index = getPitcherIndex(listBullpenPitchers, currentRelieverId);
        var wantsNextArm = (isChangedRequested && requestPitcherId is null)
            || shouldChangeRelieverBecauseOfRunsOrEnergy(listBullpenPitchers);
        if (wantsNextArm && currentRelieverId is not null && index + 1 < listBullpenPitchers.Count)
        {
            index++;
        }

        var reliever = getPitcherById(listBullpenPitchers, requestPitcherId) ?? listBullpenPitchers[index];
        (requestPitcherId, isChangedRequested, hasBullpenBeenCalled) = (null, false, true);
        if (reliever.id != currentRelieverId)
        {
            (currentRelieverId, currentRelieverAllowedRuns) = (reliever.id, 0);
        }

        if (!hasRelieverPlayed(reliever))
        {
            listUsedRelieversId.Add(reliever.id);
        }

        return reliever;
    }

    /// <summary>
    /// Whether he was the last reliever in. The first of a bullpen that was never called counts as such.
    /// </summary>
    public bool hasRelieverFinished(List<BaseballPitcher> listBullpenPitchers, BaseballPitcher pitcher) =>
        listBullpenPitchers.IndexOf(pitcher) == getPitcherIndex(listBullpenPitchers, currentRelieverId);

    public bool hasRelieverPlayed(BaseballPitcher pitcher) => listUsedRelieversId.Contains(pitcher.id);
}
