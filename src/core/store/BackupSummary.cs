namespace QuorEngine20.Core.Store;

/// <summary>Where a career stood when its backup was taken.</summary>
/// <param name="Day">The day of its season, from 1.</param>
/// <param name="Season">The coach's season, from 1.</param>
public sealed record BackupSummary(int Day, int Season);
