/*
 * Ties the game and score screens to their names and the arguments each takes.
 */
namespace Zlt20.Screens.LiveGame;

internal static class GameScreens
{
    public static void Register(ScreenTemplates templates)
    {
        templates.Add<GameScreen, BlacktopArgs>(ScreenNames.Game);
        templates.Add<GameScoreScreen, GameScoreArgs>(ScreenNames.GameScore);
    }
}
