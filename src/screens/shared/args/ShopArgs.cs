namespace Zlt20.Screens.Shared;

/// <summary>The product that the shop opens on.</summary>
public sealed record ShopArgs(string ProductId) : INavigationArgs;
