/*
 * Lists the events by rising price and takes the coach from a click to a booking. OnEventClick
 * checks the budget, keeps the choice in selectedEvent, then opens the dialog or goes straight on
 * to OnValidateClick. That method settles the attraction's name, runs Book through
 * CareerChange.Try and, on success, closes the screen.
 */
namespace Zlt20.Screens.Stadiums;

/// <summary>Books an event for the next home game, and lets the coach name its band, film or giveaway.</summary>
public sealed partial class StadiumEventsScreen : StadiumBaseScreen
{
    /// <summary>
    /// Set by OnEventClick before OnValidateClick reads it; null until an event has been clicked.
    /// </summary>
    private StadiumEvent? selectedEvent;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_EVENTS;

    protected override void UpdateUi()
    {
        base.UpdateUi();
        Content.SetChildren(stadiumData.ListEvents.OrderBy(stadiumEvent => stadiumEvent.Price).Select(BuildCell));
    }

    /// <summary>
    /// Supplies a name when the coach types none. A player promo joins a drawn player's name to the
    /// first word of the event's name, so "Poster Night" ends in "Poster".
    /// </summary>
    private string InventAttraction(StadiumEvent stadiumEvent) => stadiumEvent.type switch
    {
        EventType.TYPE_MOVIE => GetStringArray("stadium_event_movies").Draw(),
        EventType.TYPE_PLAYER_PROMO => $"{coachTeam.ListPlayers.Draw().name} {stadiumEvent.Name.Split(' ')[0]}",
        _ => GetStringArray("stadium_event_concert_bands").Draw(),
    };

    private void Book(StadiumEvent stadiumEvent, string attraction)
    {
        stadium.OrganizeEvent(stadiumEvent, attraction);
        SaveListStadiums();
        Game.Challenges.AccomplishStarterChallenge(StarterSteps.BookEvent);
    }

    private void OnEventClick(StadiumEvent stadiumEvent)
    {
        if (stadium.Money < stadiumEvent.Cost)
        {
            ToastWithTranslation("stadium_new_event_error_money");
            return;
        }

        selectedEvent = stadiumEvent;
        if (stadiumEvent.IsCustomizable())
        {
            ShowCustomizeDialog(stadiumEvent);
        }
        else
        {
            OnValidateClick();
        }
    }

    private void ShowCustomizeDialog(StadiumEvent stadiumEvent)
    {
        CustomizeEventName.Text = stadiumEvent.Name;
        CustomizeEventHint.Text = stadiumEvent.Help;
        CustomizeEventNameField.Placeholder = stadiumEvent.fieldHint;
        // Clears what was typed for an earlier event, which would otherwise be booked as this
        // one's name.
        CustomizeEventNameField.Text = "";
        Poster.Sprite = StadiumArt.PictureOf(stadiumEvent);
        CustomizeDialog.Show();
        CustomizeEventNameField.Focus();
    }

    private void OnValidateClick()
    {
        // An event already coming up stops a second booking, as when the button is clicked again.
        if (selectedEvent is not { } booked || stadium.UpcomingEvent is not null)
        {
            return;
        }

        // Settled once, ahead of the booking, because a second draw could give the toast another
        // name than the stadium got.
        var attraction = NameAttraction(booked);
        if (CareerChange.Try(() => Book(booked, attraction)))
        {
            SendEvent(AnalyticsConstants.EVENT_STADIUM_EVENT_CREATION);
            ReportMoneySpent(booked.Price);
            Toast(getString("stadium_new_event_success", attraction));
            Finish();
        }
    }

    private string NameAttraction(StadiumEvent stadiumEvent)
    {
        if (!stadiumEvent.IsCustomizable())
        {
            return stadiumEvent.Name;
        }

        // Spaces alone trim to length 0 and count as no name.
        return CustomizeEventNameField.Text.Trim() is { Length: > 0 } typed ? typed : InventAttraction(stadiumEvent);
    }
}
