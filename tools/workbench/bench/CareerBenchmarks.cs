using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// The waits that a player sits through, on the real store with every write flushed to the disk. They play a career of
/// their own, or open a copy of the data folder named by <see cref="CareerFolderVariable"/>, such as one that
/// <c>soak --keep</c> has left.
/// </summary>
public class CareerBenchmarks
{
    /// <summary>The environment variable that names a data folder to open in place of a new career.</summary>
    public const string CareerFolderVariable = "ZLT20_BENCH_CAREER";

    /// <summary>Far enough for the inbox and the feed to have filled, and for the code to be warm.</summary>
    private const int StartingDay = 20;

    private TestHost? host;
    private BasketballCareer? career;
    private GameHarness? game;

    private BasketballCareer Career => career ?? throw new InvalidOperationException("The career is not set up.");

    private GameHarness Game => game ?? throw new InvalidOperationException("The game is not set up.");

    private static bool IsOpeningKeptCareer =>
        Environment.GetEnvironmentVariable(CareerFolderVariable) is { Length: > 0 };

    private bool IsRegularDayToSettle =>
        Career is { NextAction: CareerAction.SettleDay, Season: { isPreseason: false, isInPlayoffs: false } };

    [GlobalSetup(Targets = [nameof(GameDay), nameof(NewLeague), nameof(LoadCareer)])]
    public async Task StartCareer()
    {
        host = await OpenHostAsync();
        career = new BasketballCareer(host);
        if (IsOpeningKeptCareer)
        {
            career.StartEngine();
        }
    }

    [GlobalSetup(Target = nameof(OpenCareer))]
    public async Task StartGame()
    {
        host = await OpenHostAsync();
        game = new GameHarness(host);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        var folder = host?.DataFolder;
        if (game is not null)
        {
            game.Dispose();
        }
        else
        {
            host?.Dispose();
        }

        if (IsOpeningKeptCareer && folder is not null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // BenchmarkDotNet does not await this kind of setup.
    [IterationSetup(Target = nameof(GameDay))]
    public void PlayCoachGame() => Career.PlayUntilAsync(_ => IsRegularDayToSettle).GetAwaiter().GetResult();

    /// <summary>The nine other games and the league's business, settled and saved.</summary>
    [Benchmark]
    public Task GameDay() => Career.StepAsync();

    [Benchmark]
    public void NewLeague() => Career.Found();

    /// <summary>Starts the engine and reads what the hub shows first.</summary>
    [Benchmark]
    public GameDay? LoadCareer()
    {
        Career.Reload();
        _ = Career.CoachTeam.currentPayroll;
        return Career.Season.getCurrentGameDay();
    }

    /// <summary>From the main menu's continue to the hub: the damage check, the backup and the game scene.</summary>
    [Benchmark]
    public void OpenCareer()
    {
        Game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        Game.WaitUntil(
            () => Game.App is { SceneName: SceneNames.Game, ScreenManager.currentScreen: not null }, 60, "the hub");
        Game.Do(() => ScreenManager.DisplayScene(SceneNames.MainMenu));
    }

    private static async Task<TestHost> OpenHostAsync()
    {
        if (Environment.GetEnvironmentVariable(CareerFolderVariable) is { Length: > 0 } kept)
        {
            var copy = Directory.CreateTempSubdirectory("zlt20-bench-").FullName;
            foreach (var file in Directory.EnumerateFiles(kept, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(kept, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target) ?? copy);
                File.Copy(file, target);
            }

            File.Delete(Path.Combine(copy, "ZLT20", "lock"));
            var opened = new TestHost(dataFolder: copy);
            opened.Files.FlushesWrites = true;
            return opened;
        }

        var host = new TestHost();
        host.Files.FlushesWrites = true;
        var career = new BasketballCareer(host);
        career.Found();
        await career.PlayToDayAsync(StartingDay);
        return host;
    }
}
