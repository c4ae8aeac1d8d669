namespace Zlt20.Screens.Shared;

/// <summary>A player picked for a trade.</summary>
public sealed record LineupResultArgs(string TeamId, string PlayerId) : INavigationArgs;
