using System.Globalization;

namespace QuorEngine20.Basketball.Roster;

// The strategies, and how a club that the computer runs picks them, sets its lineup and sees its needs.
public sealed partial class BasketballTeam
{
    public const int OffenseStrategiesCount = 7;
    public const int DefenseStrategiesCount = 4;

    private const int BigMenOffense = 4;
    private const int GuardsOffense = 6;
    private const int SmallForwardOffense = 7;
    private const int StarRating = 90;

    /// <summary>The sum of ratings at which a position needs nobody.</summary>
    private const int WellStockedRatings = 200;

    public int MainOffenseStrategy { get; set; } = RandomExtension.RollDie(OffenseStrategiesCount);

    public int SecondaryOffenseStrategy { get; set; } = RandomExtension.RollDie(OffenseStrategiesCount);

    public int MainDefenseStrategy { get; set; } = RandomExtension.RollDie(DefenseStrategiesCount);

    public int SecondaryDefenseStrategy { get; set; } = RandomExtension.RollDie(DefenseStrategiesCount);

    /// <summary>Each position, by number, with how badly the club needs a player there; above 1, it does.</summary>
    public override List<Pair<string, double>> listTeamNeeds
    {
        get
        {
            var playersAt = ListPlayers.ToLookup(player => player.Position);
            var positions = Enumerable.Range(0, BasketGameConsts.PlayersOnFloor)
                .Union(playersAt.Select(group => group.Key));
            return
            [
                .. positions.Select(position => new Pair<string, double>(
                    position.ToString(CultureInfo.InvariantCulture),
                    CalculateTeamNeedsForPlayersAtPosition([.. playersAt[position]], WellStockedRatings))),
            ];
        }
    }

    /// <summary>
    /// Starts the best player of each position, from point guard to center, stopping at a position that nobody plays.
    /// </summary>
    public void organizePositions()
    {
        var depthChart = ListPlayers
            .OrderBy(player => player.Position)
            .ThenByDescending(player => player.getPlayerRating());
        List<BasketballPlayer> starters = [];
        List<BasketballPlayer> bench = [];
        foreach (var player in depthChart)
        {
            (player.Position == starters.Count ? starters : bench).Add(player);
        }

        ListPlayers = [.. starters, .. bench];
        PromoteBenchStar(bench);
    }

    /// <summary>
    /// Who can take a player's place. For a starter, those within one position of his spot, the nearest first; for a
    /// substitute, everyone from point guard to center.
    /// </summary>
    public List<BasketballPlayer> GetReplacementsFor(BasketballPlayer player)
    {
        var slot = GetStarters().IndexOf(player);
        var teammates = ListPlayers.Where(other => other.id != player.id);
        return [.. teammates.Where(other => slot < 0 || Distance(other) <= 1).OrderBy(Distance)];

        int Distance(BasketballPlayer other) => Math.Abs(other.Position - slot);
    }

    /// <summary>Builds the main offence around a star, when the club has one, and draws the rest.</summary>
    public void ChangeStrategy()
    {
        var best = ListPlayers.MaxBy(player => player.getPlayerRating());
        MainOffenseStrategy = best?.getPlayerRating() >= StarRating
            ? OffenseBuiltAround(best)
            : RandomExtension.RollDie(OffenseStrategiesCount);
        SecondaryOffenseStrategy = RandomExtension.RollDie(OffenseStrategiesCount);
        MainDefenseStrategy = RandomExtension.RollDie(DefenseStrategiesCount);
        SecondaryDefenseStrategy = RandomExtension.RollDie(DefenseStrategiesCount);
    }

    private static int OffenseBuiltAround(BasketballPlayer star) => star.Position switch
    {
        BasketballPlayer.POSITION_PG or BasketballPlayer.POSITION_SG => GuardsOffense,
        BasketballPlayer.POSITION_SF => SmallForwardOffense,
        _ => BigMenOffense,
    };

    private static double CalculateTeamNeedsForPlayersAtPosition(List<BasketballPlayer> players, int wantedRatings) =>
        players.Count == 0
            ? 2
            : Math.Min(2.5, (wantedRatings - players.Sum(player => player.getPlayerRating())) / 100.0);

    /// <summary>A star on the bench starts one position smaller, if he outrates the player there.</summary>
    private void PromoteBenchStar(List<BasketballPlayer> bench)
    {
        var star = bench.Find(player =>
            player.Position > BasketballPlayer.POSITION_PG && player.getPlayerRating() > StarRating);
        if (star is not null
            && ListPlayers.ElementAtOrDefault(star.Position - 1) is { } starter
            && starter.getPlayerRating() < star.getPlayerRating())
        {
            SwapPlayers(starter, star);
        }
    }
}
