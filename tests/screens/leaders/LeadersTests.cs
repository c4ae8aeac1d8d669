/*
 * Plays the leaders, team rankings and player search screens as a user would, by clicking captions
 * and reading the cells that appear. Each test opens its own GameHarness, and changes the club's
 * players before the screen that lists them is opened, so that the expected rows are known by
 * name. The two ranking screens share CheckEveryTab, which takes a function for reading the
 * figures because the rows differ in type.
 */
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.Leaders;

public sealed class LeadersTests
{
    [Theory]
    [InlineData(10, 1, 10, true)] // Up to day 10 one game is enough.
    [InlineData(11, 5, 11, false)] // Then it takes more than half of the days.
    [InlineData(11, 6, 11, true)]
    [InlineData(11, 6, 10, false)] // And a percentage takes one attempt a day.
    public void ALeaderMustHavePlayedAndShotEnough(int day, int games, int attempts, bool leads)
    {
        using var game = new GameHarness();
        game.Click("Clubhouse");
        var player = game.Club.ListPlayers[9];
        game.Career.Season.currentDay = day;
        (player.name, player.seasonGames) = ("Deadeye", games);
        // Every shot goes in, so the player has a perfect percentage and tops the table whenever
        // he is admitted to it. The first row therefore tells only whether the day's minimum was
        // met.
        player.SeasonFieldGoalsAttempts = player.SeasonFieldGoalsMade = attempts;

        game.Click("Leaders");
        game.Click("Two-pointers");

        Assert.Equal(25, game.All<RankingCell>().Count);
        Assert.Equal(leads, game.Find<RankingCell>().PlayerName.Text == "1. Deadeye");
    }

    [Fact]
    public void EveryTabRanksHighestFirstAndARowOpensItsSubject()
    {
        using var game = new GameHarness();
        game.Click("Clubhouse");

        game.Click("Leaders");
        // The rows are fetched inside the function, so each tab is judged by the cells shown after
        // its own click.
        CheckEveryTab(game, () => game.All<RankingCell>().Select(row => row.StatsLabel));
        game.Click(game.Find<RankingCell>());
        game.WaitForScreen<PlayerDetailsScreen>();
        // One Escape closes the player's details and the next the leaders, where the team rankings
        // can be reached again.
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        game.Click("Team rankings");
        CheckEveryTab(game, () => game.All<StandingsTeamCell>().Select(row => row.TeamRecord));
        game.Click(game.Find<StandingsTeamCell>());
        // CheckEveryTab leaves the last tab selected, so the first row is the leader in blocks.
        Assert.True(game.Sees(BasketballStatsEngine.GetBlocksRank(game.Career.Season)[0].teamCompleteName));
        Assert.IsType<LineupScreen>(game.Screen);
    }

    [Fact]
    public void TheSearchFollowsItsFilters()
    {
        using var game = new GameHarness();
        // The names sort against the order of the list: Qqb sits at index 0 and Qqa at index 4.
        // Sorting by name and by position thus give opposite results.
        var players = game.Club.ListPlayers;
        (players[0].name, players[0].playerLevel) = ("Qqb", SportsPlayer.PLAYER_LEVEL_ROOKIE);
        (players[4].name, players[4].playerLevel) = ("Qqa", SportsPlayer.PLAYER_LEVEL_ELITE);
        game.Click("Clubhouse");
        game.Click("Search for a player");
        Assert.False(game.Sees("found"));

        game.Click("Show players");
        Assert.True(game.Sees("50+ found"));
        // The list stops at 50 rows, which is why the count above it reads 50+.
        Assert.Equal(50, game.ListedNames.Count);

        game.Fill(game.Find<TextField>(), "qq");
        // The search minds upper and lower case.
        Assert.Empty(game.ListedNames);
        game.Fill(game.Find<TextField>(), "Qq");
        Assert.Equal(["Qqa", "Qqb"], game.ListedNames);

        (string Chip, string[] Expected)[] steps =
        [
            ("Position", ["Qqb", "Qqa"]),
            ("PG", ["Qqb"]),
            ("Any", ["Qqb", "Qqa"]),
            ("Rookie", ["Qqb"]),
            ("Rating", []),
            ("Elite", ["Qqa"]),
        ];
        // The clicks build on each other: the order by position still holds after Any, and Elite
        // takes the place of Rookie instead of adding to it.
        foreach (var (chip, expected) in steps)
        {
            game.Click(game.Find<FilterChip>(one => one.Text == chip));
            Assert.Equal(expected, game.ListedNames);
        }

        game.Click(game.Find<LineupCell>());
        Assert.IsType<PlayerDetailsScreen>(game.Screen);
    }

    private static void CheckEveryTab(GameHarness game, Func<IEnumerable<Label>> figures)
    {
        foreach (var tab in game.Find<SegmentedControl>().Segments)
        {
            game.Click(tab);
            var values = figures().Select(label => double.Parse(label.Text, provider: null)).ToList();
            Assert.Equal(values.OrderDescending(), values);
            // Equal figures throughout would pass the order check as well, so the first must be
            // truly greater than the last.
            Assert.True(values[0] > values[^1]);
        }
    }
}
