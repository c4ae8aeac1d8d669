/*
 * Fills the stadium report and carries out its two decisions. UpdateUi refreshes attendance,
 * money, rankings and extension from the shared stadium. Prices go from the stadium into the sheet
 * and, on saving, back again. An extension depends on CanExtendNow, which both shows the button
 * and is tested again on the click; Extend then builds and saves inside CareerChange.Try.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>The stadium in figures, with the two decisions that follow from them: prices and the extension.</summary>
public sealed partial class StadiumReportScreen : StadiumBaseScreen
{
    private const int Million = 1_000_000;

    /// <summary>
    /// A budget exactly equal to the price is enough.
    /// </summary>
    private bool CanAffordExtension => stadium.Money >= stadium.GetExtensionPrice();

    /// <summary>
    /// Needs a larger size to exist, the money for it, and the offseason.
    /// </summary>
    private bool CanExtendNow => stadium.canBuildExtension() && CanAffordExtension && season.isOffseason;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_REPORT;

    protected override void UpdateUi()
    {
        base.UpdateUi();
        Header.Subtitle = stadium.Name;
        UpdateAttendanceUi();
        UpdateMoneyUi();
        UpdateRankingsUi();
        UpdateExtensionUi();
    }

    /// <summary>The place of the coach's stadium, behind its equals that come earlier in the list.</summary>
    private string RankBy(Func<Stadium, int> figure)
    {
        // The sort is stable, so equals keep their list order: with 900, 1200 and 900, a coach's
        // stadium listed last ranks 3rd. IndexOf counts from 0, hence the 1 added. A null list is
        // treated as empty.
        var ranking = (Container.GetListStadiums() ?? []).OrderByDescending(figure).ToList();
        return Figures.Ordinal(ranking.IndexOf(stadium) + 1);
    }

    private void Extend()
    {
        stadium.BuildExtension();
        SaveListStadiums();
    }

    private void UpdateAttendanceUi()
    {
        var (average, seats) = (stadium.GetAverageAttendance(), stadium.GetMaxAttendance());
        // Shows 0 before the first home game, as LastOrDefault does for an empty list of numbers.
        AttendanceLastGame.Show(
            getString("stadium_attendance_last_game_formatter", stadium.ListSeasonAttendances.LastOrDefault()));
        AttendanceAverage.Show(getString("stadium_attendance_average_formatter", average));
        AttendanceSeasonTicketHolders.Show(
            getString("stadium_season_ticket_holders_formatter", stadium.SeasonTicketHolders));
        SeatsMeter.SetValue(average, 0, seats);
        // Chosen by the number of games, not by the average, so that a season without games is not
        // described as 0 percent full.
        SeatsLabel.Text = stadium.ListSeasonAttendances.Count == 0
            ? getString("stadium_attendance_no_game")
            : getString("stadium_fill", Figures.Share(Rate.Of(average, seats)), seats);
    }

    private void UpdateMoneyUi()
    {
        var opinions = GetStringArray(stadium.GetAveragePriceLevel() switch
        {
            0 => "stadium_prices_opinion_low",
            1 => "stadium_prices_opinion_medium",
            _ => "stadium_prices_opinion_high",
        });
        MoneyEarned.Show(getString("stadium_budgect_available", Figures.Dollars(stadium.Money)));
        // A phrase is drawn at each refresh, so the wording may change while the price level stays
        // the same.
        MoneyOpinion.Label.Text = opinions.Draw().format(stadium.Name);
        foreach (var tag in PriceTags)
        {
            tag.Show(stadium);
        }
    }

    private void UpdateRankingsUi()
    {
        RankingsAttendanceLabel.Show(getString("stadium_rankings_attendance", RankBy(s => s.GetAverageAttendance())));
        RankingsFoodLabel.Show(getString("stadium_rankings_food", RankBy(s => s.GetFoodRating(stadiumData))));
        RankingsTicketHolderLabel.Show(
            getString("stadium_rankings_ticket_holders", RankBy(s => s.SeasonTicketHolders)));
        RankingsShoppingLabel.Show(
            getString("stadium_rankings_shopping", RankBy(s => s.GetShoppingRating(stadiumData))));
    }

    private void UpdateExtensionUi()
    {
        StadiumExtensionCard.Active = stadium.canBuildExtension();
        // Previews the next size; at the largest, the cap keeps the picture on the current one.
        Picture.Sprite = PictureOf(Math.Min(stadium.Size + 1, Stadium.MAX_SIZE));
        if (!StadiumExtensionCard.Active)
        {
            return;
        }

        // Money is tested first: a coach who cannot pay is told so in any season, and the
        // offseason matters only once the price is covered.
        var key = (CanAffordExtension, season.isOffseason) switch
        {
            (false, _) => "stadium_extension_not_enough_money",
            (true, true) => "stadium_extension_label",
            (true, false) => "stadium_extension_label_offseason",
        };
        ExtensionTitle.Text = getString("stadium_extension_title", NameOfSize(stadium.Size + 1));
        // The price is given in millions, so 3,000,000 reaches the text as 3.
        StadiumExtensionLabel.Text = getString(key, stadium.Name, stadium.GetExtensionPrice() / Million);
        StadiumExtensionBuildButton.Active = CanExtendNow;
        // The meter and the button replace each other: savings show until the extension can be
        // built at once.
        SavingsMeter.Hidden(CanExtendNow).SetValue(stadium.Money, 0, stadium.GetExtensionPrice());
    }

    private void OnEditPricesClick()
    {
        StadiumPricesSheet.SetStadium(stadium);
        StadiumPricesSheet.Show();
    }

    private void OnValidatePricesClick()
    {
        // The shopping cell maps to MemorabiliaPrice, as it does in SetStadium; keep both
        // directions matched.
        stadium.TicketPrice = StadiumPricesSheet.TicketPriceCell.Selection;
        stadium.FoodPrice = StadiumPricesSheet.FoodPriceCell.Selection;
        stadium.MemorabiliaPrice = StadiumPricesSheet.ShoppingPriceCell.Selection;
        stadium.ParkingPrice = StadiumPricesSheet.ParkingPriceCell.Selection;
        // When this returns false the sheet stays open with the coach's choices.
        if (CareerChange.Try(SaveListStadiums))
        {
            SendEvent(AnalyticsConstants.EVENT_STADIUM_EDIT_PRICES_SUCCESS);
            StadiumPricesSheet.Hide();
            UpdateMoneyUi();
        }
    }

    private void OnExtensionBuildClick()
    {
        // Read before Extend runs, because building changes the stadium and the price might then
        // be that of another size.
        var price = stadium.GetExtensionPrice();
        if (CanExtendNow && CareerChange.Try(Extend))
        {
            SendEvent(AnalyticsConstants.EVENT_STADIUM_BUILD_EXTENSION);
            ReportMoneySpent(price);
            Toast(getString("stadium_extension_success", stadium.Name));
            Finish();
        }
    }
}
