/*
 * Stages two scenes that ordinary play hardly shows: a career whose save cannot be read, and the
 * loading scene, which is added to the stage by hand.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class SceneShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("DamagedCareerScreen", game =>
        {
            // The folder is copied while its files are still whole, before one is overwritten with
            // text that is no save.
            game.Do(game.Host.Saver.CopySaveFolder);
            File.WriteAllText(game.Host.PathOf("PREFS_PLAYER"), "damaged");
            game.Provoke(() =>
            {
                game.Restart();
                game.Continue();
            });
        }),

        // The real one is gone within two frames.
        new("LoadingScene", game => game.Do(() => game.Stage.Root.Add(
            new LoadingScene().With(scene => scene.LoadingText.Text = Texts.GetList("loading_messages")[0])))),
    ];
}
