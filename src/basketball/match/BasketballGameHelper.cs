namespace QuorEngine20.Basketball.Match;

/// <summary>The rolls that decide each event of a match.</summary>
public static class BasketballGameHelper
{
    private const double InjuryPenalty = 0.2;
    private const int AverageDefense = 50;
    private const double PythagoreanExponent = 13.91;

    /// <summary>The weight of a player who is not in a draw, or whose turn in it has passed.</summary>
    private const double OutOfDraw = double.NegativeInfinity;

    public static bool TryToSteal(BasketballPlayer shooter, BasketballPlayer defender, BasketballTeam defenseTeam)
    {
        var steals = defender.BaseStealsPerGame;
        var chance = steals / 44;
        if (Math.Abs(steals - shooter.BaseTurnoversPerGame) > 10)
        {
            chance *= steals < shooter.BaseTurnoversPerGame ? 1.1 : 0.9;
        }

        return Happens(Math.Clamp(chance * LevelEdge(defender, shooter), 0.1, 0.5));
    }

    /// <summary>
    /// Whether the shot is on target. Strategies decide which shot is taken, not whether it falls, so the two given
    /// here change nothing.
    /// </summary>
    /// <param name="shooterGameStats">Its <c>ShotBonus</c> is used up, whatever comes of the shot.</param>
    public static bool ShootBall(
        BasketballPlayer shooter,
        BasketballPlayer defender,
        bool isThreePointer,
        bool isPaintShot,
        BasketballGameStrategy? offenseStrategy,
        BasketballGameStrategy? defenseStrategy,
        BasketGameStats? shooterGameStats)
    {
        var chance = GetShotChance(shooter, defender, isThreePointer, isPaintShot, shooterGameStats?.ShotBonus ?? 0);
        shooterGameStats?.ShotBonus = 0;
        return Happens(chance);
    }

    /// <summary>From 0.15 to 0.75.</summary>
    /// <param name="shotBonus">In percentage points.</param>
    public static double GetShotChance(
        BasketballPlayer shooter,
        BasketballPlayer defender,
        bool isThreePointer,
        bool isPaintShot,
        int shotBonus)
    {
        var chance = isThreePointer ? shooter.Base3FieldGoalPercentage : shooter.BaseFieldGoalPercentage;
        if (shooter.IsBigMan && !isPaintShot)
        {
            chance *= 0.5;
        }

        var defense = defender.DefenseRating + defender.PotentialBonus - Math.Abs(defender.potential);
        chance += (shotBonus + shooter.PotentialBonus + shooter.potential) / 100.0;
        chance -= (defense - AverageDefense) / 500.0;

        // Size wins inside, and speed outside.
        var sizeEdge = shooter.Position - defender.Position;
        chance *= 1 + (0.02 * (isThreePointer ? -sizeEdge : sizeEdge));

        if (shooter.IsInjured())
        {
            chance -= InjuryPenalty;
        }

        if (defender.IsInjured())
        {
            chance += InjuryPenalty;
        }

        return Math.Clamp(chance, 0.15, 0.75);
    }

    public static bool TryToBlockShot(BasketballPlayer shooter, BasketballPlayer defender, bool isThreePointer)
    {
        var chance = defender.BaseBlocksPerGame / 22 * LevelEdge(defender, shooter);
        return Happens(Math.Clamp(isThreePointer ? chance / 3 : chance, 0, 0.5));
    }

    /// <summary>One of the shooter's team-mates on the floor, drawn by their assists; null if he has none.</summary>
    public static BasketballPlayer? GetAssistingPlayer(BasketballPlayer shooter, List<BasketballPlayer> offensePlayers)
    {
        Span<double> weights = stackalloc double[offensePlayers.Count];
        for (var slot = 0; slot < weights.Length; slot++)
        {
            var player = offensePlayers[slot];
            weights[slot] = player == shooter ? OutOfDraw : player.BaseAssistsPerGame;
        }

        return Draw(offensePlayers, weights, Total(weights));
    }

    /// <summary>
    /// The player of a floor who goes for the rebound, drawn by their rebounds; null if there is nobody to go.
    /// </summary>
    /// <param name="shooter">After a three he is too far out to follow his shot.</param>
    public static BasketballPlayer? GetRebounder(
        BasketballPlayer? shooter,
        List<BasketballPlayer> listPlayers,
        bool isThreePointer,
        bool isOffense)
    {
        Span<double> weights = stackalloc double[listPlayers.Count];
        for (var slot = 0; slot < weights.Length; slot++)
        {
            var player = listPlayers[slot];
            var rate = isOffense ? player.BaseOffenseReboundsPerGame : player.BaseDefenseReboundsPerGame;
            weights[slot] = isThreePointer && player == shooter ? OutOfDraw : rate;
        }

        // The fraction that is cut off comes out of the weakest rebounders' share.
        return Draw(listPlayers, weights, Math.Truncate(Total(weights)));
    }

    /// <summary>Whether the offence wins the board. The bonuses are in percentage points.</summary>
    public static bool AttackerTryingToRebound(
        BasketballPlayer? offRebounder,
        BasketballPlayer? defRebounder,
        double offenseBonus,
        double defenseBonus)
    {
        if (offRebounder is null || defRebounder is null)
        {
            return offRebounder is not null;
        }

        var share = Share(offRebounder.BaseOffenseReboundsPerGame, defRebounder.BaseDefenseReboundsPerGame);
        return Happens(share + ((offenseBonus - defenseBonus) / 100));
    }

    /// <summary>The share of its games that a club should have won, given its points for and against.</summary>
    public static double GetPythagoreanProjection(BasketballTeam team) =>
        Share(Math.Pow(team.PointsScored, PythagoreanExponent), Math.Pow(team.PointsAllowed, PythagoreanExponent));

    internal static bool Happens(double chance) => RandomExtension.NextDouble() < chance;

    private static double LevelEdge(BasketballPlayer player, BasketballPlayer opponent) =>
        1 + ((player.playerLevel - opponent.playerLevel) * 0.01);

    private static double Share(double own, double other) => Rate.Of(own, own + other);

    private static double Total(ReadOnlySpan<double> weights)
    {
        var total = 0.0;
        foreach (var weight in weights)
        {
            total += weight == OutOfDraw ? 0 : weight;
        }

        return total;
    }

    /// <summary>
    /// Lays the weights end to end, heaviest first, and picks the player on whom a point between 0 and
    /// <paramref name="range"/> falls; anyone in the draw when it falls on nobody.
    /// </summary>
    private static BasketballPlayer? Draw(List<BasketballPlayer> players, Span<double> weights, double range)
    {
        var point = RandomExtension.NextDouble() * range;
        Span<int> passed = stackalloc int[weights.Length];
        var passedCount = 0;
        while (Heaviest(weights) is int slot)
        {
            point -= weights[slot];
            if (point < 0)
            {
                return players[slot];
            }

            weights[slot] = OutOfDraw;
            passed[passedCount++] = slot;
        }

        return passedCount == 0 ? null : players[passed[RandomExtension.NextInt(passedCount - 1)]];
    }

    private static int? Heaviest(ReadOnlySpan<double> weights)
    {
        int? heaviest = null;
        var most = OutOfDraw;
        for (var slot = 0; slot < weights.Length; slot++)
        {
            if (weights[slot] > most)
            {
                (heaviest, most) = (slot, weights[slot]);
            }
        }

        return heaviest;
    }
}
