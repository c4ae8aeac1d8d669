/*
 * Lays out the university page: the campus card on top, the coach and friendship cards side by
 * side below it. The widgets are created once, most of them blank, and BuildLayout only places
 * them. UpdateUi then writes the texts, colours and stars, so it can run again without rebuilding
 * the page.
 */
namespace Zlt20.Screens.Draft;

public sealed partial class UniversityScreen
{
    private Toolbar Toolbar { get; } = new();

    /// <summary>
    /// Another name for the toolbar's own title, so it needs no place in the layout.
    /// </summary>
    private Label UniversityTitle => Toolbar.Title;

    private Image UniversityIcon { get; } = new();

    private Label UniversityName { get; } = new(TextStyles.Title);

    private Label UniversityMotto { get; } = new(TextStyles.Caption);

    private Label UniversityDescription { get; } = new Label(TextStyles.Reading.Secondary).Wrapped();

    private AwardChipCell UniversityRanking { get; } = new();

    private Label CoachName { get; } = new(TextStyles.Heading);

    private Label CoachYears { get; } = new(TextStyles.Body.Secondary);

    private Label CoachStatus { get; } = new Label(TextStyles.Heading).Wrapped();

    /// <summary>
    /// The scale ends at MaxFriendship, and UpdateUi passes the friendship level in unscaled.
    /// </summary>
    private StarRating Friendship { get; } = new(size: 28, UniversityData.MaxFriendship);

    private StatsChip FirstCharacChip { get; } = new();

    private StatsChip SecondCharacChip { get; } = new();

    protected override Widget BuildLayout() => new Scaffold(Toolbar, new Page
    {
        BuildCampusCard().Grow(),
        new Panes { BuildCoachCard().Grow(), BuildFriendshipCard().Grow() },
    });

    /// <summary>
    /// Stretch makes the icon as tall as the text column beside it, whatever the length of the
    /// description.
    /// </summary>
    private ListCard BuildCampusCard() => new()
    {
        new Row
        {
            UniversityIcon.Grow(),
            new Column(Space.M)
            {
                new Column(Space.XS) { UniversityMotto, UniversityName },
                UniversityDescription,
                UniversityRanking.AlignX(Align.Start),
            }.Justify(Align.Center).Padding(Space.XXL + Space.XS, Space.L).Grow(),
        }.AlignItems(Align.Stretch).Grow(),
    };

    private Card BuildCoachCard() => new()
    {
        new Row(Space.L)
        {
            new IconTile(MaterialIconKind.Whistle, Palette.Rail, 56),
            new TwoLines(CoachName, CoachYears),
        },
        new Divider(),
        new Row(Space.S)
        {
            new TranslatableText("university_specialties", TextStyles.Caption).Grow(),
            FirstCharacChip,
            SecondCharacChip,
        },
    };

    /// <summary>
    /// The stars and the status line show the same friendship level, once as a figure and once in
    /// words.
    /// </summary>
    private Card BuildFriendshipCard() => new(Space.S)
    {
        Friendship,
        CoachStatus,
        new TranslatableText("university_friendship_hint", TextStyles.Body.Secondary).Wrapped(),
    };
}
