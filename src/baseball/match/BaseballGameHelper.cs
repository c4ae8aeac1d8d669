namespace QuorEngine20.Baseball.Match;

/// <summary>The draws that decide a game, and the readings of its log.</summary>
public static partial class BaseballGameHelper
{
    /// <summary>The league average of a league in balance.</summary>
    public const double AVG_AVG = 0.26;

    /// <summary>The highest hit chance until a game drags on.</summary>
    public const double MAX_AVG = 0.32;
    public const string DH_POSITION = BaseballBatter.DH_POSITION;

    // Against a higher league average the same two players make fewer hits.
    public const double AVG_AVG_BALANCE_INSANELY_LOW = 0.22;
    public const double AVG_AVG_BALANCE_VERY_LOW = 0.24;
    public const double AVG_AVG_BALANCE_LOW = 0.25;
    public const double AVG_AVG_BALANCE_HIGH = 0.27;
    public const double AVG_AVG_BALANCE_VERY_HIGH = 0.28;
    public const double AVG_AVG_BALANCE_INSANE = 0.34;

    /// <summary>Plays one plate appearance.</summary>
    /// <returns>The <see cref="GameHit"/> code of a hit, a walk, a strikeout, a possible sacrifice or an out.</returns>
    public static int getHitResult(PlateAppearance duel) =>
        RandomExtension.NextDouble() < duel.HitChance ? DrawKindOfHit(duel) : DrawWithoutHit(duel.Batter, duel.Pitcher);

    /// <summary>Draws the fielder who gets a ball that should be an out, and whether he drops it.</summary>
    public static Pair<bool, BaseballBatter> isItAnError(
        IReadOnlyList<BaseballBatter> listDefenders, BaseballGameConfig? gameConfig)
    {
        var fielder = listDefenders.Draw();
        var chance = (gameConfig is { isHardMode: true } ? 0.1 : 0.04) - ((fielder.DefenseRating - 50) / 1000.0);
        return new(RandomExtension.NextDouble() < chance, fielder);
    }

    /// <param name="initialStealPercentage">The runner's record, from 0 to 100.</param>
    public static bool tryToStealBase(
        BaseballBatter? catcher, double initialStealPercentage, BaseballGameConfig? gameConfig)
    {
        var arm = catcher?.playerLevel switch
        {
            null => 15,
            SportsPlayer.PLAYER_LEVEL_ROOKIE => 20,
            SportsPlayer.PLAYER_LEVEL_ELITE => 40,
            SportsPlayer.PLAYER_LEVEL_ALL_STAR => 50,
            _ => 30,
        };
        var allowed = 1 - (arm / 100.0);
        var speed = Math.Min((initialStealPercentage / 100) - (gameConfig is { isHardMode: true } ? 0.2 : 0), 0.9);
        var safe = allowed * speed / LEAGUE_STEALS_SUCCESS;
        var caught = (1 - allowed) * (1 - speed) / LEAGUE_STEALS_ATTEMPTS;
        return speed > 0 && RandomExtension.NextDouble() < safe / (safe + caught);
    }

    private static int DrawKindOfHit(PlateAppearance duel)
    {
        var (batter, pitcher) = (duel.Batter, duel.Pitcher);
        var power = duel.BattingTeamStrategy == BaseballTeam.COACHING_FOCUS_HR ? 3.255 : 3.25;
        var homerun =
            (0.5 * Rate.Of(pitcher.Homeruns, duel.BattersFaced)) + (power * batter.Homeruns / duel.Appearances);
        var triple = homerun + (batter.TripleHits / duel.Appearances) + (0.5 * 0.24 * duel.HitsAllowedRate);
        var @double = triple + (batter.DoubleHits / duel.Appearances) + (0.5 * 0.174 * duel.HitsAllowedRate);

        var draw = RandomExtension.NextDouble();
        return draw < homerun ? GameHit.HOMERUN
            : draw < triple ? GameHit.TRIPLE
            : draw < @double ? GameHit.DOUBLE
            : GameHit.SINGLE;
    }

    private static int DrawWithoutHit(BaseballBatter batter, BaseballPitcher pitcher)
    {
        return Happens(batter.Walks, pitcher.Walks) ? GameHit.WALK
            : Happens(batter.Strikeouts, pitcher.Strikeouts) ? GameHit.STRIKEOUT
            : RandomExtension.NextDouble() < batter.SluggingAverage ? GameHit.SACRIFICE
            : GameHit.OUT;

        bool Happens(double toBatter, double toPitcher)
        {
            var batterRate = Rate.Of(toBatter, batter.AtBat + batter.Walks);
            var pitcherRate = Rate.Of(toPitcher, OutsPerInning * pitcher.inningsPlayed);
            var (high, low) = (Math.Max(batterRate, pitcherRate), Math.Min(batterRate, pitcherRate));
            return RandomExtension.NextDouble() < GlendivarStatsHelper.getBasicProbability(high, low);
        }
    }
}
