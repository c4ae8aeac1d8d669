/*
 * Lists the pictures of the clubhouse and of the screens and sheets reached from it. Shots of a
 * plain state only click through Visit, while the others first change the game's data and then
 * call it, so that the screens open on the changed data.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class ClubhouseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ClubhouseScreen", game => Visit(game)),
        new("FrontOfficeScreen", game => Visit(game, "Front office")),
        new("FrontOfficeScreen-watch-list", WatchTheBest),
        new("EditCoachesSheet", game => Visit(game, "Front office", "Staff")),
        new("MinorTeamScreen", SendThreeDown),
        new("MinorTeamScreen-empty", game => Visit(game, "Minor team")),
        new("EditMinorTeamSheet", game => Visit(game, "Minor team", "Rename the minor team")),
        new("TrainingScreen", GrowTheFacilities),
    ];

    /// <summary>
    /// Clicks "Clubhouse" before the captions given, so callers name only the steps after it; with
    /// none, the shot stays on the clubhouse.
    /// </summary>
    private static void Visit(GameHarness game, params string[] clicks) =>
        Array.ForEach(["Clubhouse", .. clicks], caption => game.Click(caption));

    private static void WatchTheBest(GameHarness game)
    {
        game.Career.CoachTeam.draftOrder = 2;
        // Fills the watch list with four players, the first listed of each of the last four teams.
        DataContainer.Instance.GetWatchList()
            .AddRange(game.Career.Season.ListTeams.TakeLast(4).Select(club => club.ListPlayers[0].id));
        Visit(game, "Front office", "Watch list");
    }

    private static void SendThreeDown(GameHarness game)
    {
        var club = game.Career.CoachTeam;
        // The range is a list of its own, so moving a player cannot disturb the loop even if it
        // changes the club's list. The club needs at least three players.
        club.ListPlayers[^3..].ForEach(player => game.State.MinorTeam.AddPlayerToMinorTeam(club, player));
        Visit(game, "Minor team");
    }

    private static void GrowTheFacilities(GameHarness game)
    {
        var minorTeam = game.State.MinorTeam;
        (minorTeam.Fans, minorTeam.Money) = (164, 18);
        // Ten entries of zero here and three below, set before the visit along with the fans and
        // money.
        minorTeam.ListFansGenerators = [.. new int[10]];
        minorTeam.ListMoneyGenerators = [.. new int[3]];
        Visit(game, "Minor team", "Upgrade facilities");
    }
}
