namespace Zlt20.Screens.Shared;

/// <summary>Whether the stadium's catalogue lists decorations or shops.</summary>
public sealed record StadiumShopsArgs(bool IsDecorationsMode) : INavigationArgs;
