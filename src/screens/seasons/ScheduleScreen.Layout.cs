namespace Zlt20.Screens.Seasons;

public sealed partial class ScheduleScreen
{
    private Button PreviousButton { get; } =
        Buttons.QuietIcon(MaterialIconKind.ChevronLeft, getString("schedule_previous"));

    private Button NextButton { get; } = Buttons.QuietIcon(MaterialIconKind.ChevronRight, getString("schedule_next"));

    private Label CurrentDayLabel { get; } = new(TextStyles.Subtitle with { Tabular = true });

    private Label DayHint { get; } = new(TextStyles.Small);

    private ScoreboardView Content { get; } = new();

    protected override Widget BuildLayout() => new Scaffold(new Toolbar(getString("schedule_title")), new Page
    {
        new Card
        {
            new Row
            {
                PreviousButton.OnClick(OnPreviousDayClick),
                new TwoLines(CurrentDayLabel, DayHint).AlignItems(Align.Center),
                NextButton.OnClick(OnNextDayClick),
            },
        }.Width(440).Padding(Space.M).AlignX(Align.Center),
        Content.Grow(),
    });
}
