namespace Zlt20.Screens.Draft;

public sealed partial class UniversityScreen
{
    private Toolbar Toolbar { get; } = new();

    private Label UniversityTitle => Toolbar.Title;

    private Image UniversityIcon { get; } = new Image().Radius(Corners.Top(Shapes.CardRadius));

    private Label UniversityName { get; } = new(TextStyles.Subtitle);

    private Label UniversityMotto { get; } = new(TextStyles.Caption);

    private Label UniversityDescription { get; } = new Label(TextStyles.Reading.Secondary).Wrapped();

    private Label UniversityRanking { get; } = new(TextStyles.Body.Strong.Secondary);

    private Label CoachName { get; } = new(TextStyles.Heading);

    private Label CoachYears { get; } = new(TextStyles.Body.Secondary);

    private Label CoachStatus { get; } = new Label(TextStyles.Heading).Wrapped();

    private StarRating Friendship { get; } = new(size: 28, UniversityData.MaxFriendship);

    private StatsChip FirstCharacChip { get; } = new();

    private StatsChip SecondCharacChip { get; } = new();

    protected override Widget BuildLayout() => new Scaffold(Toolbar, new Page
    {
        new Panes
        {
            BuildCampusCard().Grow(3),
            new Column(Space.Card) { BuildCoachCard().Grow(), BuildFriendshipCard().Grow() }.Grow(2),
        }.Grow(),
    });

    private ListCard BuildCampusCard() => new()
    {
        UniversityIcon.Grow(),
        new Column(Space.S)
        {
            UniversityMotto,
            new CardHeader(UniversityName) { UniversityRanking },
            UniversityDescription,
        }.Padding(Space.Card),
    };

    private Card BuildCoachCard() => new Card
    {
        new Row(Space.L)
        {
            new IconTile(MaterialIconKind.Whistle, Palette.Rail, 56),
            new TwoLines(CoachName, CoachYears),
        },
        new Divider(),
        new Column(Space.S)
        {
            new TranslatableText("university_specialties", TextStyles.Caption),
            new Row(Space.S) { FirstCharacChip, SecondCharacChip },
        },
    }.Justify(Align.Center);

    private Card BuildFriendshipCard() => new Card(Space.S)
    {
        Friendship,
        CoachStatus,
        new TranslatableText("university_friendship_hint", TextStyles.Body.Secondary).Wrapped(),
    }.Justify(Align.Center);
}
