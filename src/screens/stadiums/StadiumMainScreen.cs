/*
 * Fills the stadium's main screen and guards the ways out of it. UpdateUi hands the current
 * stadium to the rename dialog, then refreshes the header, last game, shops and events in turn,
 * each from the shared stadium, season and coachTeam. Opening the shop catalogue or the events
 * list first goes through RefusesWork, while the report opens without that check. The update
 * methods set every state they depend on, so they can run again after a rename.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>The coach's stadium at a glance: its size, what is built, how the last game went and what is on.</summary>
public sealed partial class StadiumMainScreen : StadiumBaseScreen
{
    private const float ALPHA_DISABLED = 0.7f;
    /// <summary>
    /// Takes home city, home score, visitor city and visitor score, in that order.
    /// </summary>
    private const string ResultFormat = "{0} {1} - {2} {3}";

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_MAIN;

    protected override void UpdateUi()
    {
        base.UpdateUi();
        StadiumRenameDialog.SetStadium(stadium);
        UpdateHeaderUi();
        Logger.Guard(UpdateAttendanceUi);
        UpdateShopsUi();
        UpdateEventsUi();
    }

    /// <summary>
    /// Null when the stadium has no last game day, or when the season no longer finds that day or
    /// score; callers must expect it.
    /// </summary>
    private BasketballGameScore? FindLastHomeGame() => stadium.LastGameGameDayId is { } dayId
        ? season.getGameDayById(dayId)?.getGameScoreById(stadium.LastGameGamescoreId)
        : null;

    private bool RefusesWork() => RefusesDuringGame("stadium_error_game_progress", stadium.Name);

    private void UpdateHeaderUi()
    {
        Header.SetClub(coachTeam);
        StadiumName.Text = stadium.Name;
        TeamHeaderLogo.Sprite = coachTeam.Crest;
        Picture.Sprite = PictureOf(stadium.Size);
        // Sizes count from 0, so the smallest stadium gets 1 star and size 3 gets 4.
        LevelStars.Value = stadium.Size + 1;
        Standing.Title.Text = NameOfSize(stadium.Size);
        Standing.Detail.Text = getString("stadium_seats", stadium.GetMaxAttendance());

        // The share of the extension price already saved, capped at 1: 3 million towards a price
        // of 2 million would otherwise fill the meter to 1.5.
        var saved = Math.Min(1, Rate.Of(stadium.Money, stadium.GetExtensionPrice()));
        Savings.Active = stadium.canBuildExtension();
        SavingsMeter.Value = (float)saved;
        SavingsLabel.Text = getString("stadium_next_size", Figures.Share(saved));
    }

    private void UpdateAttendanceUi()
    {
        // Both start hidden because the paths below may leave early or find no game, and a
        // previous refresh may have shown them.
        LastGameResult.Active = LastGameMoneyLabel.Active = false;
        // The pattern takes the last attendance of the season and fails on an empty list, which
        // means no home game yet.
        if (stadium.ListSeasonAttendances is not [.., var attendance])
        {
            AttendanceLabel.Text = getString("stadium_attendance_no_game");
            return;
        }

        // The score can be missing although an attendance was recorded; the result then stays
        // hidden and the crowd and money are still shown.
        if (FindLastHomeGame() is { } game)
        {
            var visitor = season.GetClub(game.visitorTeamId);
            LastGameResult.Active = true;
            LastGameResult.Text =
                ResultFormat.format(coachTeam.city, game.finalHomeTeamScore, visitor.city, game.finalVisitorTeamScore);
        }

        AttendanceLabel.Text = getString("stadium_attendance_formatter", attendance);
        LastGameMoneyLabel.Active = true;
        // An empty budget takes precedence over the night's earnings. Earnings of -5000 reach the
        // text as the signed number and as the dollars of 5000, so the sign is not lost.
        LastGameMoneyLabel.Text = stadium.Money <= 0
            ? getString("stadium_money_zero")
            : FormatEarnings(stadium.ListSeasonEarnings.LastOrDefault());
    }

    /// <summary>The night's takings, in the short dollars of the budget beside them.</summary>
    private static string FormatEarnings(int earnings) =>
        getString("stadium_money_formatter", earnings, Figures.Dollars(Math.Abs(earnings)));

    private void UpdateShopsUi()
    {
        var built = Game.StadiumEngine.GetListStadiumShops(stadium);
        // Comes before the early return, so the concourse is redrawn even with nothing built.
        Concourse.Show(stadium, stadiumData);
        if (built.Count == 0)
        {
            ShopHint.Text = getString("stadium_shops_no_shop");
            ShopSubtitle.Text = getString("stadium_shops_subtitle_no_shop");
            return;
        }

        // Drawing a name needs at least one shop, which the return above ensures.
        ShopHint.Text = getString("stadium_shops_hint", built.Draw().Name, stadium.Name);
        // Counts two types only; anything built of another type is in neither number.
        ShopSubtitle.Text = getString(
            "stadium_shops_subtitle",
            built.Count(shop => shop.Type == ShopType.TYPE_FOOD),
            built.Count(shop => shop.Type == ShopType.TYPE_MEMORABILIA));
    }

    private void UpdateEventsUi()
    {
        // The first match wins, so an upcoming event hides the last one. The poster below follows
        // the same order and falls back to a calendar in the club's colour.
        EventsHint.Text = stadium switch
        {
            { UpcomingEvent: { } next } => getString("stadium_events_hint_coming_up", next.EventAttractionName),
            { LastEvent: { } last } => getString("stadium_events_hint", last.EventAttractionName),
            _ => getString("stadium_events_hint_no_last_event"),
        };
        EventPoster.Sprite = (stadium.UpcomingEvent ?? stadium.LastEvent) is { } shown
            ? StadiumArt.PictureOf(shown)
            : new Spotlight(coachTeam.ClubColor, MaterialIconKind.CalendarStar);
        AddEventButton.Enabled = stadium.UpcomingEvent is null;
        AddEventButton.Alpha = AddEventButton.Enabled ? 1 : ALPHA_DISABLED;
    }

    private void OnRenameClick()
    {
        // Set again at each opening, to replace text left over from a rename that was abandoned.
        StadiumRenameDialog.SetStadium(stadium);
        StadiumRenameDialog.Show();
    }

    private void OnReportClick() => NavigateToScreen(ScreenNames.StadiumReport);

    /// <summary>
    /// Without arguments the catalogue leaves its decoration mode unset, and so lists shops.
    /// </summary>
    private void OnAddShopClick() => OpenCatalogue(args: null);

    private void OnAddDecorationClick() => OpenCatalogue(new StadiumShopsArgs(IsDecorationsMode: true));

    private void OnAddEventClick()
    {
        if (!RefusesWork())
        {
            NavigateToScreen(ScreenNames.StadiumEvents);
        }
    }

    /// <summary>
    /// The game check comes before the building check, so a coach stopped by both gets only the
    /// first answer.
    /// </summary>
    private void OpenCatalogue(StadiumShopsArgs? args)
    {
        if (RefusesWork())
        {
            return;
        }

        if (stadium.IsBuilding)
        {
            ToastWithTranslation("stadium_shop_already_building");
        }
        else
        {
            NavigateToScreen(ScreenNames.StadiumShops, args);
        }
    }
}
