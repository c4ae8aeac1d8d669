using BenchmarkDotNet.Attributes;

namespace Zlt20.Workbench.Bench;

/// <summary>The waits that a player sits through, on the real store with every write flushed to the disk.</summary>
public class CareerBenchmarks
{
    /// <summary>Far enough for the inbox and the feed to have filled, and for the code to be warm.</summary>
    private const int StartingDay = 20;

    private TestHost? host;
    private BasketballCareer? career;

    private BasketballCareer Career => career ?? throw new InvalidOperationException("The career is not set up.");

    private bool IsRegularDayToSettle =>
        Career is { NextAction: CareerAction.SettleDay, Season: { isPreseason: false, isInPlayoffs: false } };

    [GlobalSetup]
    public async Task StartCareer()
    {
        host = new TestHost();
        host.Files.FlushesWrites = true;
        career = new BasketballCareer(host);
        career.Found();
        await career.PlayToDayAsync(StartingDay);
    }

    [GlobalCleanup]
    public void CleanUp() => host?.Dispose();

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
}
