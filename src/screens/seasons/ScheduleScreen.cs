namespace Zlt20.Screens.Seasons;

/// <summary>The games of any day of the season, played or still to come.</summary>
public sealed partial class ScheduleScreen : AbstractPlayerScreen
{
    private int currentDay;

    /// <summary>The calendar grows by a day at a time during the playoffs.</summary>
    private int LastDay => season.listGamedaysIds.Count - 1;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_SCHEDULE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            ShowDay(season.currentDay - 1);
        }
    }

    private void OnPreviousDayClick() => ShowDay(currentDay - 1);

    private void OnNextDayClick() => ShowDay(currentDay + 1);

    private void ShowDay(int day)
    {
        currentDay = Math.Max(0, Math.Min(day, LastDay));
        CurrentDayLabel.Text = getString("schedule_day", currentDay + 1);
        DayHint.Text = getString((currentDay - season.currentDay) switch
        {
            < 0 => "schedule_played",
            0 => "schedule_today",
            _ => "schedule_upcoming",
        });
        PreviousButton.Enabled = currentDay > 0;
        NextButton.Enabled = currentDay < LastDay;
        Content.Show(season, season.getGameDay(currentDay), coachTeam.id);
    }
}
