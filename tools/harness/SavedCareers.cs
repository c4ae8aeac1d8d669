using QuorEngine20.Core.Helpers;
using QuorEngine20.Core.Store;
using Zlt20.Online.Backend;

namespace Zlt20.Harness;

/// <summary>
/// One career, played once per process and remembered at each point, so that a test starts from a copy.
/// </summary>
internal static class SavedCareers
{
    private const int MidSeasonDay = 24;

    private static readonly Dictionary<CareerPoint, Dictionary<string, byte[]>> Files =
        new() { [CareerPoint.None] = [] };

    /// <summary>A host whose data folder holds the career as it was at a point.</summary>
    public static TestHost Open(CareerPoint point, long seed)
    {
        var files = Files.TryGetValue(point, out var known) ? known : Files[point] = Play(point);
        var host = new TestHost(seed);
        EngineHost.Stop();
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(host.DataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? host.DataFolder);
            File.WriteAllBytes(path, bytes);
        }

        host.Restart();
        HoldTheAccount(seed);
        return host;
    }

    /// <summary>
    /// Stores the online profile that the first login would make, with a gamer tag drawn from the seed rather than a
    /// new one, so that what shows the tag comes out the same in every run.
    /// </summary>
    private static void HoldTheAccount(long seed)
    {
        StoredTypes.Register(typeof(PlayfabProfile).Assembly);
        var saver = DataContainer.Instance.DataSaver;
        if (saver.Load<PlayfabProfile>(PlayfabService.PLAYFAB_PROFILE_PREFS, useGameId: false) is null)
        {
            var draws = new Random((int)seed);
            var tag = draws.NextInt64(1L << 28).ToString("X7", System.Globalization.CultureInfo.InvariantCulture);
            var id = new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)draws.Next(256))]).ToString();
            var profile = new PlayfabProfile { Gamertag = tag, CustomId = id };
            saver.Save(PlayfabService.PLAYFAB_PROFILE_PREFS, profile, useGameId: false);
        }
    }

    private static Dictionary<string, byte[]> Play(CareerPoint point)
    {
        using var host = Open(point - 1, seed: (long)point);
        var career = new BasketballCareer(host);
        if (point == CareerPoint.Founded)
        {
            career.Found();
        }
        else
        {
            career.StartEngine();

            // On the pool, since this thread may belong to a context that is waiting for it.
            StageDriver.AwaitOffStage(() => career.PlayUntilAsync(_ => HasReached(career, point)));
        }

        DismissGreetings(point);
        EngineHost.Stop();
        return Directory.EnumerateFiles(host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(host.DataFolder, path), File.ReadAllBytes);
    }

    /// <summary>Keeps the hub's popups out of the way of tests that are not about them.</summary>
    private static void DismissGreetings(CareerPoint point)
    {
        var profile = DataContainer.Instance.RequirePlayer();
        profile.HasPassedWelcomeMessage = point != CareerPoint.Founded;
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        DataContainer.Instance.SavePlayer();
    }

    private static bool HasReached(BasketballCareer career, CareerPoint point) => point switch
    {
        CareerPoint.MidSeason => career.Season is { isPreseason: false, currentDay: >= MidSeasonDay }
            && career.NextAction == CareerAction.PlayGame,
        CareerPoint.Draft => career.NextAction == CareerAction.Draft,
        CareerPoint.Playoffs => career.Season.isInPlayoffs && !career.Season.hasToFinishDay,
        CareerPoint.SeasonEnd => career.NextAction == CareerAction.ChangeSeason,
        _ => career.Season.isOffseason,
    };
}
