/*
 * Lays out the final score screen: the scoreboard on top, then the box score beside a column with
 * the result and the team totals. The widgets start without a game's data, and UpdateUi fills them
 * once the game is found.
 */
namespace Zlt20.Screens.LiveGame;

public sealed partial class GameScoreScreen
{
    /// <summary>
    /// Sets the beaten side's score back, so that the winner's stands out.
    /// </summary>
    private const float LoserAlpha = 0.6f;

    private ScoreHeader Header { get; } = new();

    /// <summary>Stays within the header: it falls behind the scoreboard, not onto the page between the cards.</summary>
    private Particles Confetti { get; } = Effects.Confetti().Clipped();

    private BoxscoreCard Boxscore { get; } = new();

    private Image WinnerLogo { get; } = new Image().Size(64);

    private Button ContinueButton { get; } = Buttons.Main(getString("gamescore_continue"));

    private Label WinningTeamLabel { get; } = new Label(TextStyles.Subtitle).Wrapped(2);

    private Label MarginLabel { get; } = new Label(TextStyles.Body.Secondary).Wrapped(3);

    private TeamTotalsCard Totals { get; } = new();

    protected override Widget BuildLayout()
    {
        Header.Title.Text = getString("game_final");
        // Behind the scoreboard, so that a victory never hides the score it celebrates.
        Header.Insert(0, Confetti);
        // The card only reports which side was picked. SetSelectedTeam then swaps the rows and has
        // the card update its tab and tint.
        Boxscore.TeamSelected += SetSelectedTeam;
        return new Scaffold(Header, new Page
        {
            new Panes
            {
                Boxscore.Grow(),
                new Column(Space.L) { BuildResultCard(), Totals.Grow() }.Width(400),
            }.Grow(),
        });
    }

    protected override void OnCompactChanged(bool compact) => Header.FitSides(compact);

    private Card BuildResultCard() => new()
    {
        new Row(Space.L) { WinnerLogo, new TwoLines(WinningTeamLabel, MarginLabel) },
        new Row(Space.M)
        {
            Buttons.Quiet(getString("share"), MaterialIconKind.ShareVariant).OnClick(OnShareGameScoreClick),
            ContinueButton.Grow().OnClick(() => Finish()),
        },
    };
}
