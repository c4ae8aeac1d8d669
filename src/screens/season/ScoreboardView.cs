/*
 * Shows a day's games as a grid of cells in a scroll pane, or an empty state when there is no day.
 * Each call to Show replaces the cells, so nothing of the previous day stays.
 */
namespace Zlt20.Screens.Seasons;

/// <summary>The games of one day, the coach's first. A click on one that has been played opens its box score.</summary>
public sealed class ScoreboardView : TolvaneComponent
{
    private const float NarrowestCell = 520;

    private readonly AdaptiveGrid cells = new(NarrowestCell, Space.L);
    private readonly ScrollPane pane = new();

    public ScoreboardView()
    {
        pane.Add(cells);
        Add([pane, EmptyScoreboard]);
    }

    private EmptyState EmptyScoreboard { get; } =
        new(MaterialIconKind.Scoreboard, GetString("scoreboard_empty_title"), GetString("scoreboard_empty_hint"));

    /// <param name="gameDay">None shows the empty state.</param>
    public void Show(BasketballSeason season, BasketballGameDay? gameDay, string coachTeamId)
    {
        EmptyScoreboard.Active = gameDay is null;
        // True sorts above false, and the sort is stable: of A–B, C–coach and D–E, the coach's
        // game moves to the front and the others keep their order. Without a day the whole chain
        // gives null, and the empty list clears the grid.
        cells.SetChildren(gameDay?.listGameScores.OrderByDescending(score => score.Involves(coachTeamId)).Select(score =>
        {
            var cell = new ScoreboardCell().Background(score.Involves(coachTeamId) ? Palette.OwnRow : Palette.Card);
            var isPlayed = score.hasBeenPlayed();
            // A game yet to be played passes null for its score, so the cell gets only the two
            // clubs, and no click handler is attached below.
            cell.SetGameScore(
                isPlayed ? score : null, season.GetClub(score.homeTeamId), season.GetClub(score.visitorTeamId));
            return isPlayed
                ? cell.OnClick(() => Screen.NavigateToScreen(ScreenNames.GameScore, new GameScoreArgs(gameDay.id, score.id)))
                : cell;
        }) ?? []);
    }
}
