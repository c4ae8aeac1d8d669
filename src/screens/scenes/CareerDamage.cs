namespace Zlt20.Screens.Scenes;

/// <summary>What is wrong with the current career's files.</summary>
/// <param name="IsFatal">
/// Whether the season, a game day it still has to play or the profile is lost, without which there is nothing to play.
/// </param>
/// <param name="IsLost">Whether the career's files are gone altogether, with no backup to bring them back.</param>
/// <param name="DamagedKeys">The records that are not whole, and that playing on would set aside.</param>
public sealed record CareerDamage(bool IsFatal, bool IsLost, IReadOnlyList<string> DamagedKeys)
{
    public bool IsFound => IsFatal || DamagedKeys.Count > 0;

    public static CareerDamage Find()
    {
        var saver = DataContainer.Instance.DataSaver;
        var damagedKeys = saver.ListDamagedKeys();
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
            damagedKeys);

        bool IsAbsent(string key) => saver.Inspect(key, useGameId: true) == RecordState.Absent;

        bool IsWhole(string key) => saver.Inspect(key, useGameId: true) == RecordState.Intact;
    }

    private static bool WasFounded(string? gameId) =>
        DataContainer.Instance.GetListGameSaves()?.Find(save => save.GameId == gameId)?.TeamName is not null;
}
