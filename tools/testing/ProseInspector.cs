using System.Text.RegularExpressions;

namespace Zlt20.Testing;

/// <summary>
/// Proofreads what the game writes for the faults that a template can have. It knows the tokens by sight, so the names
/// of the league must not hold any.
/// </summary>
public static partial class ProseInspector
{
    /// <summary>Checks the mail of the current career, the articles it announces, and the feed.</summary>
    /// <exception cref="InvalidDataException">One of them has a fault.</exception>
    public static void CheckCareer()
    {
        var container = DataContainer.Instance;
        foreach (var mail in container.getPostmanEngine().GetListAllMessages())
        {
            Check($"The mail '{mail.subject}'", mail.sender, mail.subject, mail.body);
            if (container.getZembliEngine().GetArticleById(mail.tagId) is { } article)
            {
                Check($"The article '{article.Title}'", article.Author, article.Title, article.Content);
            }
        }

        foreach (var post in container.getPersonaEngine().GetListMessages())
        {
            Check($"A post by '{post.Author}'", post.Author, post.Content);
        }
    }

    /// <param name="what">Names the texts in the failure.</param>
    /// <exception cref="InvalidDataException">One of the texts has a fault.</exception>
    public static void Check(string what, params ReadOnlySpan<string?> texts)
    {
        foreach (var text in texts)
        {
            if (FaultIn(text) is { } fault)
            {
                throw new InvalidDataException($"{what} has {fault}: {text}");
            }
        }
    }

    private static string? FaultIn(string? text) => text switch
    {
        _ when string.IsNullOrWhiteSpace(text) => "an empty text",
        _ when UnfilledToken().Match(text) is { Success: true } token => $"the unfilled token {token.Value}",
        _ when MisplacedArticle().IsMatch(text) => "a club's name where its article does not fit",
        _ when Regex.Count(text, "<b>") != Regex.Count(text, "</b>") => "bold type that does not end",
        _ => null,
    };

    [GeneratedRegex(
        @"\{\d\}|ASSISTANT|ATTENDANCE|BATTERS|CAPTAIN|CITY|COACH|DAYS|DIRECTOR|EAST|EVENT|FAMILY|FOOD|LOSSES|NAME|PARK"
        + "|PLAYER|RANKING|SCORE|SHOPPING|TEAM|TEXT|UNIVERSITY|WEST|WINNER|WINS"
        + "|BONUS|DEFENDER|DEFENSE|OFFENSE|QUARTERBACK|RECEIVER|SACKERS|YARDS")]
    private static partial Regex UnfilledToken();

    // "the the Portland Beacons", or a sentence that opens with "the Portland Beacons".
    [GeneratedRegex(@"\b[Tt]he (<b>)?[Tt]he |(^|[.!?] |<br/>)(<b>)?the ")]
    private static partial Regex MisplacedArticle();
}
