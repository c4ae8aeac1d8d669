using System.Text.RegularExpressions;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// Holds each layer of the game away from what lies above it or beside it, where a project reference cannot: the
/// interface knows no career, and screens reach the single instances only through the door in shared.
/// </summary>
public sealed class LayerTests
{
    /// <summary>A folder, the folders under it that are let off, and the names that none of its files may use.</summary>
    private static readonly (string Folder, string[] Except, string[] Forbidden)[] Rules =
    [
        // The interface answers its hooks; it reads no store, no container and no analytics of its own.
        ("src/ui", [], [
            "QuorEngine20.Core.Store", "DataContainer", "DataSaver", "IDataSaver", "SaveManager", "StoredKeys",
            "BasketballDataContainer", "FootballDataContainer", "BaseballDataContainer", "PREFS_",
            "QuorEngine20.Core.Analytics", "IAnalyticsSender", "AnalyticsSender", "Zlt20.Online.Analytics"]),

        // The scenes make the door and shared holds it; every other screen goes through it.
        ("src/screens", ["shared", "scenes"], [".Instance", "GetInstance()", "DataSaver"]),
    ];

    [Fact]
    public void NoLayerUsesWhatItsFolderMayNotUse()
    {
        var root = RepositoryRoot();
        var breaches = Rules.SelectMany(rule => Breaches(root, rule.Folder, rule.Except, rule.Forbidden)).ToList();

        Assert.True(breaches.Count == 0, "These lines use what their folder may not:\n" + string.Join('\n', breaches));
    }

    [Theory]
    [InlineData("    DataContainer Store => DataContainer.Instance;", "DataContainer", true)]
    [InlineData("    var career = MyDataContainerView.Load();", "DataContainer", false)]
    [InlineData("    var x = ToastService.Instance;", ".Instance", true)]
    [InlineData("    var x = ToastService.Instances;", ".Instance", false)]
    [InlineData("    var x = Engine.GetInstance();", "GetInstance()", true)]
    [InlineData("    /// <see cref=\"DataContainer\"/> explains it.", "DataContainer", false)]
    [InlineData("    <Using Include=\"QuorEngine20.Core.Store\" />", "QuorEngine20.Core.Store", true)]
    public void ANameCountsWholeAndOutsideComments(string line, string name, bool isUsed) =>
        Assert.Equal(isUsed, Uses(line, name));

    private static IEnumerable<string> Breaches(string root, string folder, string[] except, string[] forbidden)
    {
        var top = Path.Combine(root, folder);
        var files = Directory.EnumerateFiles(top, "*.*", SearchOption.AllDirectories)
            .Where(path => path.EndsWith(".cs", StringComparison.Ordinal) || path.EndsWith(".props", StringComparison.Ordinal))
            .Where(path => !except.Any(sub => path.StartsWith(Path.Combine(top, sub) + Path.DirectorySeparatorChar, StringComparison.Ordinal)));
        foreach (var path in files)
        {
            var number = 0;
            foreach (var line in File.ReadLines(path))
            {
                number++;
                foreach (var name in forbidden.Where(name => Uses(line, name)))
                {
                    yield return $"{Path.GetRelativePath(root, path)}:{number} uses {name}";
                }
            }
        }
    }

    /// <summary>Whether a line of code names something whole, outside a comment.</summary>
    private static bool Uses(string line, string name)
    {
        var code = line.TrimStart().StartsWith("//", StringComparison.Ordinal) ? "" : line.Split("//")[0];
        var before = char.IsLetterOrDigit(name[0]) ? @"(?<![\w])" : "";
        var after = char.IsLetterOrDigit(name[^1]) || name[^1] == '_' ? @"(?![\w])" : "";
        if (name.EndsWith('_'))
        {
            after = "";
        }

        return Regex.IsMatch(code, before + Regex.Escape(name) + after);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zlt20.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("The repository's root was not found.");
    }
}
