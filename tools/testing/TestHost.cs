using Microsoft.Extensions.Time.Testing;
using QuorEngine20.Core.Analytics;
using QuorEngine20.Core.Text;
using Zlt20.Content;

namespace Zlt20.Testing;

/// <summary>
/// The engine on the real store in a temporary folder, with a seeded source of chance and a clock stepped by hand.
/// Disposing it fails on any error or missing text that was logged and not taken.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly bool ownsFolder;

    /// <param name="dataFolder">A folder to use and leave in place; by default a temporary one.</param>
    public TestHost(long seed = 1, string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("zlt20-").FullName;
        RandomExtension.Seed(seed);
        Restart();
        TranslationService.instance.KeyMissing += OnKeyMissing;
    }

    public string DataFolder { get; }

    public RecordingLog Log { get; } = new();

    public FaultyFileSystem Files { get; } = new();

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 10, 20, 19, 0, 0, TimeSpan.Zero));

    /// <summary>The store that the container holds now.</summary>
    public DataSaver Saver => (DataSaver)DataContainer.Instance.DataSaver;

    /// <summary>Stops the engine and starts it again on the same folder, in the career last used.</summary>
    public void Restart()
    {
        EngineHost.Start(new HostServices(Log, new EmbeddedResources(), Files, DataFolder, Time));
        var container = DataContainer.Instance;
        container.AnalyticsSender = new SilentAnalyticsSender();
        container.DataSaver = new DataSaver();
        container.DataSaver.Init();
        container.DataSaver.SetCurrentGameId(container.GetLastGameSaveId());
    }

    /// <summary>The file of a record.</summary>
    public string PathOf(string key, bool useGameId = true) =>
        SaveManager.DetermineSavePath(Saver.getFolderName(useGameId)) + SaveManager.DetermineSaveFileName(key);

    public void Dispose()
    {
        TranslationService.instance.KeyMissing -= OnKeyMissing;
        EngineHost.Stop();
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        Log.ThrowOnErrors();
    }

    private void OnKeyMissing(string key) => Log.Error($"No text has the key '{key}'.");
}
