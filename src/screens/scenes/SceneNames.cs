namespace Zlt20.Screens.Scenes;

/// <summary>The scenes, in the order a player meets them.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenuScene";
    public const string Loading = "LoadingScene";
    public const string Game = "GameScene";
}
