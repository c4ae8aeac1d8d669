using static QuorEngine20.Football.Roster.FootballPlayer;

namespace QuorEngine20.Football.Roster;

/// <summary>
/// Orders a roster into squads, each with its starters first and by position. A game relies on these places: the
/// quarterback is first, and the guards, fifth and sixth, face the defensive tackles, third and fourth.
/// </summary>
public static class FootballTeamHelper
{
    private static readonly int[] OffenseSlots =
    [
        POSITION_QUATERBACK, POSITION_HALFBACK, POSITION_FULLBACK, POSITION_CENTER, POSITION_GUARD, POSITION_GUARD,
        POSITION_TACKLE, POSITION_TACKLE, POSITION_WIDE_RECEIVER, POSITION_WIDE_RECEIVER, POSITION_TIGHT_END,
    ];

    private static readonly int[] DefenseSlots =
    [
        POSITION_DEFENSIVE_END, POSITION_DEFENSIVE_END, POSITION_DEFENSIVE_TACLE, POSITION_DEFENSIVE_TACLE,
        POSITION_LINEBACKER, POSITION_LINEBACKER, POSITION_LINEBACKER, POSITION_CORNER_BACK, POSITION_CORNER_BACK,
        POSITION_SAFETY, POSITION_SAFETY,
    ];

    private static readonly int[] SpecialSlots = [POSITION_KICKER, POSITION_KICKOFF_RETURNER];

    public static void organizeTeam(FootballTeam team)
    {
        var players = team.listPlayers.OrderByDescending(player => player.getPlayerRating()).ToList();
        team.onTeamOrganized(
        [
            .. reorganizeOffense(players.FindAll(player => player.isOffensive())),
            .. organizeDefenseTeam(players.FindAll(player => player.isDefensive())),
            .. organizeSpecialTeam(players.FindAll(player => player.isInSpecialTeam())),
        ]);
    }

    /// <param name="listOffensePlayers">The best first.</param>
    public static List<FootballPlayer> reorganizeOffense(List<FootballPlayer> listOffensePlayers) =>
        StartersFirst(listOffensePlayers, OffenseSlots);

    /// <param name="listDefensePlayers">The best first.</param>
    public static List<FootballPlayer> organizeDefenseTeam(List<FootballPlayer> listDefensePlayers) =>
        StartersFirst(listDefensePlayers, DefenseSlots);

    /// <param name="listSpecialPlayers">The best first.</param>
    public static List<FootballPlayer> organizeSpecialTeam(List<FootballPlayer> listSpecialPlayers) =>
        StartersFirst(listSpecialPlayers, SpecialSlots);

    private static List<FootballPlayer> StartersFirst(List<FootballPlayer> players, int[] slots)
    {
        var freeSlots = slots.ToList();
        var starters = players.FindAll(player => freeSlots.Remove(player.playerPosition));
        return [.. starters.OrderBy(player => player.playerPosition), .. players.Except(starters)];
    }
}
