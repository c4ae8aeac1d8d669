namespace Zlt20.Screens.Shared;

/// <summary>Whose awards to show.</summary>
public sealed record AwardsArgs(string TeamId) : INavigationArgs;
