/*
 * Builds the minor team page from widgets held as properties, so that the screen's other methods
 * can fill them without searching the tree. BuildLayout wires the rename sheet and the header
 * action, then sets the player list beside a column with the record and training cards. Most texts
 * here are fixed captions; UpdateUi supplies the figures, hints and rows. OnCompactChanged only
 * swaps the two versions of the training picture.
 */
namespace Zlt20.Screens.Clubhouse;

public sealed partial class MinorTeamScreen
{
    private ClubHeader Header { get; } = new() { Caption = getString("minor_team") };

    private StatTile TeamRecordLabel { get; } = StatTile.Large(getString("minor_team_wins_losses"));

    private StatTile TeamRecordPercentageLabel { get; } = StatTile.Large(getString("minor_team_percentage"));

    private Label TeamRecordDescriptionLabel { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private Label TrainingHint { get; } = new Label(TextStyles.Body.In(Palette.SecondaryOnDark)).Wrapped();

    private Stack TrainingArt { get; } = new Stack { new Icon(MaterialIconKind.Dumbbell, 88, Palette.Gold).Centered() }
        .Grow();

    /// <summary>The same picture, beside the title, where a low window leaves no room above it.</summary>
    private Icon SmallTrainingIcon { get; } = new Icon(MaterialIconKind.Dumbbell, 56, Palette.Gold).Hidden();

    private ListView PlayersList { get; } = new(new EmptyState(
        MaterialIconKind.Sprout, getString("minor_team_empty_title"), getString("minor_team_empty_hint")));

    /// <summary>
    /// One sheet serves every renaming. UpdateUi hands it the current minor team, which has to
    /// happen before the pencil button shows it.
    /// </summary>
    private EditMinorTeamSheet EditMinorTeamSheet { get; } = new();

    protected override Widget BuildLayout()
    {
        // A change made in the sheet runs the whole UpdateUi, because the name appears in the
        // header and in the advice text, and the color in the crest and in every row.
        EditMinorTeamSheet.Changed += UpdateUi;
        Header.Actions.Add(
            Buttons.GlassIcon(MaterialIconKind.Pencil, getString("minor_team_rename"))
                .OnClick(EditMinorTeamSheet.Show));
        return new Scaffold(
            Header,
            new Page
            {
                new Panes
                {
                    // The two sides share the free space 4 to 3, so 700 units would split into
                    // about 400 for the players and 300 for the record and training column.
                    BuildPlayersCard().Grow(4),
                    new Column(Space.Card) { BuildRecordCard(), BuildTrainingCard().Grow() }.Grow(3),
                }.Grow(),
            })
        {
            EditMinorTeamSheet,
        };
    }

    /// <summary>
    /// Exactly one of the two dumbbells is active after each call. The small one starts hidden, so
    /// the roomy arrangement holds until the first call.
    /// </summary>
    protected override void OnCompactChanged(bool compact) =>
        (TrainingArt.Active, SmallTrainingIcon.Active) = (!compact, compact);

    private ListCard BuildPlayersCard()
    {
        var pickButton = Buttons.Quiet(getString("minor_team_pick"), MaterialIconKind.TshirtCrew)
            .Small().OnClick(() => NavigateToScreen(ScreenNames.Lineup));
        return new ListCard { new TableHeader(getString("minor_team_players")) { pickButton }, PlayersList };
    }

    private Card BuildRecordCard() => new(Space.M)
    {
        new CardHeader(getString("minor_team_record")),
        new Grid(2, Space.L) { TeamRecordLabel, TeamRecordPercentageLabel },
        TeamRecordDescriptionLabel,
    };

    private Image BuildTrainingCard() => new Image(new Spotlight(Palette.Rail))
    {
        new Column(Space.S)
        {
            TrainingArt,
            new Row(Space.L)
            {
                new Column(Space.S)
                {
                    // This widget takes the translation key itself, unlike its neighbors, which
                    // are given text already looked up with getString.
                    new TranslatableText("minor_team_training", TextStyles.Subtitle.OnDark), TrainingHint,
                }.Grow(),
                SmallTrainingIcon,
            },
            Buttons.Gold(getString("minor_team_training_open"), MaterialIconKind.ArrowUpBold)
                .Margin(top: Space.S).OnClick(OnTrainingClick),
        }.Padding(Space.Card).Justify(Align.Center),
    }.AsCard();
}
