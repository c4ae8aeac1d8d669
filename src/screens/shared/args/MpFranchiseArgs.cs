namespace Zlt20.Screens.Shared;

/// <summary>The multiplayer franchise to show.</summary>
public sealed record MpFranchiseArgs(int FranchiseId) : INavigationArgs;
