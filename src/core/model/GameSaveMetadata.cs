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

    /// <summary>
    /// The club's colour, which its crest wears; none in a line written before it was kept, whose crest keeps the
    /// catalogue's colour.
    /// </summary>
    public string? TeamColor { get; set; }

    /// <summary>
    /// Higher for a career played more lately than another of the list, so that the one played last is known without
    /// the record that names it; 0 in a line written before it was kept.
    /// </summary>
    public int PlayedOrder { get; set; }

    public void Describe(Season season, SportsTeam team) =>
        (TeamLogo, TeamName, SeasonDay, TeamColor) = (team.logo, team.teamCompleteName, season.currentDay, team.color);
}
