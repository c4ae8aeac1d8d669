namespace Zlt20.Online.Multiplayer;

/// <summary>A franchise's line in a tournament.</summary>
/// <param name="ranking">Its place, from 1.</param>
/// <param name="wins">The tournaments it has won.</param>
public sealed record MpTournamentFranchiseRanking(int id, int points, int ranking, int wins);
