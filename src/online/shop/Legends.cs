namespace Zlt20.Online.Shop;

/// <summary>The legendary players, as the shop, the daily bonus and the leaderboards give them away.</summary>
internal static class Legends
{
    private static List<BasketballPlayer> All =>
        BasketballDataContainer.Instance.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];

    public static BasketballPlayer Draw() => All.Draw();

    public static BasketballPlayer? Find(string? uniqueId) => All.Find(legend => legend.uniqueId == uniqueId);

    /// <summary>
    /// Gives the coach's club a legend and, to keep the league honest, one rival a legend of its own.
    /// </summary>
    /// <returns>The coach's new player.</returns>
    public static BasketballPlayer Give(BasketballPlayer legend, bool isFromShop)
    {
        var career = BasketballDataContainer.Instance;
        var coachTeam = career.CoachTeam;
        var gift = QuorEngine.AddLegendaryPlayerToTeam(coachTeam, legend, isFromShop);
        var rival = career.Season.ListTeams.FindAll(club => club != coachTeam).Draw();
        QuorEngine.AddLegendaryPlayerToTeam(rival, isFromShop);
        return gift;
    }
}
