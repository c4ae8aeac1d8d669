namespace Zlt20.Screens.Shared;

/// <summary>The pages of the maker's web site that the game links to.</summary>
public static class LegalPages
{
    public const string Terms = "qh20/terms";
    public const string Privacy = "qh20/privacy";
    public const string WhatsNew = "qh20/about";
}
