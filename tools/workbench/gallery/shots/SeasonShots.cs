/*
 * Lists the shots of the season, its schedule and its end. Most go through the Season button, by
 * way of OpenFromSeason when a further caption is needed, and the CareerPoint decides how much of
 * the season there is to see.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class SeasonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("SeasonScreen", game => game.Click("Season")),
        new("SeasonScreen-scoreboard", game => OpenFromSeason(game, "Scoreboard")),
        new("SeasonScreen-statistics", game => OpenFromSeason(game, "Statistics")),
        new("SeasonScreen-no-scores", game => OpenFromSeason(game, "Scoreboard"), CareerPoint.Offseason),
        new("SeasonScreen-semifinals", game =>
        {
            game.Click("Season");
            game.Await(() => game.Career.PlayUntilAsync(season => season.isInPlayoffs && season.playoffsDay > 1));
            // Clicked again after the days have been played, so that the picture shows the
            // semifinals and not the season as it stood before.
            game.Click("Season");
        }, CareerPoint.Draft),
        new("SeasonScreen-final", game => game.Click("Season"), CareerPoint.SeasonEnd),
        new("ScheduleScreen", game => OpenFromSeason(game, "Schedule")),
        new("EndSeasonScreen", game => game.WaitForScreen<EndSeasonScreen>(), CareerPoint.SeasonEnd),
        new("EndSeasonScreen-champions", game =>
        {
            // Makes the champions the user's own team before the end screen opens. Without a
            // champion the id becomes empty text.
            DataContainer.Instance.RequirePlayer().TeamId = game.Career.Season.playoffsChampionTeamId ?? "";
            game.Click("Next game");
            game.Wait(1);
        }, CareerPoint.SeasonEnd),
    ];

    private static void OpenFromSeason(GameHarness game, string caption)
    {
        game.Click("Season");
        game.Click(caption);
    }
}
