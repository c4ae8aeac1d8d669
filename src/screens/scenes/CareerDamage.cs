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

    public static CareerDamage Find()
    {
        var saver = DataContainer.Instance.DataSaver;
        var damagedKeys = saver.ListDamagedKeys();

        // Checking every record has just read them all, so what is whole and what is missing needs no second read.
        var keys = saver.ListKeys().ToHashSet();
        var season = BasketballDataContainer.Instance.GetSeason();
        var isPlayable = season?.getTeamById(DataContainer.Instance.GetPlayer()?.TeamId) is not null
            && season.ListComingGameDayIds().All(id => IsWhole(DataContainer.PREFS_GAMEDAY + id));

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

    private static bool WasFounded(string? gameId) =>
        DataContainer.Instance.GetListGameSaves()?.Find(save => save.GameId == gameId)?.TeamName is not null;
}
