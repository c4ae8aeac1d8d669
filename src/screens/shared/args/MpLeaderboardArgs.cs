namespace Zlt20.Screens.Shared;

/// <summary>The leaderboard to show.</summary>
public sealed record MpLeaderboardArgs(string LeaderboardId) : INavigationArgs;
