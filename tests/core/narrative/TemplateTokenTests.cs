using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zlt20.Content;

namespace QuorEngine20.Core.Tests.Narrative;

/// <summary>
/// A misspelled token is filled by nothing and reaches the player as written, so every word in capitals of a template
/// file is a token that its engine fills, or one of the few words that a text may shout.
/// </summary>
public sealed partial class TemplateTokenTests
{
    private const string Mail = "ASSISTANT ATTENDANCE BEST_OFFER_CITY CITY COACH DAYS DIRECTOR EVENT LOSSES MINORTEAM "
        + "MINORTEAMCOACH NICKNAME PARK PLAYER PLAYERS RANKING TEAM TEXT UNIVERSITY WINS";

    private const string Feed = "ADJSCORE AWAYNAME AWAYSCORE CITY COACH COACH_PLAYERS HOMENAME HOMESCORE NAME PLAYER "
        + "PLAYER2 SCORE TEAM TEAM2 TEAM2_PLAYERS UCITY";

    /// <summary>Words that stand in capitals as words: what a club shouts, and initials.</summary>
    private static readonly HashSet<string> Shouted =
        ["GOOD", "MAKE", "MVP", "NIGHT", "NOISE", "SOME", "STILL", "TV", "WIN", "WITH", "YOU", "ZLT"];

    [Theory]
    [InlineData("Data/postman", Mail)]
    [InlineData("Data/persona", Feed)]
    [InlineData(
        "Data/zembli", "ATTENDANCE BATTERS CITY EAST ECAPTAIN FAMILY FOOD SCORE SHOPPING TEAM WCAPTAIN WEST WINNER")]
    [InlineData("Catalogues/commentary", "DPLAYER OPLAYER")]
    [InlineData("Football/postman", Mail)]
    [InlineData("Football/persona", Feed)]
    [InlineData("Football/zembli", "CITY PLAYERS TEAM")]
    [InlineData(
        "Football/field_persona",
        "BONUS DEFENDER DEFENSE OFFENSE PLAYER QUARTERBACK RECEIVER RUSHYARDS SACKERS TEAM YARDS")]
    public void EveryWordInCapitalsIsAToken(string file, string tokens)
    {
        var known = tokens.Split(' ').ToHashSet();

        var unknown = TextsIn(JsonNode.Parse(new EmbeddedResources().ReadText(file)))
            .SelectMany(text => Capitals().Matches(text).Select(match => match.Value))
            .Where(word => !known.Contains(word) && !Shouted.Contains(word))
            .Distinct();

        Assert.Empty(unknown);
    }

    // The texts of a file, and not its keys, nor the names of the highlights that its lines are for.
    private static IEnumerable<string> TextsIn(JsonNode? node) => node switch
    {
        JsonObject fields =>
            fields.Where(field => field.Key != "SampleTrigger").SelectMany(field => TextsIn(field.Value)),
        JsonArray items => items.SelectMany(TextsIn),
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        _ => [],
    };

    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]+\b")]
    private static partial Regex Capitals();
}
