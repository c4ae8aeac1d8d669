namespace Zlt20.Online.Multiplayer;

/// <summary>The opponent of a friendly game, as his club looked at the first meeting.</summary>
[Stored]
public sealed record MpNembraUserHistory(
    string GamerTag, string? TeamCity, string? TeamName, string? TeamLogo, string? TeamColor)
{
    public static MpNembraUserHistory CopyFromNembraUser(NembraUser user, string gamerTag) =>
        new(gamerTag, user.TeamCity, user.TeamName, user.TeamLogo, user.TeamColor);

    public string GetTeamName() => $"The {TeamCity} {TeamName}";
}
