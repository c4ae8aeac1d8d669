/*
 * Shows one prospect as a fixed heading, a portrait with a jersey, a report and the draft button.
 * The constructor assembles the widgets once, and SetPlayer then changes only their contents. The
 * owner fills PlayerCell itself and wires the close and draft buttons. Fit trades the portrait for
 * the report, which grows into the freed space when room is short.
 */
namespace Zlt20.Screens.Draft;

/// <summary>The scouting report on one prospect, beside the list, with the button that drafts him.</summary>
public sealed class DraftDetailsDialog : ListCard
{
    private const int RatingsPerDescription = 10;
    private const float JerseySize = 104;

    private readonly IReadOnlyList<string> scoutingDescriptions = Texts.GetList("scout_report_description");
    private readonly Image portrait = new Image().Clipped().Grow();
    private readonly JerseyImage jersey = new JerseyImage(JerseySize, isOnDark: true).Centered();
    private readonly ScrollView report = new();

    public DraftDetailsDialog()
    {
        var universityButton = Buttons.Link(Texts.Get("draft_university_button"), MaterialIconKind.School);
        portrait.Add(jersey);
        report.Add(
        [
            PlayerCell,
            new Column(Space.S)
            {
                PlayerDescription,
                PlayerRankingsDetails,
                universityButton.AlignX(Align.Start).Margin(-Space.S, 0).OnClick(PlayerCell.OnUniversityClick),
            }.Padding(Space.Row, 0, Space.Row, Space.M),
        ]);
        Add(
        [
            new CardHeader(Texts.Get("draft_report_title")) { CloseButton }.Padding(Space.Row, 6, Space.M, 6),
            portrait,
            report,
            DraftButton.Margin(Space.Row, 0, Space.Row, Space.Row),
        ]);
    }

    public DraftPlayerCell PlayerCell { get; } = new(isHeading: true);

    public Button CloseButton { get; } = Buttons.Icon(MaterialIconKind.Close, Texts.Get("close"));

    /// <summary>
    /// Starts without text. The draft screen sets its caption, visibility and enabled state as the
    /// turn passes from club to club.
    /// </summary>
    public Button DraftButton { get; } = Buttons.Main("");

    private Label PlayerRankingsDetails { get; } = new Label(TextStyles.Small).Wrapped();

    private Label PlayerDescription { get; } = new Label(TextStyles.Body).Wrapped();

    /// <summary>
    /// PlayerCell is not touched here, so a caller must fill it with the same player or the heading
    /// and the report will disagree.
    /// </summary>
    public void SetPlayer(SportsPlayer player, UniversityMetadata university, int draftRating)
    {
        var color = ColorUtils.ParseColor(university.Color);
        portrait.Sprite = new Spotlight(color);
        jersey.Show(color, player.JerseyNumber);

        // Prospects have no number of their own yet.
        jersey.Number.Text = Texts.GetList("player_positions_acronyms")[player.PositionIndex];
        PlayerRankingsDetails.Text = "Ranking by QX staff not available yet";
        PlayerDescription.Text = getScoutingReport(player, draftRating);
    }

    /// <summary>Gives up the picture when there is no room for it.</summary>
    public void Fit(bool isCramped) => (portrait.Active, report.Grow) = (!isCramped, isCramped ? 1 : 0);

    private string getScoutingReport(SportsPlayer player, int rating)
    {
        // Each ten rating points move one description on, with integer division dropping the rest:
        // 85 gives 8 - 1 = 7. Ratings below 20 all land on 0, as Math.Max stops 5 from giving -1.
        // There is no upper clamp, so a rating of 100 needs an entry at index 9.
        var index = Math.Max(0, (rating / RatingsPerDescription) - 1);
        return Texts.Get("draft_scout_report_formatter", scoutingDescriptions[index].format(player.name));
    }
}
