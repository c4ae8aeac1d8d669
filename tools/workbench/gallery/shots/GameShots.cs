/*
 * Lists the shots of a live game, its sheets and its final score. The scripts are layered:
 * PlayFirstHalf starts a game and skips to half-time, CallTimeout adds the timeout, and the sheet
 * shots click on from there. The score shots skip the whole game instead, after changing the clubs
 * where the shot is about their names.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("GameScreen", game =>
        {
            PlayFirstHalf(game);
            var card = game.Find<OnCourtPersonaCard>();
            // The text is kept before the loop, which then stops at the first step that changes
            // it. The check on IsShown ends the loop too if the card goes away with its text
            // unchanged.
            var line = card.OnCourtText.Text;

            // Waiting in the usual way would let things settle until the highlight had gone.
            while (card.OnCourtText.Text == line && card.IsShown)
            {
                game.Step();
            }
        }),
        new("GameScreen-paused", game =>
        {
            game.Click("Play the game");
            game.Click("Pause");
            game.Wait(4);
        }),
        new("GameScreen-menu", game =>
        {
            PlayFirstHalf(game);
            game.Click("Game menu");
        }),
        new("TimeoutSheet", CallTimeout),
        new("TimeoutSheet-substitution", game =>
        {
            CallTimeout(game);
            game.Click(game.All<BoxscoreCell>()[^1]);
        }),
        new("CoachingStyleSheet", game =>
        {
            CallTimeout(game);
            game.Click("Strategies");
        }),
        new("StrategyPicker", game =>
        {
            CallTimeout(game);
            game.Click("Strategies");
            game.Click("Main strategy");
        }),
        new("GameScoreScreen", game =>
        {
            game.Click("Play the game");
            game.Click("Skip game");
        }),
        new("GameScoreScreen-long-city", game =>
        {
            // The longest city that a custom club may have, on both sides whoever wins.
            game.Do(() => game.Career.Season.ListTeams.ForEach(club => club.city = "Saint-Jean-sur-Richelieu"));
            // The names must be in place before the game starts. With each club renamed, the
            // winner does not matter.
            game.Click("Play the game");
            game.Click("Skip game");
        }),
        new("GameScoreScreen-right-to-left", game =>
        {
            // Founding a club begins with a new career, hence CareerPoint.None below.
            HubShots.FoundRightToLeftClub(game);
            game.Click("Play the game");
            game.Click("Skip game");
        }, CareerPoint.None),
    ];

    private static void PlayFirstHalf(GameHarness game)
    {
        // Two skipped quarters out of four make the first half.
        game.Click("Play the game");
        game.Click("Skip quarter");
        game.Click("Skip quarter");
        game.Wait(4);
    }

    private static void CallTimeout(GameHarness game)
    {
        PlayFirstHalf(game);
        game.Click("Timeout");
    }
}
