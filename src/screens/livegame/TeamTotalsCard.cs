/*
 * Compares the two sides in rows that each carry their own way to total a side's lines and to
 * write the result. SetTeams colours the bars, and UpdateUi hands both sides' lines to each row.
 * Totals are worked out afresh from those lines on each call, so repeated redraws add nothing up
 * twice.
 */
namespace Zlt20.Screens.LiveGame;

/// <summary>The two box scores added up and set against each other, the home side at the left.</summary>
public sealed class TeamTotalsCard : Card
{
    /// <summary>
    /// Field goals are rated from the summed makes and attempts, not from the players' own rates: 1
    /// of 1 and 3 of 9 make 4 of 10. The constructor counts these rows for its height limit, so a
    /// new entry raises that limit too.
    /// </summary>
    private readonly List<TotalRow> rows =
    [
        new("totals_field_goals", Figures.Rate, lines => Rate.Of(
            lines.Sum(line => line.GetFieldGoals()), lines.Sum(line => line.GetFieldGoalsAttempts()))),
        new("totals_threes", Count, lines => lines.Sum(line => line.threePointsFGMade)),
        new("totals_rebounds", Count, lines => lines.Sum(line => line.ReboundsMade)),
        new("totals_assists", Count, lines => lines.Sum(line => line.assists)),
        new("totals_steals", Count, lines => lines.Sum(line => line.steals)),
    ];

    /// <summary>
    /// The rows share the height that the card is given, up to the height of a list's row; a taller window leaves
    /// the room under the card.
    /// </summary>
    public TeamTotalsCard()
        : base(gap: 0) => this.Padding(Space.Card, Space.M)
            .MaxHeight((rows.Count * Shapes.RowHeight) + (2 * Space.M))
            .Add(rows.Select(row => row.Grow()));

    /// <summary>
    /// Totals travel as doubles so that counts and rates fit the same delegate; a count is written
    /// without decimals.
    /// </summary>
    private static string Count(double count) => $"{count:0}";

    public void SetTeams(SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        // Taken as a pair, since the visitor's colour gives way when it is too near the home
        // side's.
        var (home, visitor) = SideColors.Of(homeTeam, visitorTeam);
        rows.ForEach(row => row.SetColors(home, visitor));
    }

    public void UpdateUi(ICollection<BasketGameStats> homeLines, ICollection<BasketGameStats> visitorLines) =>
        rows.ForEach(row => row.Show(homeLines, visitorLines));

    private sealed class TotalRow : Row
    {
        /// <summary>
        /// Fixed widths keep figures and captions in line from row to row, and the bars share what
        /// is left.
        /// </summary>
        private const float FigureWidth = 44;
        private const float CaptionWidth = 76;

        private readonly Func<double, string> format;
        private readonly Func<ICollection<BasketGameStats>, double> total;
        private readonly Label homeFigure = new Label(TextStyles.Figure.Strong).Width(FigureWidth);
        private readonly Label visitorFigure = new Label(TextStyles.Figure.Strong).Width(FigureWidth);

        // Turned over, so that both bars grow outwards from the caption.
        private readonly ProgressBar homeBar = new(Palette.Quiet, Palette.Rail) { Rotation = 180 };
        private readonly ProgressBar visitorBar = new(Palette.Quiet, Palette.Rail);

        public TotalRow(string captionKey, Func<double, string> format, Func<ICollection<BasketGameStats>, double> total)
            : base(Space.XS)
        {
            (this.format, this.total) = (format, total);
            var caption = new TranslatableText(captionKey, TextStyles.Small).Width(CaptionWidth);
            Add(
            [
                homeFigure,
                homeBar.Grow(),
                caption.TextAlign(Align.Center),
                visitorBar.Grow(),
                visitorFigure.TextAlign(Align.End),
            ]);
        }

        public void SetColors(SKColor home, SKColor visitor) => (homeBar.Fill, visitorBar.Fill) = (home, visitor);

        public void Show(ICollection<BasketGameStats> homeLines, ICollection<BasketGameStats> visitorLines)
        {
            // Each total is worked out once, then serves both the figure and the bars.
            var (home, visitor) = (total(homeLines), total(visitorLines));
            (homeFigure.Text, visitorFigure.Text) = (format(home), format(visitor));
            // Each bar shows a side's share of the two totals together: 30 rebounds against 20
            // fill 0.6 and 0.4. For field goals the rates themselves are compared, so 0.5 against
            // 0.3 fills 0.625 and 0.375.
            homeBar.FillTo((float)Rate.Of(home, home + visitor), AnimationUtils.MEDIUM_ANIMATION_TIME);
            visitorBar.FillTo((float)Rate.Of(visitor, home + visitor), AnimationUtils.MEDIUM_ANIMATION_TIME);
        }
    }
}
