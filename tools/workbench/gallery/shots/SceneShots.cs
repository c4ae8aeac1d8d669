namespace Zlt20.Workbench.Gallery;

internal sealed class SceneShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("DamagedCareerScreen", game =>
        {
            game.Do(game.Host.Saver.CopySaveFolder);
            File.WriteAllText(game.Host.PathOf("PREFS_PLAYER"), "damaged");
            game.Provoke(() =>
            {
                game.Restart();
                game.Continue();
            });
        }),
    ];
}
