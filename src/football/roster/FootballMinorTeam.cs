namespace QuorEngine20.Football.Roster;

/// <summary>The coach's farm team. Every player he sends down makes it likelier to win.</summary>
public sealed class FootballMinorTeam(string name, string color) : MinorTeam<FootballPlayer>(name, color)
{
    private const float WinChanceAfterWin = 0.6f;
    private const float WinChanceAfterLoss = 0.45f;
    private const float PlayersForCertainWin = 20;

    public FootballMinorTeam()
        : this("", "")
    {
    }

    public override bool handleMinorTeam(SportsTeam foundTeam, bool hasBigLeagueWon, IPostmanEngine? postmanEngine) =>
        PlayGame(
            (hasBigLeagueWon ? WinChanceAfterWin : WinChanceAfterLoss) + (ListPlayers.Count / PlayersForCertainWin));
}
