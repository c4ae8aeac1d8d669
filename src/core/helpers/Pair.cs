/*
 * Carries two values together; two pairs are equal when both items are.
 */
namespace QuorEngine20.Core.Helpers;

public sealed record Pair<T1, T2>(T1 Item1, T2 Item2);
