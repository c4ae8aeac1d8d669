namespace Zlt20.Screens.Seasons;

public sealed partial class SeasonScreen
{
    private Toolbar Header { get; } = new();

    private Button ScheduleButton { get; } = Buttons.Glass(getString("schedule_title"), MaterialIconKind.CalendarMonth);

    private SegmentedControl Tabs { get; } = new(
        getString("playoffs_title"), getString("standings"), getString("season_scoreboard"), getString("season_stats"));

    private Button PlayoffsButton => Tabs.Segments[PlayoffsTab];

    private PlayoffsView PlayoffsView { get; } = new();

    private ScrollPane Standings { get; } = new();

    private Panes Conferences { get; } = new();

    private ScoreboardView Scoreboard { get; } = new();

    private Label ScoreboardDay { get; } = new(TextStyles.Body.Strong.Secondary);

    private SeasonStatsTab SeasonStats { get; } = new();

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(
        [
            Buttons.Glass(getString("season_search"), MaterialIconKind.Magnify)
                .OnClick(() => NavigateToScreen(ScreenNames.Search)),
            ScheduleButton.OnClick(() => NavigateToScreen(ScreenNames.Schedule)),
        ]);
        PlayoffsButton.OnClick(OnPlayoffsClick);
        Tabs.Segments[StandingsTab].OnClick(OnStandingsClick);
        Tabs.Segments[ScoreboardTab].OnClick(OnScoreboardClick);
        Tabs.Segments[StatisticsTab].OnClick(OnSeasonStatsClick);
        Standings.Add(Conferences);
        var scaffold = new Scaffold(
            Header,
            new Page
            {
                new Row { Tabs, new Spacer(), ScoreboardDay },
                PlayoffsView.Grow(),
                Standings.Grow(),
                Scoreboard.Grow(),
                SeasonStats.Grow(),
            },
            new BottomView(RailTab.Season));
#if DEBUG
        Header.Actions.Add(Buttons.GlassIcon(MaterialIconKind.Wrench, getString("dev_title")).OnClick(OpenDevMenu));
        scaffold.Add(DevMenu);
#endif
        return scaffold;
    }

#if DEBUG
    private DevMenu DevMenu { get; } = new();

    private void OpenDevMenu() => DevMenu.Show();
#endif
}
