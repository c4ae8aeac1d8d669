namespace Zlt20.Screens.Shared;

/// <summary>The article to read.</summary>
public sealed record ZembliArgs(string ArticleId) : INavigationArgs;
