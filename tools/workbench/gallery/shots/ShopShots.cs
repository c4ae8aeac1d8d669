/*
 * Lists the shots of the shop, the daily bonus and its reminder. What is shown depends on remote
 * switches, the number of purchases, the bonus day and the clock, so the helpers set these first
 * and only then open or rebuild the screen. SwitchOn feeds OpenAllPacks, and ClaimBonus is the
 * start of each bonus shot.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Shop", game => game.Open(ScreenNames.Shop)),
        new("Shop-all", game => OpenAllPacks(game)),
        new("Shop-all-end", game =>
        {
            OpenAllPacks(game, AnalyticsSender.CONFIG_IAP_PAYROLL_ITEMS, AnalyticsSender.CONFIG_ULTIMATE_PACKAGE);
            // Goes to the end of the list, which the two extra switches have made longer.
            game.Press(Key.End);
        }),
        new("Shop-regular", game => OpenAfterPurchases(game, 3)),
        new("Shop-four", game => OpenAfterPurchases(game, 1)),
        new("Shop-offer", game =>
        {
            SwitchOn(game, AnalyticsSender.CONFIG_SPENDER);
            game.Open(ScreenNames.Shop);
            game.WaitFor("A special offer");
        }),
        new("Shop-error", game =>
        {
            // The services must fail before the shop opens and asks them for its goods.
            game.Provoke(() => game.UseServices(_ => ServiceDoubles.AllFailing()));
            game.Open(ScreenNames.Shop);
        }),
        new("PurchasePopup", game => game.Open(ScreenNames.Shop, new ShopArgs(IapCatalog.EPIC_BUNDLE))),
        new("DailyBonusView", game => ClaimBonus(game, day: 3)),
        new("DailyBonusView-legend", game => ClaimBonus(game, day: 9)),
        new("DailyBonusView-claimed", game =>
        {
            ClaimBonus(game, day: 8);
            game.Click("Today's bonus");
        }),
        new("VideoPopup", game =>
        {
            ClaimBonus(game, day: 0);
            game.Click("Watch a video");
        }),
        new("Reminder", game =>
        {
            ClaimBonus(game, day: 0);
            game.Click("Back to work");
            // A further day on from the claim makes the next bonus due while the user is back in
            // the game.
            game.Host.Time.Advance(TimeSpan.FromDays(1));
            game.WaitFor("Your daily bonus is ready");
        }),
    ];

    private static void SwitchOn(GameHarness game, params string[] switches)
    {
        foreach (var key in switches)
        {
            // Sets the switches before Continue, so that the career is entered with them on. With
            // no switches given, the call amounts to Continue alone.
            OnlineHost.Settings.RemoteConfig[key] = bool.TrueString;
        }

        game.Continue();
    }

    private static void OpenAllPacks(GameHarness game, params string[] switches)
    {
        SwitchOn(game, switches);
        game.Open(ScreenNames.Shop);
        game.Click("All packs");
    }

    private static void OpenAfterPurchases(GameHarness game, int purchases)
    {
        // The count is set before the shop opens, as the choice of packs follows from it: the
        // shots use 1 and 3.
        DataContainer.Instance.RequirePlayer().PurchasesMade = purchases;
        game.Open(ScreenNames.Shop);
    }

    private static void ClaimBonus(GameHarness game, int day)
    {
        DataContainer.Instance.RequirePlayer().CurrentDailyBonusDay = day;
        // Twenty-five hours is more than a day, so a bonus is due whatever the hour of the last
        // one. The hub is then put up afresh to notice it.
        game.Host.Time.Advance(TimeSpan.FromHours(25));
        game.Do(() => game.Screens.ReplaceAll(ScreenNames.NextGame));
        // The countdown to the next bonus shows that this one has been claimed; the wait after it
        // lets the view settle.
        game.WaitFor("Next bonus in");
        game.Wait(2);
    }
}
