namespace Zlt20.Screens.Shared;

/// <summary>A player, and the roster on which to look for him.</summary>
public sealed record PlayerDetailsArgs(string TeamId, string PlayerId, bool IsFreeAgents, bool IsMinorTeam)
    : INavigationArgs;
