/*
 * Gives basketball its own type of season history line, adding no members to the base.
 */
namespace QuorEngine20.Basketball.Career;

public sealed class BasketHistory : SportsSeasonHistory;
