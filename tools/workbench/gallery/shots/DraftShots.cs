/*
 * Lists the draft's gallery shots, each a name with a script that drives a GameHarness to the
 * screen to be pictured. The scouting shots open the screen directly, while the shots of the draft
 * itself ask for CareerPoint.Draft. OpenReportOnTheClock builds on GoOnTheClock, so a change to
 * the captions clicked there reaches both.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class DraftShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("DraftScreen-scouting", game => game.Open(ScreenNames.Draft)),
        new("DraftFilterSheet", game =>
        {
            game.Open(ScreenNames.Draft);
            game.Click("Center");
            game.Click("Small forward");
            game.Click(game.Find<DraftPlayerCell>());
            // Waiting as long as a toast lasts gives a message raised by the clicks time to go.
            game.Wait(Toast.TOAST_DURATION);
        }),
        new("DraftScreen-start", game => game.Click("Start the draft"), CareerPoint.Draft),
        new("DraftScreen", GoOnTheClock, CareerPoint.Draft),
        new("DraftDetailsDialog", OpenReportOnTheClock, CareerPoint.Draft),
        new("UniversityScreen", game => game.Open(ScreenNames.University, new UniversityArgs(2))),
    ];

    public static void OpenReportOnTheClock(GameHarness game)
    {
        GoOnTheClock(game);
        game.Click(game.Find<DraftPlayerCell>());
    }

    private static void GoOnTheClock(GameHarness game)
    {
        game.Click("Start the draft");
        game.Click("Go to the first pick");
        // Waits for the user's own turn, since the click before it may set other picks going
        // first.
        game.WaitFor("Your pick");
    }
}
