namespace Zlt20.Screens.Scenes;

/// <summary>What is wrong with the current career's files.</summary>
/// <param name="IsFatal">Whether the season or the profile is lost, without which there is nothing to play.</param>
/// <param name="DamagedKeys">The records that cannot be read.</param>
public sealed record CareerDamage(bool IsFatal, IReadOnlyList<string> DamagedKeys)
{
    public bool IsFound => IsFatal || DamagedKeys.Count > 0;

    public static CareerDamage Find()
    {
        var saver = DataContainer.Instance.DataSaver;
        var season = BasketballDataContainer.Instance.GetSeason();
        var isPlayable = season?.getTeamById(DataContainer.Instance.GetPlayer()?.TeamId) is not null;

        // Only a founded career is ever backed up, so an empty slot with a backup has lost its files.
        var isYetToBeFounded = !isPlayable
            && IsAbsent(DataContainer.PREFS_SEASON)
            && IsAbsent(DataContainer.PREFS_PLAYER)
            && !saver.HasBackup();
        return new CareerDamage(!isPlayable && !isYetToBeFounded, saver.ListDamagedKeys());

        bool IsAbsent(string key) => saver.LoadRecord<object>(key, useGameId: true).State == RecordState.Absent;
    }
}
