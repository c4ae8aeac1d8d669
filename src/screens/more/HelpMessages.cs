namespace Zlt20.Screens.More;

/// <param name="Paragraphs">Markup.</param>
public sealed record HelpMessage(string Title, MaterialIconKind Icon, List<string> Paragraphs)
{
    /// <summary>Markup.</summary>
    public string Text => string.Join("<br/><br/>", Paragraphs);
}

/// <summary>The help topics, in the order they are listed.</summary>
public sealed record HelpMessages(List<HelpMessage> ListMessages)
{
    public static HelpMessages Load() => JsonConverter.FromResFile<HelpMessages>("Catalogues/help");
}
