namespace Zlt20.Screens.Seasons;

/// <summary>The games of one day, the coach's first. A click on one that has been played opens its box score.</summary>
public sealed class ScoreboardView : TolvaneComponent
{
    private const float NarrowestCell = 520;

    private readonly AdaptiveGrid cells = new(NarrowestCell, Space.L);

    // The list clips, so it reaches past its place to leave room for the cards' shadows and the scrollbar.
    public ScoreboardView() =>
        Add([new ScrollView { cells }.Margin(-Space.M, -Space.S).Padding(Space.M, Space.S), EmptyScoreboard.OnCard()]);

    private EmptyState EmptyScoreboard { get; } =
        new(MaterialIconKind.Scoreboard, GetString("scoreboard_empty_title"), GetString("scoreboard_empty_hint"));

    /// <param name="gameDay">None shows the empty state.</param>
    public void Show(BasketballSeason season, BasketballGameDay? gameDay, string coachTeamId)
    {
        EmptyScoreboard.Active = gameDay is null;
        var games = gameDay?.listGameScores
            .OrderByDescending(score => score.Involves(coachTeamId))
            .Select(score => BuildCell(season, gameDay, score, coachTeamId));
        cells.SetChildren(games ?? []);

        // A playoff day has a game or two, which would make giants if they shared the page.
        cells.Grow = season.ListTeams.Count / 2 == gameDay?.listGameScores.Count ? 1 : 0;
    }

    private ScoreboardCell BuildCell(
        BasketballSeason season, BasketballGameDay gameDay, BasketballGameScore score, string coachTeamId)
    {
        var cell = new ScoreboardCell().Grow().Background(score.Involves(coachTeamId) ? Palette.OwnRow : Palette.Card);
        var isPlayed = score.hasBeenPlayed();
        cell.SetGameScore(
            isPlayed ? score : null, season.GetClub(score.homeTeamId), season.GetClub(score.visitorTeamId));
        return isPlayed
            ? cell.OnClick(() =>
                Screen.NavigateToScreen(ScreenNames.GameScore, new GameScoreArgs(gameDay.id, score.id)))
            : cell;
    }
}
