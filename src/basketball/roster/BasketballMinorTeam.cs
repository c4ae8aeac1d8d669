namespace QuorEngine20.Basketball.Roster;

/// <summary>The coach's farm team, where the players he sends down rest and win him training points.</summary>
public sealed class BasketballMinorTeam(string name, string color) : MinorTeam<BasketballPlayer>(name, color)
{
    private const float WinChanceAfterWin = 0.55f;
    private const float WinChanceAfterLoss = 0.4f;
    private const float WinChancePerPlayer = 0.0625f;
    private const int EnergyPerGame = 25;

    public BasketballMinorTeam()
        : this("", "")
    {
    }

    /// <summary>Plays the unseen game that follows each of the coach's own.</summary>
    /// <returns>Whether the minor team won it.</returns>
    public override bool handleMinorTeam(SportsTeam foundTeam, bool hasBigLeagueWon, IPostmanEngine? postmanEngine)
    {
        var chance = (hasBigLeagueWon ? WinChanceAfterWin : WinChanceAfterLoss)
            + (WinChancePerPlayer * ListPlayers.Count);
        ListPlayers.ForEach(player => player.addOrRemoveEnergy(EnergyPerGame));
        return PlayGame(chance);
    }
}
