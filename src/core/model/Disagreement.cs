namespace QuorEngine20.Core.Model;

/// <summary>Something that a season and its stored game days say differently, each being whole on its own.</summary>
/// <param name="GameDayId">The day that is not what the season takes it for; none when the season is the one wrong.</param>
/// <param name="Reason">What is wrong, in a sentence for the log.</param>
public sealed record Disagreement(string? GameDayId, string Reason);
