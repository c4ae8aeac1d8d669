using QuorEngine20.Core.Helpers;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// Holds each layer of the game away from what lies above it or beside it, where a project reference cannot, judged by
/// what the compiled code names: the interface knows no career, screens reach the single instances only through the
/// door in shared and never the store behind it, and the game starts its workers only through
/// <see cref="BackgroundWork"/>, so that a restore, a restart and the tests can wait for them.
/// </summary>
public sealed class LayerTests
{
    private const string Store = "QuorEngine20.Core.Store.";

    // The interface answers its hooks; it reads no store, no container and no analytics of its own.
    private static readonly Rule Interface = new("Zlt20.Ui", _ => false, symbol => symbol.Mentioned.Any(type =>
        type.StartsWith(Store, StringComparison.Ordinal) || type.EndsWith("DataContainer", StringComparison.Ordinal)
        || type.StartsWith("QuorEngine20.Core.Analytics.", StringComparison.Ordinal)
        || type.StartsWith("Zlt20.Online.Analytics.", StringComparison.Ordinal)));

    // The scenes make the door and shared holds it; every other screen goes through it, and of the store it holds only
    // the career that the door hands out and the summary of its backup that the career gives.
    private static readonly Rule Screens = new(
        "Zlt20.Screens",
        user => !InNamespace(user, "Zlt20.Screens") || InNamespace(user, "Zlt20.Screens.Shared")
            || InNamespace(user, "Zlt20.Screens.Scenes"),
        symbol => (symbol.Member is "Instance" or "get_Instance" or "GetInstance" && IsGame(symbol.Type))
            || symbol.Mentioned.Any(type => type.StartsWith(Store, StringComparison.Ordinal)
                && type is not (Store + "DataContainer" or Store + "BackupSummary")));

    private static readonly Rule[] Rules =
    [
        Interface,
        Screens,
        .. NamingTests.AssemblyNames.Select(name => Workers(name)),
    ];

    [Fact]
    public void NoLayerUsesWhatItMayNotUse()
    {
        var breaches = Rules.SelectMany(rule =>
        {
            using var code = new CompiledCode(Path.Combine(AppContext.BaseDirectory, rule.Assembly + ".dll"));
            return rule.Breaches(code.Uses()).ToList();
        }).Distinct().ToList();

        Assert.True(breaches.Count == 0, "These use what their layer may not:\n" + string.Join('\n', breaches));
    }

    [Theory]
    [InlineData("FlushesTheStore", true)]
    [InlineData("ReadsABareInstance", true)]
    [InlineData("ReadsTheSaverOfTheCareerItIsHanded", true)]
    [InlineData("ReadsTheCareerItIsHanded", false)]
    [InlineData("StartsATask", true)]
    [InlineData("StartsAThread", true)]
    [InlineData("StartsABackgroundWorker", false)]
    public void ACompiledUseIsFoundHoweverTheSourceNamesIt(string sample, bool breaks)
    {
        using var code = new CompiledCode(typeof(LayerTests).Assembly.Location);
        var uses = code.Uses().Where(use => use.User == "Zlt20.Screens.LayerSamples." + sample).ToList();

        Assert.NotEmpty(uses);
        Assert.Equal(breaks, new[] { Screens, Workers("any") }.Any(rule => rule.Breaches(uses).Any()));
    }

    private static Rule Workers(string assembly) =>
        new(assembly, user => user == typeof(BackgroundWork).FullName, StartsWorker);

    private static bool InNamespace(string type, string space) =>
        type.StartsWith(space + ".", StringComparison.Ordinal);

    private static bool IsGame(string type) => InNamespace(type, "Zlt20") || InNamespace(type, "QuorEngine20");

    private static bool StartsWorker(CompiledCode.Symbol symbol) => symbol.Type switch
    {
        "System.Threading.Tasks.Task" => symbol.Member == "Run",
        "System.Threading.Tasks.TaskFactory" or "System.Threading.Tasks.TaskFactory`1" => symbol.Member == "StartNew",
        "System.Threading.ThreadPool" => symbol.Member.Contains("QueueUserWorkItem", StringComparison.Ordinal),
        "System.Threading.Thread" => symbol.Member == ".ctor",
        _ => false,
    };

    /// <param name="Assembly">The layer's assembly.</param>
    /// <param name="IsLetOff">Whether a type of it, by its full name, may use what the others may not.</param>
    /// <param name="IsForbidden">Whether the layer may not use a symbol.</param>
    private sealed record Rule(
        string Assembly, Func<string, bool> IsLetOff, Func<CompiledCode.Symbol, bool> IsForbidden)
    {
        public IEnumerable<string> Breaches(IEnumerable<CompiledCode.Use> uses) =>
            uses.Where(use => !IsLetOff(use.User) && IsForbidden(use.Symbol))
                .Select(use => $"{Assembly}: {use.User} uses {use.Symbol.Key}");
    }
}
