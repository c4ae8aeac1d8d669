namespace QuorEngine20.Core.Model;

/// <summary>The cities, nicknames and colours that clubs are made of.</summary>
public sealed class TeamData
{
    public List<City> listCities { get; init; } = [];

    public List<TeamName> listTeamNames { get; init; } = [];

    public List<TeamColor> listColors { get; init; } = [];

    public List<string> getListTeamNames() => listTeamNames.ConvertAll(entry => entry.name);

    /// <summary>The logo that goes with a nickname in any letter case; empty for one we do not know.</summary>
    public string getLogoFromTeamName(string teamName) =>
        listTeamNames.Find(entry => entry.name.Equals(teamName, StringComparison.OrdinalIgnoreCase))?.logo ?? "";
}

public sealed record TeamName(string name, string logo);

/// <param name="code">An HTML colour text.</param>
public sealed record TeamColor(string name, string code)
{
    public override string ToString() => $"TeamColor [name={name}, code={code}]";
}
