/*
 * Lists the shots of line-ups, players, contracts, training, rankings and search. Small openers
 * bring up a base screen, and Then runs one of them and clicks on through captions, so that a
 * dialog shot is an opener plus a few words. Openers that need a player in a given state change
 * the live player and club first and show the details afterwards. Club and Star are worked out at
 * each use from the coach's current team.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class RosterShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("LineupScreen", game => game.Click("Lineup")),
        new("LineupScreen-roster", OpenRivalRoster),
        new("LineupScreen-free-agents", OpenFreeAgents),
        new("LineupSwapCard", game => ClickThrough(game, "Lineup", "Swap")),
        new("EditTeamSheet", game => Then(OpenRivalRoster, game, "Edit club")),
        new("PlayerDetailsScreen", OpenStar),
        new("PlayerDetailsScreen-injured-rookie", OpenInjuredRookie),
        new("PlayerDetailsScreen-free-agent", OpenFreeAgent),
        new("PlayerDetailsScreen-menu", game => Then(OpenStar, game, "Manage player")),
        new("PlayerDetailsScreen-release", game => Then(OpenInjuredRookie, game, "Manage player", "Release")),
        new("PlayerInfoDialog", game => Then(OpenStar, game, "Contract")),
        new("PlayerTrainingDialog", game => Then(OpenStar, game, "Manage player", "Train")),
        new("PlayerDefenseTrainingDialog", OpenDefenseCourse),
        new("PlayerRenameDialog", game => Then(OpenStar, game, "Manage player", "Rename")),
        new("ContractOfferScreen", game => Then(OpenFreeAgent, game, "Offer a contract")),
        new("ContractOfferScreen-too-dear", OfferTooMuch),
        new("PlayerArrivalScreen", Celebrate),
        new("RankingsScreen", game => game.Open(ScreenNames.Rankings)),
        new("TeamRankingsScreen", game => game.Open(ScreenNames.TeamRankings)),
        new("SearchScreen", game => game.Open(ScreenNames.Search)),
        new("SearchScreen-results", game => Then(OpenSearch, game, "Rating", "Show players")),
    ];

    private static BasketballTeam Club => BasketballDataContainer.Instance.CoachTeam;

    /// <summary>
    /// The best-rated player of the club; of equals, the one listed first. An empty roster would
    /// make First throw.
    /// </summary>
    private static BasketballPlayer Star =>
        Club.ListPlayers.OrderByDescending(player => player.getPlayerRating()).First();

    /// <summary>
    /// Clicks in the order given, each caption having to be on the screen that the one before it
    /// leaves.
    /// </summary>
    private static void ClickThrough(GameHarness game, params string[] captions) =>
        Array.ForEach(captions, caption => game.Click(caption));

    /// <summary>
    /// The opener runs to its end before the first click, since the captions belong to the screen
    /// it opens.
    /// </summary>
    private static void Then(Action<GameHarness> open, GameHarness game, params string[] captions)
    {
        open(game);
        ClickThrough(game, captions);
    }

    private static void Celebrate(GameHarness game)
    {
        // The cast needs the current screen to be an AbstractGameScreen, and throws otherwise.
        game.Do(() => ((AbstractGameScreen)game.Screen).SeePlayerArrival(Star));
        // A short wait pictures the arrival under way rather than at its first frame.
        game.Wait(0.6);
    }

    private static void OpenSearch(GameHarness game) => game.Open(ScreenNames.Search);

    /// <summary>
    /// Takes the second club of the season's list, in roster mode.
    /// </summary>
    private static void OpenRivalRoster(GameHarness game) => game.Open(
        ScreenNames.Lineup, new LineupArgs { TeamId = game.Career.Season.ListTeams[1].id, IsRosterMode = true });

    private static void OpenFreeAgents(GameHarness game) =>
        game.Open(ScreenNames.Lineup, new LineupArgs { IsFreeAgents = true });

    private static void OpenFreeAgent(GameHarness game)
    {
        OpenFreeAgents(game);
        game.Click(game.Find<LineupCell>());
    }

    private static void OfferTooMuch(GameHarness game)
    {
        // Raises the offer step by step: two more years, then $0.1M here and nine times $1M on the
        // next line, $9.1M in all above the opening figure.
        Then(OpenFreeAgent, game, "Offer a contract", "One year more", "One year more", "+$0.1M");
        ClickThrough(game, [.. Enumerable.Repeat("+$1M", 9)]);
    }

    private static void OpenStar(GameHarness game)
    {
        // Holds on to one player, so that the changes and the details concern the same one even if
        // his rating were to shift in between.
        var star = Star;
        (star.nickname, star.TrainingBonus, Club.TrainingPoints) = ("The Lantern", 3, 1250);
        // Replaces earlier titles, so that the shot shows these three and no others. The all-star
        // title appears twice as a repeated one.
        star.listTitles =
            [BasketballPlayer.TITLE_ALL_STAR, BasketballPlayer.TITLE_ALL_STAR, BasketballPlayer.TITLE_PLAYER_MONTH];
        // Gives the details an agreed extension to show beside the current contract.
        star.nextContract = new SportsContract(duration: 3, money: 21.5, isExtension: true, isMinorTeam: false);
        game.Do(() => game.Screen.SeePlayerDetails(Club, star));
    }

    private static void OpenInjuredRookie(GameHarness game)
    {
        // Takes the last player on the roster and makes a rookie of him, with four days of injury
        // and low morale. All are set before the details open.
        var rookie = Club.ListPlayers[^1];
        (rookie.playerLevel, rookie.InjuryDays, rookie.morale) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, 4, 30);
        game.Do(() => game.Screen.SeePlayerDetails(Club, rookie));
    }

    /// <summary>
    /// Puts the star's training bonus at TRAINING_MAX_LEVEL and gives the club 120 points before
    /// the details open, as the defense course is offered from the same menu that otherwise leads
    /// to ordinary training.
    /// </summary>
    private static void OpenDefenseCourse(GameHarness game)
    {
        (Star.TrainingBonus, Club.TrainingPoints) = (GameConsts.TRAINING_MAX_LEVEL, 120);
        game.Do(() => game.Screen.SeePlayerDetails(Club, Star));
        ClickThrough(game, "Manage player", "Train defense");
    }
}
