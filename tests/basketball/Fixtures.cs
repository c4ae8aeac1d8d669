namespace QuorEngine20.Basketball.Tests;

/// <summary>Players and clubs that stand alone, outside any league.</summary>
internal static class Fixtures
{
    public static readonly string[] LastNames = ["Ashby", "Brandt", "Cruz"];

    /// <summary>A player of exactly that rating, which he owes to his rebounds alone.</summary>
    public static BasketballPlayer Rated(int rating, int position = BasketballPlayer.POSITION_PG)
    {
        var player = new BasketballPlayer { Position = position, initialGames = 100, BaseFieldGoalPercentage = 0.5 };
        while (player.getPlayerRating() < rating)
        {
            player.careerDefensiveRebounds += 10;
        }

        return player;
    }

    public static BasketballTeam ClubOf(params BasketballPlayer[] players) =>
        new("Portland", "Beacons", "#14607A") { ListPlayers = [.. players] };

    /// <summary>A club of generated players, who take the five positions in turn.</summary>
    public static BasketballTeam Club(int size = 12)
    {
        var club = ClubOf();
        for (var index = 0; index < size; index++)
        {
            club.addRandomPlayer(LastNames, index % 5, SportsPlayer.PLAYER_LEVEL_NORMAL, coeff: 1);
        }

        return club;
    }

    public static SportsContract Contract(double money, int years) =>
        new(years, money, isExtension: false, isMinorTeam: false);
}
