using static QuorEngine20.Baseball.Match.BaseballGameHelper;

namespace QuorEngine20.Baseball.Match;

/// <summary>One batter against one pitcher, with all that bears on his chance of a hit.</summary>
public readonly record struct PlateAppearance(BaseballBatter Batter, BaseballPitcher Pitcher)
{
    /// <summary>Counts like that much more morale.</summary>
    public float BatterBonus { get; init; }

    /// <inheritdoc cref="BatterBonus"/>
    public float PitcherBonus { get; init; }

    public int Inning { get; init; } = 1;

    /// <summary>The fielding club's; 50 is neutral.</summary>
    public int DefenseRating { get; init; } = 50;

    /// <summary>The league's pitching balance, from -3 (helps batters) to 3 (helps pitchers).</summary>
    public int Balance { get; init; }

    /// <summary>Whether the user's club bats.</summary>
    public bool IsPlayerTeam { get; init; }

    /// <summary>The batting club's coaching style.</summary>
    public int BattingTeamStrategy { get; init; }

    /// <summary>The fielding club's coaching style.</summary>
    public int PitchingTeamStrategy { get; init; }

    public BaseballGameConfig? Config { get; init; }

    public double HitChance
    {
        get
        {
            // Hits get likelier as a game drags on, so that it ends.
            var (urgency, cap) = Inning switch
            {
                > INNINGS_BEFORE_STUPID_GAME => (3, 0.96),
                > INNINGS_BEFORE_LATE_GAME => (1.2, 0.48),
                _ => (1, BaseballGameHelper.MAX_AVG),
            };
            var neutralDefense = PitchingTeamStrategy == BaseballTeam.COACHING_FOCUS_DEFENSE ? 45 : 50;

            var chance =
                GlendivarStatsHelper.getAdvancedLog5Probability(Batter.Average, HitsAllowedRate, LeagueAverage);
            chance = ((chance + Edge + Difficulty) * urgency) - ((DefenseRating - neutralDefense) / 1000.0);
            chance = Math.Min(chance, Math.Min(1.15 * Batter.Average, cap));
            chance = Inning > INNINGS_BEFORE_STUPID_GAME ? Math.Max(chance, 0.26f) : chance;
            return Config is { isMpMode: true } ? Math.Max(chance, 0.15) : chance;
        }
    }

    /// <summary>The batter's career appearances. Good form shrinks them, which lifts his rates.</summary>
    internal double Appearances
    {
        get
        {
            var count = (Batter.AtBat + Batter.Walks) * (1 - ((Form(Batter) + BatterBonus - 125) / 1000));
            return count == 0 ? 0.1 : count;
        }
    }

    /// <summary>The batters the pitcher has faced. Good form swells them, which lowers his rates.</summary>
    internal double BattersFaced => (Pitcher.Hits + (OutsPerInning * Pitcher.inningsPlayed) + Pitcher.Walks)
        * (1 + ((Form(Pitcher) + PitcherBonus - 135) / 1000));

    internal double HitsAllowedRate => Rate.Of(Pitcher.Hits, BattersFaced);

    /// <summary>The balance never helps the very best of the side it favours, and works against them.</summary>
    private double LeagueAverage => Balance switch
    {
        > 0 when Pitcher.Era <= 1.25 => AVG_AVG_BALANCE_INSANELY_LOW,
        > 0 when Pitcher.Era <= 1.8 => AVG_AVG_BALANCE_LOW,
        > 0 when Pitcher.Era <= PITCHER_NO_AUTO_BALANCE_THRESHOLD => BaseballGameHelper.AVG_AVG,
        < 0 when Batter.CareerOps >= 1.2 => AVG_AVG_BALANCE_INSANE,
        < 0 when Batter.CareerOps >= 1.1 => AVG_AVG_BALANCE_HIGH,
        < 0 when Batter.CareerOps >= BATTER_NO_AUTO_BALANCE_THRESHOLD => BaseballGameHelper.AVG_AVG,
        -3 => AVG_AVG_BALANCE_INSANELY_LOW,
        -2 => AVG_AVG_BALANCE_VERY_LOW,
        -1 => AVG_AVG_BALANCE_LOW,
        1 => AVG_AVG_BALANCE_HIGH,
        2 => AVG_AVG_BALANCE_VERY_HIGH,
        3 => AVG_AVG_BALANCE_INSANE,
        _ => BaseballGameHelper.AVG_AVG,
    };

    /// <summary>What position, training, promise, fatigue and hands add to the batter's chance.</summary>
    private double Edge =>
        (Batter.isPlayIngAtPreferredPosition() ? 0.01 : 0)
        + (Batter.currentPosition == DH_POSITION ? 0.01 : 0)
        + (Config is { isCatcherSlugfest: true } && Batter.currentPosition == BaseballBatter.CatcherPosition ? 0.05 : 0)
        + (0.003 * (Math.Max(Batter.BonusHits, 0) + Math.Min(Pitcher.BonusHits, 0)))
        + (0.002 * (Batter.potential - Pitcher.potential))
        + (Pitcher.energy == 0 ? 0.05 : 0)
        + (Batter.hand != Pitcher.hand ? 0.025 : 0);

    private double Difficulty => Config is { userTeamId.Length: > 0 }
        ? ((Config.isHardMode ? 0.02 : 0) + (Config.isExtremeMode ? 0.04 : 0)) * (IsPlayerTeam ? -1 : 1)
        : 0;

    private static double Form(BaseballPlayer player) => player.morale + (1.5 * player.energy);
}
