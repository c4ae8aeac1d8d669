/*
 * Runs the game at each career point, gathers the names of all records it leaves on disk and
 * checks that StoredKeys knows a type for each.
 */
namespace Zlt20.Screens.Tests.Scenes;

public sealed class StoredKeysTests
{
    /// <summary>A key whose type is not declared lets any whole record through, whatever it holds.</summary>
    [Fact]
    public void EveryRecordThatACareerWritesIsOfADeclaredType()
    {
        HashSet<string> keys = [];
        foreach (var point in Enum.GetValues<CareerPoint>())
        {
            using var game = new GameHarness(point);
            switch (point)
            {
                case CareerPoint.MidSeason:
                    game.Do(game.Career.BeginGame);
                    game.JoinMultiplayer();
                    break;
                case CareerPoint.Draft:
                    game.Do(() => DraftDay.LoadOrGenerateClass(game.Career.Season));
                    break;
            }

            // Flushing comes before the listing, so that saves still under way are on disk when
            // the files are counted.
            SaveManager.Flush();
            keys.UnionWith(Directory.EnumerateFiles(game.Host.DataFolder, "*.binary", SearchOption.AllDirectories)
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>());
        }

        // These two records exist only if the extra steps above did their work, so they guard
        // against a run that wrote too little to prove anything.
        Assert.Contains(DataContainer.PREFS_DRAFT, keys);
        Assert.Contains(BasketballDataContainer.PREFS_CURRENT_GAME, keys);
        Assert.DoesNotContain(keys, key => StoredKeys.TypeOf(key) is null);
    }
}
