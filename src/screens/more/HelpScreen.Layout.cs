/*
 * Lays out the help screen as a topic list of fixed width beside a details pane that takes the
 * rest. The pane has two contents: a hint to pick a topic, and the reader. Opening and closing it
 * is left to OnMessageClick and OnCloseDetailsClick.
 */
namespace Zlt20.Screens.More;

public sealed partial class HelpScreen
{
    private const float ListWidth = 340;

    /// <summary>
    /// Built in the constructor because BuildDetails needs the instance, which property
    /// initialisers can't use. DetailsTitle, Reader and DetailsText already exist by then.
    /// </summary>
    public HelpScreen() => DetailsLayout = new DetailsPane(
        new Card
        {
            new EmptyState(MaterialIconKind.BookOpenVariant, getString("help_pick_title"), getString("help_pick_hint")),
        },
        BuildDetails());

    private ScrollView Content { get; } = new();

    private DetailsPane DetailsLayout { get; }

    private Label DetailsTitle { get; } = new(TextStyles.Subtitle);

    private ScrollView Reader { get; } = new ScrollView().Padding(Space.XXL, Space.XL);

    private Label DetailsText { get; } = new Label(TextStyles.Reading).Wrapped();

    protected override Widget BuildLayout() => new Scaffold(
        new Toolbar(getString("help_title")) { Subtitle = getString("help_subtitle") },
        new Page { new Panes { new ListCard { Content.Grow() }.Width(ListWidth), DetailsLayout.Grow() }.Grow() });

    private ListCard BuildDetails() => new()
    {
        new CardHeader(DetailsTitle)
        {
            Buttons.Icon(MaterialIconKind.Close, getString("close")).OnClick(OnCloseDetailsClick),
        }.Padding(Space.XXL, Space.L, Space.L, Space.L),
        new Divider(),
        Reader.With(reader => reader.Add(DetailsText)).Grow(),
    };
}
