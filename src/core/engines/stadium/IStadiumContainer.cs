namespace QuorEngine20.Core.Engines;

/// <summary>Keeps the stadiums of the current career. Whoever changes one saves the list right after.</summary>
public interface IStadiumContainer
{
    /// <summary>The list in memory, else the stored one; null for a career that has none yet.</summary>
    List<Stadium>? GetListStadiums();

    void SaveListStadiums();

    /// <summary>Replaces the list, unless given null, and stores it.</summary>
    void SaveListStadiums(List<Stadium>? listStadiums);

    /// <summary>Deletes the stored list and leaves the one in memory.</summary>
    void DeleteStadiums();

    /// <summary>Looks in memory and, failing that, reloads the list and looks again.</summary>
    Stadium? GetStadiumByTeamId(string teamId);

    /// <summary>Looks once, so that changes not yet saved are never lost to a reload.</summary>
    Stadium? GetNullableStadiumByTeamId(string teamId);
}
