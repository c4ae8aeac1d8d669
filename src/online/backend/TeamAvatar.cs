namespace Zlt20.Online.Backend;

/// <summary>
/// A club as the leaderboards know it. It travels as one text, in the place of the player's avatar URL.
/// </summary>
/// <param name="Color">An HTML colour text, unchecked: another player's device wrote it.</param>
public sealed record TeamAvatar(string City, string Name, string Color, string Logo)
{
    /// <summary>None for a text with fewer than four fields.</summary>
    public static TeamAvatar? Parse(string? avatarUrl) =>
        avatarUrl?.Split(PlayfabService.AVATAR_SEPARATOR) is [var city, var name, var color, var logo, ..]
            ? new TeamAvatar(city, name, color, logo)
            : null;

    public string ToAvatarUrl() =>
        string.Join(PlayfabService.AVATAR_SEPARATOR, Defuse(City), Defuse(Name), Defuse(Color), Defuse(Logo));

    // Even the first two characters of the separator must go, as the real one that follows would complete them.
    private static string Defuse(string field) => field.Replace(":/", ": /");
}
