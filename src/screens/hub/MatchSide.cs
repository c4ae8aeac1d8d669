/*
 * Draws a caption, crest, name and win-loss record for one club, as a single clickable block. The
 * constructor fixes the caption, Show fills in the club, and Fit adapts the sizes; neither of the
 * last two touches what the other sets.
 */
namespace Zlt20.Screens.Hub;

/// <summary>One of the two clubs on the next-game card.</summary>
public sealed class MatchSide : Pressable
{
    private const float LogoSize = 128;
    private const float CompactLogoSize = 84;

    /// <summary>
    /// Kept as a field because Fit changes its gap after construction.
    /// </summary>
    private readonly Column lines;

    public MatchSide(string caption)
    {
        lines = new Column { new Label(caption, TextStyles.Caption), TeamLogo, TeamLabel, RecordLabel };
        this.Radius(Shapes.CardRadius).Padding(Space.S).Add(lines.AlignItems(Align.Center));
    }

    public Image TeamLogo { get; } = new();

    public Label TeamLabel { get; } = new Label(TextStyles.Heading).Ellipsized();

    public Label RecordLabel { get; } = new(TextStyles.Figure.Secondary);

    /// <summary>
    /// The record arrives already formatted, so this class knows nothing of wins or losses.
    /// </summary>
    public void Show(SportsTeam team, string record) =>
        (TeamLogo.Sprite, TeamLabel.Text, RecordLabel.Text) = (team.Crest, team.teamCompleteName, record);

    public void Fit(bool compact)
    {
        TeamLogo.Size(compact ? CompactLogoSize : LogoSize);
        TeamLabel.Style = compact ? TextStyles.Body.Strong : TextStyles.Heading;
        lines.Gap = compact ? Space.XS : Space.S;
    }
}
