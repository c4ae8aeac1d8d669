/*
 * Puts a folder where the file with the last career's id belongs, then checks that the game still
 * starts, founds a career and continues it after another restart.
 */
namespace Zlt20.Screens.Tests.Scenes;

public sealed class DiskInTheWayTests
{
    /// <summary>A folder where the last career's id is kept once made every later start a blank window.</summary>
    [Fact]
    public void AFolderWhereARecordShouldBeNeverStopsTheGameFromStartingOrSaving()
    {
        using var game = new GameHarness(CareerPoint.None);
        var path = game.Host.PathOf(DataContainer.PREFS_LAST_GAME_SAVE, useGameId: false);
        // Creating the inner folder also creates the one at the record's own path, and leaves it
        // not empty, so a plain delete of an empty folder could not clear it.
        var errors = game.Provoke(() =>
            game.Restart(whileClosed: () => Directory.CreateDirectory(Path.Join(path, "inside"))));
        Assert.Contains(path, Assert.Single(errors).Message);
        Assert.IsType<MainMenuScreen>(game.Screen);

        game.Click("New career");
        game.Click("I accept");
        game.Click("Start my career");
        game.Click("Portland");
        game.Fill(game.All<TextField>()[0], "Beacons");
        game.Fill(game.All<TextField>()[1], "Ashby");
        game.Click("Start the season");
        game.WaitForScreen<NextGameScreen>();
        Assert.False(game.Sees("could not be saved"));

        game.Restart();
        Assert.IsType<MainMenuScreen>(game.Screen);
        game.Click("Continue");
        game.WaitForScreen<NextGameScreen>();
        Assert.Empty(Directory.GetFiles(SaveManager.baseSavePath, "journal*"));
        // The blocking folder is expected to survive beside the record, under the record's file
        // name with something added.
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(path)!, "PREFS_LAST_GAME_SAVE.binary.*"));
    }
}
