namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    private const double PopularityWonDivisor = 20;
    private const double PopularityLostDivisor = 22;
    private const double RivalryFactor = 1.2;

    /// <summary>Plays a scheduled game off screen, both clubs being run by the computer, and records it.</summary>
    public void generateScoreForGameScore(BasketballGameScore gameScore)
    {
        var game = new BasketballGame(GetClub(gameScore.homeTeamId), GetClub(gameScore.visitorTeamId));
        game.PlayToEnd();
        gameScore.initFromGame(game);
        updateTeamsFromGame(game, playerTeamId: null, postmanEngine: null);
    }

    /// <summary>Carries a finished match between two of the league's own clubs into their records.</summary>
    /// <param name="playerTeamId">The coach's club, or null when he did not coach this match.</param>
    public void updateTeamsFromGame(BasketballGame game, string? playerTeamId, IPostmanEngine? postmanEngine)
    {
        EloRating.updateEloFromGame(game.HomeTeam, game.VisitorTeam, game.winnerTeam.id);
        updateTeamFromGame(game, playerTeamId, game.HomeTeam, postmanEngine);
        updateTeamFromGame(game, playerTeamId, game.VisitorTeam, postmanEngine);
    }

    public void updateGameScoreForTeamAndDay(BasketballGameScore gameScore) =>
        getGameScoreForTeamAndDay(gameScore)?.copy(gameScore);

    /// <summary>Whether a match is on today's schedule and has no result there yet.</summary>
    public bool IsAwaitingResultOf(BasketballGame game) =>
        FindFixture(game.HomeTeam.id, game.VisitorTeam.id) is { } fixture && !HasResult(fixture);

    private static bool HasResult(BasketballGameScore fixture) =>
        fixture.hasBeenPlayed() || fixture.summary.isNotEmpty();

    private void updateTeamFromGame(
        BasketballGame game, string? playerTeamId, BasketballTeam team, IPostmanEngine? postmanEngine)
    {
        var hasWon = game.winnerTeam.id == team.id;
        team.AddPointsScored(hasWon ? game.winnerScore : game.loserScore);
        team.AddPointsAllowed(hasWon ? game.loserScore : game.winnerScore);

        if (team.id != playerTeamId)
        {
            team.organizePositions();
        }
        else if (!isPreseason && !isInPlayoffs)
        {
            MinorLeague.PlayGame<BasketballMinorTeam>(team, hasWon, postmanEngine);
        }

        if (getTeamStatsById(team.id) is { } row)
        {
            updateTeamStatsAfterGame(game, team, row, hasWon);
        }
    }

    private void updateTeamStatsAfterGame(BasketballGame game, BasketballTeam team, SportsTeamStats row, bool hasWon)
    {
        // The loser's popularity is the stake for both: the winner takes a share of it, the loser sheds one.
        var opponent = hasWon ? game.loserTeam : game.winnerTeam;
        var stake = game.loserTeam.popularity / (hasWon ? PopularityWonDivisor : PopularityLostDivisor);
        var change = Math.Max(1, (int)(opponent.id == team.rivalTeamId ? stake * RivalryFactor : stake));
        team.addPopularity(hasWon ? change : -change);
        team.updateStreak(hasWon);

        row.CountResult(hasWon, isInPlayoffs, team.streak);
    }
}
