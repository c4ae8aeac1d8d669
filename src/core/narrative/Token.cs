using System.Globalization;

namespace QuorEngine20.Core.Narrative;

/// <summary>A placeholder of a template, such as COACH, with what stands for it in plain text and in markup.</summary>
public sealed class Token
{
    /// <param name="text">Plain text, which appears exactly as given wherever it is put.</param>
    public Token(string name, string text)
        : this(name, text, text.EscapeMarkup())
    {
    }

    public Token(string name, int number)
        : this(name, number.ToString(CultureInfo.InvariantCulture))
    {
    }

    private Token(string name, string text, string markup)
    {
        Name = name;
        Text = text;
        Markup = markup;
    }

    public string Name { get; }

    public string Text { get; }

    public string Markup { get; }

    /// <summary>What stands for the token inside a sentence, where that differs from what opens one.</summary>
    public Token? InSentence { get; private init; }

    public static Token Bold(string name, string text) => new(name, text, text.bold());

    /// <summary>A nickname in bold: "The Ferryman" where it opens a sentence, and "the Ferryman" inside one.</summary>
    public static Token Nickname(string name, string nickname) =>
        new(name, nickname, nickname.bold())
        {
            InSentence = Bold(name, PlayerNames.Nickname(nickname, opensSentence: false)),
        };

    /// <summary>A passage that is markup already, with the names in it escaped.</summary>
    public static Token OfMarkup(string name, string markup) => new(name, markup, markup);
}
