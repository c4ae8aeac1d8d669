using System.Text;

namespace QuorEngine20.Core.Narrative;

/// <summary>
/// Fills the tokens of a template in one pass, so that a value is never taken for a token: the coach may well call his
/// club "CITY {0}". Tokens match case-sensitively and inside words, and where several match, the longest wins
/// (TEAM2 over TEAM).
/// </summary>
public static class TemplateExtensions
{
    /// <summary>Fills a template of plain text: a sender, a subject or a title.</summary>
    public static string FillText(this string template, params ReadOnlySpan<Token> tokens) =>
        Fill(template, tokens, token => token.Text);

    /// <summary>Fills a template of markup: a body, a post or a line of commentary.</summary>
    public static string FillMarkup(this string template, params ReadOnlySpan<Token> tokens) =>
        Fill(template, tokens, token => token.Markup);

    private static string Fill(ReadOnlySpan<char> template, ReadOnlySpan<Token> tokens, Func<Token, string> valueOf)
    {
        var filled = new StringBuilder(template.Length);
        while (!template.IsEmpty)
        {
            if (LongestAtStart(template, tokens) is { } token)
            {
                var form = token.InSentence is { } inSentence
                    && !PlayerNames.OpensSentence(filled.ToString(), filled.Length)
                        ? inSentence
                        : token;
                filled.Append(valueOf(form));
                template = template[token.Name.Length..];
            }
            else
            {
                filled.Append(template[0]);
                template = template[1..];
            }
        }

        return filled.ToString();
    }

    private static Token? LongestAtStart(ReadOnlySpan<char> text, ReadOnlySpan<Token> tokens)
    {
        Token? longest = null;
        foreach (var token in tokens)
        {
            if (token.Name.Length > (longest?.Name.Length ?? 0) && text.StartsWith(token.Name))
            {
                longest = token;
            }
        }

        return longest;
    }
}
