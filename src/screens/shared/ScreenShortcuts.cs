namespace Zlt20.Screens.Shared;

/// <summary>The screens that can be opened from almost anywhere.</summary>
public static class ScreenShortcuts
{
    /// <summary>Opens a player's page; nothing when the player or his club is not known.</summary>
    public static void SeePlayerDetails(this AbstractScreen screen, SportsTeam? team, SportsPlayer? player)
    {
        if (team is { id.Length: > 0 } && player is { id.Length: > 0 })
        {
            var args = new PlayerDetailsArgs(team.id, player.id, IsFreeAgents: false, IsMinorTeam: false);
            Logger.Guard(() => screen.NavigateToScreen(ScreenNames.PlayerDetails, args));
        }
    }

    /// <summary>Shows a player who has just joined the coach's club.</summary>
    public static void SeePlayerArrival(this AbstractGameScreen screen, SportsPlayer player) => screen.NavigateToScreen(
        ScreenNames.PlayerArrival,
        new PlayerDetailsArgs(
            screen.Game.Career.getPlayerTeamId(), player.id, IsFreeAgents: false, IsMinorTeam: false));

    /// <summary>Opens the offers that wait for the coach, or else the trade builder, while trades are open.</summary>
    public static void SeeTrades(this AbstractGameScreen screen)
    {
        if (screen.Game.Season.areTradesOpen())
        {
            var hasOffers = screen.Game.Career.getListTradeOffers().Count > 0;
            screen.NavigateToScreen(hasOffers ? ScreenNames.TradesList : ScreenNames.Trades);
        }
        else
        {
            AbstractScreen.ToastWithTranslation("trades_closed");
        }
    }

    /// <summary>Opens a screen that the backend closes to a cheater, or tells him so.</summary>
    public static void NavigateUnlessCheater(this AbstractScreen screen, ScreenName screenName)
    {
        if (PlayfabService.Instance.IsCheater())
        {
            AbstractScreen.ToastWithTranslation("cheat_feature_blocked");
        }
        else
        {
            screen.NavigateToScreen(screenName);
        }
    }

    public static void DisplayZembliArticle(this AbstractScreen screen, string articleId) =>
        screen.NavigateToScreen(ScreenNames.Article, new ZembliArgs(articleId));
}
