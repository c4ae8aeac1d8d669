/*
 * Lists the shots of the hub, NextGameScreen, at several points of a career, and of the overlays
 * and cards shown on it. Some scripts just wait for the screen; others play days, advance weeks or
 * make saving fail to reach a state. FoundRightToLeftClub is shared with the game shots and itself
 * relies on MenuShots to found the club.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class HubShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("NextGameScreen", game => game.WaitForScreen<NextGameScreen>()),
        new("NextGameScreen-draft", game => game.WaitForScreen<NextGameScreen>(), CareerPoint.Draft),
        new("NextGameScreen-playoffs", ReachThePlayoffs, CareerPoint.Draft),
        new("NextGameScreen-offseason", game => game.Find<OffseasonCard>(), CareerPoint.Offseason),
        new("NextGameScreen-free-agency", OpenFreeAgency, CareerPoint.Offseason),
        new("NextGameScreen-stalled", FailToSettle),
        new("NextGameScreen-loading", game => game.Do(() => OverlayOf<LoadingOverlay>(game).Show())),
        new("NextGameScreen-right-to-left", FoundRightToLeftClub, CareerPoint.None),
        new("NewPlayerPopup", game => game.Find<NewPlayerPopup>(), CareerPoint.Founded),
    ];

    /// <summary>
    /// Takes the nearest match from the top of the current screen's tree, and throws if there is
    /// none.
    /// </summary>
    private static T OverlayOf<T>(GameHarness game) => SceneObjectUtils.BreadthFirst(game.Screen).OfType<T>().First();

    /// <summary>
    /// A club named in a right-to-left script, from the longest city a custom club may have, playing at home.
    /// </summary>
    internal static void FoundRightToLeftClub(GameHarness game)
    {
        MenuShots.FoundCustomClub(game, "Villeneuve-sur-Lot-Ouest", "הכוכבים");
        var club = game.Career.CoachTeam.id;
        // Plays on until the club has a game today and is the home side. On a day without a game
        // the score is null, the comparison is false and play goes on.
        game.Await(() => game.Career.PlayUntilAsync(_ => game.Career.Season.getTodayTeamGameScore(club)?.homeTeamId == club));
        // Restarting and continuing brings up a hub built from the career as it now stands.
        game.Restart();
        game.Click("Continue");
        game.WaitForScreen<NextGameScreen>();
    }

    private static void ReachThePlayoffs(GameHarness game)
    {
        // Turns each loss into a win, so that the club gets into the playoffs: 30 wins and 22
        // losses become 52 and 0. The number of games played stays the same.
        if (game.Career.Season.getTeamStatsById(game.Career.CoachTeam.id) is { } record)
        {
            (record.wins, record.loses) = (record.wins + record.loses, 0);
        }

        game.Await(() => game.Career.PlayUntilAsync(season => season.isInPlayoffs && season.playoffsDay > 1));
        game.Click("Next game");
    }

    private static void OpenFreeAgency(GameHarness game)
    {
        // The number of weeks is not fixed; the loop advances until the button can be clicked, and
        // not at all if it already can.
        while (!game.CanClick("Free agents"))
        {
            game.Click("Advance one week");
        }
    }

    private static void FailToSettle(GameHarness game) => game.Provoke(() =>
    {
        // Just the paths that contain PREFS_SEASON fail, so the day is played but its season
        // cannot be written. The condition is lifted afterwards, so that later writes go through.
        game.Host.Files.FailsWhen = path => path.Contains(DataContainer.PREFS_SEASON, StringComparison.Ordinal);
        game.Await(() => game.Find<NextGameScreen>().finishCurrentGameDay(shouldSave: true));
        game.Host.Files.FailsWhen = null;
    });
}
