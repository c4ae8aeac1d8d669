/*
 * Caches the career's stadiums in one list, read from the data saver when first needed and written
 * back whole. Lookups hand out the cached objects themselves, so a change to one is stored only by
 * the next save.
 */
namespace QuorEngine20.Core.Engines;

public sealed class StadiumContainer : IStadiumContainer
{
    public const string PREFS_STADIUMS = "PREFS_STADIUMS";

    private List<Stadium>? listStadiums;

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public List<Stadium>? GetListStadiums() =>
        listStadiums ??= Saver.Load<List<Stadium>>(PREFS_STADIUMS, useGameId: true);

    // Loads first: saving a list that was merely not read yet would delete the stored one.
    public void SaveListStadiums() => Saver.Save(PREFS_STADIUMS, GetListStadiums(), useGameId: true);

    public void SaveListStadiums(List<Stadium>? listStadiums)
    {
        this.listStadiums = listStadiums ?? this.listStadiums;
        SaveListStadiums();
    }

    /// <summary>
    /// A later save would store the list in memory again.
    /// </summary>
    public void DeleteStadiums() => Saver.Delete(PREFS_STADIUMS, useGameId: true);

    public Stadium? GetStadiumByTeamId(string teamId)
    {
        if (GetNullableStadiumByTeamId(teamId) is { } stadium)
        {
            return stadium;
        }

        // The reload discards unsaved changes, and stadiums handed out earlier no longer belong to
        // the list.
        Forget();
        return GetNullableStadiumByTeamId(teamId);
    }

    public Stadium? GetNullableStadiumByTeamId(string teamId) =>
        GetListStadiums()?.Find(stadium => stadium.TeamId == teamId);

    internal void Forget() => listStadiums = null;
}
