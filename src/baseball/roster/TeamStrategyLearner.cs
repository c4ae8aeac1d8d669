/*
 * Learns from results which batting statistic a club should sort its lineup by. Four scores start
 * at random, getLineupSortStrategy picks the highest, and onGameEnd moves that one score up or
 * down by a point. A run of losses therefore lowers the strategy in use until another takes over,
 * while the scores of the others stand still.
 */
namespace QuorEngine20.Baseball.Roster;

/// <summary>Chooses the statistic that a club sorts its batting order by.</summary>
public interface IStrategyLearner
{
    void onGameEnd(bool win);

    int getLineupSortStrategy();

    string getLineupStrategyName();
}

/// <summary>Keeps a score for each statistic, uses the highest, and credits it with every win and loss.</summary>
public sealed class TeamStrategyLearner : IStrategyLearner
{
    /// <summary>
    /// These codes double as indexes into the score list in getLineupSortStrategy, so the two must
    /// keep the same order.
    /// </summary>
    public const int LINEUP_STRAT_OPS = 0;
    public const int LINEUP_STRAT_OBP = 1;
    public const int LINEUP_STRAT_SLG = 2;
    public const int LINEUP_STRAT_WOBA = 3;

    public int lineupOpsEfficiency { get; set; } = RandomExtension.NextInt(0, 3);

    public int lineupObpEfficiency { get; set; } = RandomExtension.NextInt(0, 3);

    public int lineupSlgEfficiency { get; set; } = RandomExtension.NextInt(0, 3);

    public int lineupWobaEfficiency { get; set; } = RandomExtension.NextInt(0, 3);

    public int freeAgencyRankerOps { get; set; } = 5;

    public int freeAgencyRankerObp { get; set; }

    public int freeAgencyRankerSlg { get; set; }

    /// <summary>The strategy with the highest score; the lowest code among equals.</summary>
    public int getLineupSortStrategy()
    {
        List<int> scores = [lineupOpsEfficiency, lineupObpEfficiency, lineupSlgEfficiency, lineupWobaEfficiency];
        // IndexOf finds the first of equals: scores 2, 0, 2, 1 give index 0, which is OPS.
        return scores.IndexOf(scores.Max());
    }

    public void onGameEnd(bool win)
    {
        var change = win ? 1 : -1;
        // The strategy is worked out before its score changes. With scores 1, 1, 0, 0 a loss is
        // charged to OPS, leaving 0, 1, 0, 0, and the next lineup is sorted by OBP.
        switch (getLineupSortStrategy())
        {
            case LINEUP_STRAT_OPS:
                lineupOpsEfficiency += change;
                break;
            case LINEUP_STRAT_OBP:
                lineupObpEfficiency += change;
                break;
            case LINEUP_STRAT_SLG:
                lineupSlgEfficiency += change;
                break;
            default:
                lineupWobaEfficiency += change;
                break;
        }
    }

    public string getLineupStrategyName() => getLineupSortStrategy() switch
    {
        LINEUP_STRAT_OPS => "OPS",
        LINEUP_STRAT_OBP => "OBP",
        LINEUP_STRAT_SLG => "SLG",
        _ => "WOBA",
    };
}
