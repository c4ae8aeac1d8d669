namespace QuorEngine20.Core.Model;

/// <summary>What the menu shows of a career. Only the id is known until the club is founded.</summary>
[Stored]
public sealed class GameSaveMetadata(string gameId)
{
    public string GameId { get; } = gameId;

    public string? TeamLogo { get; set; }

    public string? TeamName { get; set; }

    /// <summary>From 0.</summary>
    public int SeasonDay { get; set; }

    public void Describe(Season season, SportsTeam team) =>
        (TeamLogo, TeamName, SeasonDay) = (team.logo, team.teamCompleteName, season.currentDay);
}
