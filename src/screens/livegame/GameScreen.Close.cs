namespace Zlt20.Screens.LiveGame;

// The final whistle.
public sealed partial class GameScreen
{
    private bool isFinishingGame;

    // Whether the result could not be stored for want of room, which the player mends otherwise than the rest.
    private bool wasDiskFull;

    /// <summary>
    /// Records a finished game, once, and gives way to its score. If the coach has left meanwhile, it stays stored and
    /// is closed when he is back.
    /// </summary>
    private async Task CheckToCloseGame()
    {
        if (!Match.IsFinished || isFinishingGame || IsDestroyed)
        {
            return;
        }

        isFinishingGame = true;
        var result = blacktopTeam is null ? await closeGame() : StreetResult(blacktopTeam);
        Finish(shouldEnablePreviousScreen: result is null);
        if (result is null)
        {
            ToastWithTranslation(wasDiskFull ? "game_not_recorded" : "game_not_recorded_unwritable");
        }
        else
        {
            NavigateToScreen(ScreenNames.GameScore, result);
        }
    }

    private GameScoreArgs StreetResult(BlacktopTeam opponent)
    {
        var score = new BasketballGameScore();
        score.initFromGame(Match);
        return new GameScoreArgs(Match.VisitorTeam, score, opponent.Id);
    }

    /// <returns>Where the result is stored; null when it could not be.</returns>
    private async Task<GameScoreArgs?> closeGame()
    {
        try
        {
            await QuorEngine.RecordFinalWhistle(Match);
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            wasDiskFull = DiskFull.IsCauseOf(exception);
            return null;
        }

        Logger.Guard(ReportResult);
        if (settings.HasEnabledLeaderboards)
        {
            Logger.Guard(PostBestLines);
        }

        return season.getCurrentGameDay() is { } today && today.getGameScoreByTeamId(coachTeam.id) is { } score
            ? new GameScoreArgs(today.id, score.id)
            : null;
    }

    private void ReportResult() => Analytics.OnLevelComplete(
        Match.winnerTeam.id == coachTeam.id,
        season.currentDay,
        new Dictionary<string, object>
        {
            [AnalyticsConstants.ARG_GAME_HOME_SCORE] = $"{Match.HomeTeamScore}",
            [AnalyticsConstants.ARG_GAME_VISITOR_SCORE] = $"{Match.VisitorTeamScore}",
        });

    private void PostBestLines()
    {
        var (score, lines) = IsCoachAtHome
            ? (Match.HomeTeamScore, Match.homeTeamStats.Values)
            : (Match.VisitorTeamScore, Match.visitorTeamStats.Values);
        Game.Playfab.PostGameStatsOnLeaderboard(
            coachTeam,
            score,
            lines.Max(line => line.PointsMade),
            lines.Max(line => line.assists),
            lines.Max(line => line.ReboundsMade));
    }
}
