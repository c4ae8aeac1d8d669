namespace QuorEngine20.Core.Model;

/// <summary>The coach's minor team, as the rules of any sport see it.</summary>
public interface IMinorTeam
{
    double getCurrentPayroll();

    double getNextYearPayroll();

    /// <summary>Plays the minor team's part of a game day, after its parent club has won or lost.</summary>
    /// <returns>Whether its generators produce today.</returns>
    bool handleMinorTeam(SportsTeam foundTeam, bool hasBigLeagueWon, IPostmanEngine? postmanEngine);

    IReadOnlyList<SportsPlayer> getListPlayers();

    SportsPlayer? GetPlayerById(string playerId);
}
