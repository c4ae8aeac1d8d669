namespace Zlt20.Screens.Seasons;

public sealed partial class EndSeasonScreen
{
    private ClubHeader Header { get; } = new();

    private SeasonPodium Podium { get; } = new();

    private Card Summary { get; } = new();

    private Label Headline { get; } = new(TextStyles.Title);

    private Label RankingText { get; } = new Label(TextStyles.Reading.Secondary).Wrapped();

    private StatTile Record { get; } = StatTile.Medium(getString("end_season_record"));

    private StatTile ConferencePlace { get; } = StatTile.Medium(getString("end_season_conference"));

    private StatTile SeasonScore { get; } = StatTile.Medium(getString("end_season_score_caption"));

    private ScrollView Notables { get; } = new();

    protected override Widget BuildLayout() => new Scaffold(
        Header,
        new Page { new Panes { Podium.Grow(4), BuildSummary().Grow(5) }.Grow() },
        new BottomView(RailTab.NextGame));

    protected override void OnCompactChanged(bool compact)
    {
        Podium.Fit(compact);
        Summary.Padding(compact ? Space.Card : Space.XXL).Gap = compact ? Space.M : Space.Row;
        RankingText.Style = (compact ? TextStyles.Body : TextStyles.Reading).Secondary;
    }

    private Card BuildSummary() => Summary.With(card => card.Add(
    [
        new Column(Space.S) { Headline, RankingText },
        new Grid(3, Space.L) { Record, ConferencePlace, SeasonScore },
        Notables.Grow(),
        new Row(Space.M)
        {
            Buttons.Quiet(getString("end_season_rate"), MaterialIconKind.StarOutline).OnClick(OnRateGameClick),
            Buttons.Main(getString("end_season_start"), MaterialIconKind.CalendarArrowRight)
                .Grow()
                .OnClick(OnStartNewSeasonClick),
        },
    ]));
}
