using System.Text;

namespace Zlt20.Online.Backend;

/// <summary>
/// A club as the leaderboards know it. It travels as one text, in the place of the player's avatar URL.
/// </summary>
/// <param name="Color">An HTML colour text, unchecked: another player's device wrote it.</param>
public sealed record TeamAvatar(string City, string Name, string Color, string Logo)
{
    /// <summary>
    /// Put after a colon that would begin the separator, or that comes before a joiner of its own. It is invisible,
    /// so that a device that does not take it out again still shows the name as it was typed.
    /// </summary>
    private const char Joiner = '\u2060';

    /// <summary>None for a text with fewer than four fields.</summary>
    public static TeamAvatar? Parse(string? avatarUrl) =>
        avatarUrl?.Split(PlayfabService.AVATAR_SEPARATOR) is [var city, var name, var color, var logo, ..]
            ? new TeamAvatar(Restore(city), Restore(name), Restore(color), Restore(logo))
            : null;

    public string ToAvatarUrl() =>
        string.Join(PlayfabService.AVATAR_SEPARATOR, Defuse(City), Defuse(Name), Defuse(Color), Defuse(Logo));

    /// <summary>
    /// Leaves no ":/" in a field, not even the first two characters of the separator, as the real one that follows
    /// would complete them.
    /// </summary>
    private static string Defuse(string field)
    {
        var text = new StringBuilder(field.Length);
        for (var at = 0; at < field.Length; at++)
        {
            text.Append(field[at]);
            if (field[at] == ':' && at + 1 < field.Length && field[at + 1] is '/' or Joiner)
            {
                text.Append(Joiner);
            }
        }

        return text.ToString();
    }

    /// <summary>Takes out the joiner that follows each colon. A text without any, as older ones are, is kept.</summary>
    private static string Restore(string field) => field.Replace(":" + Joiner, ":");
}
