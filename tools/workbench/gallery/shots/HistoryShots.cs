/*
 * Lists the shots of awards, the hall of fame and past seasons, with and without content. Each
 * full version writes its records straight into the career or its saved data and opens the screen
 * only afterwards, so that the screen has them to read. The empty versions just open the same
 * screen.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class HistoryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("AwardsScreen", ShowADynasty),
        new("AwardsScreen-empty", game => game.Open(ScreenNames.Awards)),
        new("HofScreen", InductTheBest),
        new("HofScreen-empty", game => game.Open(ScreenNames.HallOfFame)),
        new("HistoryScreen", WriteHistory),
        new("HistoryScreen-empty", game => game.Open(ScreenNames.History)),
    ];

    private static void ShowADynasty(GameHarness game)
    {
        var club = game.Career.CoachTeam;
        // Replaces the club's titles rather than adding to them, so the shot does not depend on
        // what was won earlier. The cup stands twice to show a repeated title.
        club.listTeamTitles =
        [
            SportsTeam.AWARD_CONFERENCE_CHAMPION,
            SportsTeam.AWARD_BASEBALL_CUP_CHAMPION,
            SportsTeam.AWARD_BASEBALL_CUP_CHAMPION,
            SportsTeam.AWARD_TALBRIN_AWARD,
            SportsTeam.AWARD_COACH_YEAR,
        ];
        club.ListPlayers[0].listTitles.Add(BasketballPlayer.TITLE_MVP);
        game.State.CoachStadium.ListAwards =
        [
            Stadium.AWARD_BEST_BALLPARK,
            Stadium.AWARD_BEST_FOOD,
            Stadium.AWARD_BEST_SHOPPING,
            Stadium.AWARD_BEST_FAMILY_VALUE,
        ];
        game.Open(ScreenNames.Awards);
    }

    private static void InductTheBest(GameHarness game)
    {
        var season = game.Career.Season;
        foreach (var (index, club) in season.ListTeams.Take(3).Index())
        {
            // The clubs at index 0, 1 and 2 send up to 4, 3 and 2 players, so nine are inducted if
            // the rosters are long enough.
            foreach (var (place, player) in club.ListPlayers.Take(4 - index).Index())
            {
                // All-star titles fall with the place in the club: 8, 7, 6, then 5. The next line
                // gives two MVP titles to the first player and none to the others. Both come
                // before the induction, which is handed the player.
                player.listTitles.AddRange(Enumerable.Repeat(BasketballPlayer.TITLE_ALL_STAR, 8 - place));
                player.listTitles.AddRange(Enumerable.Repeat(BasketballPlayer.TITLE_MVP, place == 0 ? 2 : 0));
                season.AddPlayerToHallOfFame(club.id, player);
            }
        }

        game.Open(ScreenNames.HallOfFame);
    }

    private static void WriteHistory(GameHarness game)
    {
        // Seven seasons at most, years 1 to 7, each won by a different club in list order.
        var lines = game.Career.Season.ListTeams.Take(7)
            .Select((club, index) => new BasketHistory { Year = index + 1, ChampionId = club.id });
        game.Await(() => DataContainer.Instance.SaveSeasonHistory(lines.ToList()));
        game.Open(ScreenNames.History);
    }
}
