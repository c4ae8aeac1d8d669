namespace Zlt20.Screens.Draft;

/// <summary>The scouting report on one prospect, beside the list, with the button that drafts him.</summary>
public sealed class DraftDetailsDialog : ListCard
{
    private const int RatingsPerDescription = 10;

    private readonly IReadOnlyList<string> scoutingDescriptions = Texts.GetList("scout_report_description");

    public DraftDetailsDialog() => Add(
    [
        new TableHeader(Texts.Get("draft_report_title")) { CloseButton }.Padding(Space.Row, Space.XS, Space.M, Space.XS),
        new ScrollView
        {
            PlayerCell,
            new Column(Space.M)
            {
                PlayerDescription,
                PlayerRankingsDetails,
                Buttons.Link(Texts.Get("draft_university_button"), MaterialIconKind.School)
                    .AlignX(Align.Start)
                    .Margin(-Space.S, 0)
                    .OnClick(PlayerCell.OnUniversityClick),
            }.Padding(Space.Row, Space.XS),
        }.Grow(),
        DraftButton.Margin(Space.Row, Space.S, Space.Row, Space.Row),
    ]);

    public DraftPlayerCell PlayerCell { get; } = new(isHeading: true);

    public Button CloseButton { get; } = Buttons.Icon(MaterialIconKind.Close, Texts.Get("close"));

    public Button DraftButton { get; } = Buttons.Main("");

    private Label PlayerRankingsDetails { get; } = new Label(TextStyles.Small).Wrapped();

    private Label PlayerDescription { get; } = new Label(TextStyles.Body).Wrapped();

    public void SetPlayer(SportsPlayer player, int draftRating)
    {
        PlayerRankingsDetails.Text = "Ranking by QX staff not available yet";
        PlayerDescription.Text = getScoutingReport(player, draftRating);
    }

    private string getScoutingReport(SportsPlayer player, int rating)
    {
        var index = Math.Max(0, (rating / RatingsPerDescription) - 1);
        return Texts.Get("draft_scout_report_formatter", scoutingDescriptions[index].format(player.name));
    }
}
