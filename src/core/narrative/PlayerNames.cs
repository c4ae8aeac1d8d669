namespace QuorEngine20.Core.Narrative;

/// <summary>How a text writes the players that it names together.</summary>
public static class PlayerNames
{
    /// <summary>
    /// Each player's surname, or his first initial and surname where another of them has the same surname.
    /// </summary>
    public static string[] Apart(params IReadOnlyList<SportsPlayer> players) =>
        [.. players.Select(player =>
            player.FirstName.Length > 0 && players.Any(other => other != player && other.name == player.name)
                ? $"{player.FirstName[0]}. {player.name}"
                : player.name)];

    /// <summary>
    /// The players of a list, one to a line, each written <see cref="Apart"/>; one whom that still writes like an
    /// earlier one of the list is "The other" one.
    /// </summary>
    public static string[] Listed(IReadOnlyList<SportsPlayer> players)
    {
        var names = Apart(players);
        return [.. names.Select((name, i) =>
            names.Take(i).Contains(name) ? TheOther(name, opensSentence: true) : name)];
    }

    /// <summary>Whether two players can be written so that a reader tells them apart.</summary>
    public static bool CanTellApart(SportsPlayer first, SportsPlayer second) =>
        first.name != second.name || (first.FirstName.Length > 0 && second.FirstName.Length > 0
            && first.FirstName[0] != second.FirstName[0]);

    /// <summary>
    /// A name written like one that the text has already named, where nothing else tells the two apart: "the other
    /// Wendt", or "The other Wendt" where it opens a sentence.
    /// </summary>
    public static string TheOther(string name, bool opensSentence) =>
        $"{(opensSentence ? "The" : "the")} other {name}";

    /// <summary>A nickname as a sentence holds it: "The Ferryman" is capitalised only at the start.</summary>
    public static string Nickname(string nickname, bool opensSentence) =>
        !opensSentence && nickname.StartsWith("The ", StringComparison.Ordinal) ? "t" + nickname[1..] : nickname;

    /// <summary>Whether what stands at this place of a template opens a sentence of it.</summary>
    public static bool OpensSentence(string template, int at) =>
        template[..at].TrimEnd() is var before
        && (before.Length == 0 || before[^1] is '.' or '!' or '?'
            || before.EndsWith("<br/>", StringComparison.Ordinal));

    /// <summary>"Ames", "Ames and Baker", "Ames, Baker and Cole".</summary>
    public static string Join(IReadOnlyList<string> names) => names.Count < 2
        ? string.Concat(names)
        : $"{string.Join(", ", names.Take(names.Count - 1))} and {names[^1]}";
}
