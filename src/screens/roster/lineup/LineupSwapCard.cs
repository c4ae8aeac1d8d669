/*
 * Lists the team's possible replacements for one player and passes the choice back to the lineup
 * screen. Show stores the player and builds the rows; OnSwap closes the card and has the screen
 * carry out, redraw and save the swap.
 */
namespace Zlt20.Screens.Roster;

/// <summary>Offers the teammates with whom a player can change places in the lineup.</summary>
public sealed class LineupSwapCard : GamePopup, ILineupCellListener
{
    private const float Rise = 200;

    private readonly Label hint = new Label(TextStyles.Body.Secondary).Wrapped();
    /// <summary>
    /// Null until the first Show, and OnSwap does nothing without it.
    /// </summary>
    private BasketballPlayer? player;

    public LineupSwapCard(LineupScreen lineupScreen)
        : base(width: 560)
    {
        LineupScreen = lineupScreen;
        Body.Padding(Space.M, 0).Add([hint.Margin(Space.Row, 0), SwapScrollContent]);
    }

    private LineupScreen LineupScreen { get; }

    private Label SwapPlayerTitle => Title;

    private Column SwapScrollContent { get; } = new();

    public void Show(BasketballPlayer player, BasketballTeam team)
    {
        this.player = player;
        var candidates = team.GetReplacementsFor(player);
        SwapPlayerTitle.Color(team.ClubColor).Text = player.name;
        hint.Text = GetString(candidates.Count > 0 ? "lineup_swap_hint" : "lineup_swap_nobody");
        SwapScrollContent.SetChildren(candidates.Select(candidate => new LineupCell()
            .With(cell => cell.SetPlayer(this, candidate, team.ClubColor, isEditable: true, isRosterMode: false))
            .OnClick(() => OnSwap(candidate))));
        Show();
        // The card is moved down after it is shown and then slides up to its resting place.
        CanvasGroup.Offset = new SKPoint(0, Rise);
        CanvasGroup.MoveTo(0, 0, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetShowEase());
    }

    public void OnSwap(BasketballPlayer replacement)
    {
        // Both a tap on the row and the cell's own swap callback lead here. Closing first makes a
        // second call find the card shut, so the swap isn't run twice and undone.
        if (IsOpen && player is { } replaced)
        {
            Close();
            Run(() => LineupScreen.SwapPlayers(replaced, replacement));
        }
    }

    private void Close() => Hide();
}
