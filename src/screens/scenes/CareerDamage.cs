using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Scenes;

/// <summary>What is wrong with the current career's files.</summary>
/// <param name="IsFatal">
/// Whether the season, a game day it still has to play or the profile is lost, without which there is nothing to play.
/// </param>
/// <param name="IsLost">Whether the career's files are gone altogether, with no backup to bring them back.</param>
/// <param name="DamagedKeys">The records that are not whole, and that playing on would set aside.</param>
/// <param name="LostKeys">The records that the backup holds and the career has lost.</param>
public sealed record CareerDamage(
    bool IsFatal, bool IsLost, IReadOnlyList<string> DamagedKeys, IReadOnlyList<string> LostKeys)
{
    // What the loading scene found, for the game scene that follows it to take instead of reading the career again.
    private static (string? GameId, CareerDamage Damage)? handedOn;

    public bool IsFound => IsFatal || DamagedKeys.Count > 0 || LostKeys.Count > 0;

    /// <summary>The keys found damaged or lost, for the log; what is missing when no record is to blame.</summary>
    public string Describe() => (DamagedKeys.Count + LostKeys.Count, IsLost) switch
    {
        ( > 0, _) => string.Join(", ", [.. DamagedKeys, .. LostKeys]),
        (_, true) => "its files are gone",
        _ => $"{DataContainer.PREFS_SEASON} or {DataContainer.PREFS_PLAYER} is missing",
    };

    /// <summary>
    /// Gives what has just been found to the next <see cref="TakeHandedOn"/>, once nothing has changed the career's
    /// files since but a backup of them, which finds the same.
    /// </summary>
    public static void HandOn(CareerDamage? damage) =>
        handedOn = damage is null ? null : (DataContainer.Instance.DataSaver.GetCurrentGameId(), damage);

    /// <summary>What was handed on for a career, once; none when nothing was, or for another career.</summary>
    public static CareerDamage? TakeHandedOn(string? gameId)
    {
        var taken = handedOn;
        handedOn = null;
        return taken is { } found && found.GameId == gameId ? found.Damage : null;
    }

    /// <summary>
    /// What restoring the backup would have to go without: its damaged records, when each of them could be set aside
    /// in play. None when there is no backup, or when it lacks what a career cannot be played without.
    /// </summary>
    public static IReadOnlyList<string>? FindRestorable()
    {
        var saver = DataContainer.Instance.DataSaver;
        if (!saver.HasBackup() || saver.GetCurrentGameId() is null)
        {
            return null;
        }

        var backup = saver.OpenBackup();
        var damagedKeys = backup.ListDamagedKeys();
        var keys = backup.ListKeys().ToHashSet();
        var season = backup.Load<BasketballSeason>(DataContainer.PREFS_SEASON, useGameId: true);
        var profile = backup.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, useGameId: true);
        return IsPlayable(season, profile, key => keys.Contains(key) && !damagedKeys.Contains(key)) ? damagedKeys : null;
    }

    public static CareerDamage Find()
    {
        var saver = DataContainer.Instance.DataSaver;
        var damagedKeys = saver.ListDamagedKeys();

        // Checking every record has just read them all, so what is whole and what is missing needs no second read.
        var keys = saver.ListKeys().ToHashSet();
        var season = BasketballDataContainer.Instance.GetSeason();
        var isPlayable = IsPlayable(season, DataContainer.Instance.GetPlayer(), IsWhole);

        var isEmpty = !isPlayable && IsAbsent(DataContainer.PREFS_SEASON) && IsAbsent(DataContainer.PREFS_PLAYER);
        var hasBackup = saver.HasBackup();

        // Only a founded career is ever backed up or named in the list, so an empty one that is has lost its files.
        var isYetToBeFounded = isEmpty && !hasBackup && !WasFounded(saver.GetCurrentGameId());
        return new CareerDamage(
            IsFatal: !isPlayable && !isYetToBeFounded,
            IsLost: isEmpty && !isYetToBeFounded && !hasBackup,
            damagedKeys,
            isEmpty ? [] : [.. DataContainer.Instance.ListLostKeys(season), .. LostMatch(saver, season)]);

        bool IsAbsent(string key) => !keys.Contains(key);

        bool IsWhole(string key) => keys.Contains(key) && !damagedKeys.Contains(key);
    }

    /// <summary>
    /// The match under way, when the backup holds one of today that has not ended: a match that ends takes its record
    /// with it, but leaves its result.
    /// </summary>
    private static IEnumerable<string> LostMatch(IDataSaver saver, BasketballSeason? season)
    {
        const string key = BasketballDataContainer.PREFS_CURRENT_GAME;
        if (DataContainer.Instance.GetPlayer()?.TeamId is { } teamId
            && season?.getTodayTeamGameScore(teamId) is { } fixture
            && !fixture.hasBeenPlayed()
            && saver.Inspect(key, useGameId: true) == RecordState.Absent
            && saver.HasBackup()
            && DataContainer.Instance.ListLostKeys(season, includeMatch: true).Contains(key)
            && DataContainer.Instance.DescribeBackup()?.Day == season.currentDay + 1)
        {
            yield return key;
        }
    }

    /// <summary>Whether the season, the profile and the days still to play are there, whole and agreeing.</summary>
    private static bool IsPlayable(BasketballSeason? season, PlayerProfile? profile, Func<string, bool> isWhole) =>
        season?.getTeamById(profile?.TeamId) is not null
        && isWhole(DataContainer.PREFS_SEASON)
        && isWhole(DataContainer.PREFS_PLAYER)
        && season.ListComingGameDayIds().All(id => isWhole(DataContainer.PREFS_GAMEDAY + id));

    private static bool WasFounded(string? gameId) =>
        DataContainer.Instance.GetListGameSaves()?.Find(save => save.GameId == gameId)?.TeamName is not null;
}
