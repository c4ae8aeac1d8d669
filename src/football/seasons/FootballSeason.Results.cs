namespace QuorEngine20.Football.Seasons;

public sealed partial class FootballSeason
{
    /// <summary>Popularity moves by a tenth of the loser's, and by a tenth of the club's own score.</summary>
    private const int PopularityDivisor = 10;

    /// <summary>A game between the clubs of a fixture. A club that is too thin to play is filled first.</summary>
    public FootballGame StartGame(FootballGameScore fixture) =>
        new(ReadyToPlay(GetClub(fixture.homeTeamId)), ReadyToPlay(GetClub(fixture.visitorTeamId)));

    /// <summary>
    /// Plays a fixture with the computer running both clubs, even the coach's, and records it. One that names a club
    /// the league does not have is skipped.
    /// </summary>
    public void generateScoreForGameScore(
        FootballGameScore gameScore, IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies strategies)
    {
        if (getTeamById(gameScore.homeTeamId) is null || getTeamById(gameScore.visitorTeamId) is null)
        {
            return;
        }

        var game = StartGame(gameScore);
        game.PlayToEnd(personaEngine, strategies);
        gameScore.initFromGame(game);
        updateTeamsFromGame(game, playerTeamId: null, postmanEngine: null);
    }

    public void updateGameScoreForTeamAndDay(FootballGameScore score) => getGameScoreForTeamAndDay(score)?.copy(score);

    /// <summary>Carries a finished game into the league's own clubs, even if it was played on copies of them.</summary>
    /// <param name="playerTeamId">The coach's club, or none when he did not coach this game.</param>
    public void updateTeamsFromGame(FootballGame? game, string? playerTeamId, IPostmanEngine? postmanEngine)
    {
        if (game is not null)
        {
            EloRating.updateEloFromGame(GetClub(game.homeTeam.id), GetClub(game.visitorTeam.id), game.winnerTeam.id);
            updateTeamFromGame(game, playerTeamId, game.homeTeam, postmanEngine);
            updateTeamFromGame(game, playerTeamId, game.visitorTeam, postmanEngine);
        }
    }

    private static FootballTeam ReadyToPlay(FootballTeam team)
    {
        if (!team.CanFieldBothSquads)
        {
            team.fillEmptyPlayerSpots(Container.getListLastNames());
            team.organizePositions();
        }

        return team;
    }

    private void updateTeamFromGame(
        FootballGame game, string? playerTeamId, FootballTeam gameTeam, IPostmanEngine? postmanEngine)
    {
        // The players come back as they played. Whoever has left or joined the club since the kickoff stays so.
        var team = GetClub(gameTeam.id);
        team.listPlayers =
            [.. gameTeam.listPlayers.Intersect(team.listPlayers), .. team.listPlayers.Except(gameTeam.listPlayers)];

        var hasWon = game.winnerTeam.id == team.id;
        team.UpdateTeamStrategy(gameTeam == game.homeTeam ? game.HomeStrategiesResults : game.VisitorStrategiesResults);
        team.AddPointsScored(hasWon ? game.winnerScore : game.loserScore);
        team.AddPointsAllowed(hasWon ? game.loserScore : game.winnerScore);
        if (team.id == playerTeamId)
        {
            team.ApplyCoachingTeamBuildingBonus();
            MinorLeague.PlayGame<FootballMinorTeam>(team, hasWon, postmanEngine);
        }
        else
        {
            team.organizePositions();
        }

        if (getTeamStatsById(team.id) is { } row)
        {
            updateTeamStatsAfterGame(game, team, row, hasWon);
        }
    }

    private void updateTeamStatsAfterGame(
        FootballGame game, FootballTeam foundTeam, SportsTeamStats teamStats, bool hasWon)
    {
        var stake = GetClub(game.loserTeam.id).popularity / PopularityDivisor;
        foundTeam.addPopularity(hasWon ? stake : -stake);
        foundTeam.addPopularity((hasWon ? game.winnerScore : game.loserScore) / PopularityDivisor);
        foundTeam.updateStreak(hasWon);
        teamStats.CountResult(hasWon, isInPlayoffs, foundTeam.streak);
    }
}
