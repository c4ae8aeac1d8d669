namespace QuorEngine20.Core.Engines;

/// <summary>The rules of draft day that every sport shares.</summary>
public abstract class CommonDraftEngine
{
    /// <summary>The pick of a computer-run club, which stays in the class until the caller removes him.</summary>
    public abstract TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(
        DraftClass draftClass, IPersonaEngine personaEngine, TTeam team)
        where TPlayer : SportsPlayer
        where TTeam : SportsTeam;

    /// <summary>
    /// The clubs in the order they pick: the one that last season's finish set or, before there is one, from the worst
    /// record to the best.
    /// </summary>
    public List<TTeam> GetSortedTeamsForDraft<TTeam>(Season season, IReadOnlyList<TTeam> listTeams)
        where TTeam : SportsTeam =>
        listTeams[0].draftOrder < 0
            ? [.. listTeams.OrderBy(team => season.getTeamStatsById(team.id)?.percentage ?? 0)]
            : [.. listTeams.OrderBy(team => team.draftOrder)];

    /// <summary>Credits the university of a player whom the coach drafted, and stores it.</summary>
    public void AddUniversityDraftedPlayer(SportsPlayer player)
    {
        var universities = UniversityEngine.GetInstance();
        if (universities.GetUniversityById(player.universityId) is { } university)
        {
            university.AddFrienship(1);
            university.AddRankingPoints(player.getPlayerRating());
            university.DraftedPlayers++;
            universities.SaveListUniversities().LogFailure();
        }
    }
}
