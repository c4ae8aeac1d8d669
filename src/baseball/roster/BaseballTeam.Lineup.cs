namespace QuorEngine20.Baseball.Roster;

public sealed partial class BaseballTeam
{
    /// <summary>
    /// Gives each batter of the lineup a position of his own: the one he has, his favourite, or the first free.
    /// </summary>
    /// <returns>Whether anyone moved.</returns>
    public bool organizePositions()
    {
        List<string> free = [.. BaseballBatter.POSITIONS_LIST];
        var hasMoved = false;
        foreach (var batter in BattingLineup)
        {
            if (!free.Contains(batter.currentPosition))
            {
                batter.currentPosition = free.Contains(batter.preferedPosition) ? batter.preferedPosition : free[0];
                hasMoved = true;
            }

            free.Remove(batter.currentPosition);
        }

        return hasMoved;
    }

    /// <summary>Orders the batters by the statistic that the learner favours.</summary>
    public void rotateBattersLineup()
    {
        // The bonus for condition is a whole number, so only OPS gives one, and only to a batter in perfect shape.
        Func<BaseballBatter, double> value = teamStrategyLearner.getLineupSortStrategy() switch
        {
            TeamStrategyLearner.LINEUP_STRAT_OPS => batter => batter.CareerOps + (Condition(batter) / 200),
            TeamStrategyLearner.LINEUP_STRAT_OBP => batter => batter.Obp + (Condition(batter) / 400),
            TeamStrategyLearner.LINEUP_STRAT_SLG => batter => batter.SluggingAverage + (Condition(batter) / 500),
            _ => batter => batter.CareerWoba + (Condition(batter) / 400),
        };
        listBatters = [.. listBatters.OrderByDescending(value)];
        organizePositions();

        static int Condition(BaseballBatter batter) => batter.energy + batter.morale;
    }

    /// <summary>
    /// Puts the rotation first, and in each group the freshest arm or, for the playoffs, the best ERA.
    /// </summary>
    public void rotatePitchersLineup(bool forPlayoffs) => listPitchers =
        [.. RotationFirst().ThenBy(pitcher => forPlayoffs ? pitcher.SeasonEra : -pitcher.energy)];

    public void rotateLineup(bool forPlayoffs)
    {
        rotatePitchersLineup(forPlayoffs);
        rotateBattersLineup();
    }

    /// <summary>Orders the bullpen by energy and leaves the rotation as the coach set it.</summary>
    public void rotateBullpen() =>
        listPitchers = [.. ListStarters, .. ListRelievers.OrderByDescending(pitcher => pitcher.energy)];

    /// <summary>Sends the last game's starter to the end of the rotation.</summary>
    public void rotateStarters()
    {
        if (ListStarters is { Count: > 0 } starters)
        {
            listPitchers = [.. starters.Rotate(0), .. ListRelievers];
        }
    }

    public void reorganizePitchers() => listPitchers = [.. RotationFirst()];

    /// <summary>Moves one pitcher between rotation and bullpen, towards five starters.</summary>
    public void organizeBullpen()
    {
        var (starters, relievers) = (ListStarters, ListRelievers);
        if (starters.Count > IDEAL_STARTERS_COUNT)
        {
            (starters.MaxByOrDefault(pitcher => pitcher.Era) ?? starters[0]).isSetAsReliever = true;
        }
        else if (starters.Count < IDEAL_STARTERS_COUNT && relievers.Count > IDEAL_RELIEVERS_COUNT)
        {
            relievers.MinBy(pitcher => pitcher.Era)?.isSetAsReliever = false;
        }

        reorganizePitchers();
    }

    /// <summary>Steals more the better it has gone this season.</summary>
    public void updateStealsStrategy()
    {
        var attempts = listBatters.Sum(batter => (int)batter.seasonStealsAttempts);
        var percentage = Rate.Of(listBatters.Sum(batter => batter.seasonSteals), attempts) * 100;
        stealStrategy = attempts == 0 ? 3 : percentage switch
        {
            >= 80 => 5,
            >= 75 => 4,
            >= 65 => 3,
            >= 60 => 2,
            _ => 1,
        };
    }

    private IOrderedEnumerable<BaseballPitcher> RotationFirst() =>
        listPitchers.Order(Comparer<BaseballPitcher>.Create(BaseballPitcher.BULLPEN_COMPARATOR));
}
