namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const double PopularityWonDivisor = 10;
    private const double PopularityLostDivisor = 11;
    private const double RivalryFactor = 1.2;
    private const int PlayoffWinPopularity = 3;

    /// <summary>A game between the clubs of a fixture, under the league's balance.</summary>
    public BaseballGame StartGame(BaseballGameScore fixture) =>
        new(GetClub(fixture.homeTeamId), GetClub(fixture.visitorTeamId))
        {
            shouldBalancePitching = shouldBalancePitching,
        };

    /// <summary>
    /// Plays a fixture with the computer running both clubs, even the coach's, and records it. One that names a club
    /// the league does not have is skipped.
    /// </summary>
    public void generateScoreForGameScore(BaseballGameScore gameScore, IPersonaEngine? personaEngine)
    {
        if (getTeamById(gameScore.homeTeamId) is null || getTeamById(gameScore.visitorTeamId) is null)
        {
            return;
        }

        var game = StartGame(gameScore);
        game.PlayToEnd(gameScore, personaEngine);
        gameScore.initFromGame(game);
        updateTeamsFromGame(game, playerTeamId: null, postmanEngine: null);
    }

    /// <summary>Carries a finished game into both clubs' records, and readies them for the next.</summary>
    /// <param name="playerTeamId">The coach's club, or none when he did not coach this game.</param>
    public void updateTeamsFromGame(BaseballGame game, string? playerTeamId, IPostmanEngine? postmanEngine)
    {
        var home = GetBaseballTeamById(game.homeTeam.id) ?? game.homeTeam;
        var visitor = GetBaseballTeamById(game.visitorTeam.id) ?? game.visitorTeam;
        EloRating.updateEloFromGame(home, visitor, game.WinnerTeam.id);
        updateTeamFromGame(game, playerTeamId, game.homeTeam, postmanEngine);
        updateTeamFromGame(game, playerTeamId, game.visitorTeam, postmanEngine);
    }

    private static void PlayMinorTeamGame(BaseballTeam coachTeam, bool hasWon, IPostmanEngine? postmanEngine)
    {
        if (Container.getMinorTeam<BaseballMinorTeam>() is not { } minorTeam)
        {
            return;
        }

        if (minorTeam.handleMinorTeam(coachTeam, hasWon, postmanEngine))
        {
            minorTeam.generatePoints(Container.GetIdleGeneratorsData());
        }

        Container.saveMinorTeam();
    }

    private void updateTeamFromGame(
        BaseballGame game, string? playerTeamId, BaseballTeam foundTeam, IPostmanEngine? postmanEngine)
    {
        // The game may have been played on a copy of the club, or on one that the league no longer has.
        if (GetBaseballTeamById(foundTeam.id) is not { } team)
        {
            return;
        }

        team.UpdatePlayers(foundTeam.listBatters, foundTeam.listPitchers);

        var hasWon = game.WinnerTeam.id == team.id;
        var isAgainstRival = (hasWon ? game.LoserTeam : game.WinnerTeam).id == team.rivalTeamId;
        if (team.id == playerTeamId)
        {
            team.rotateBullpen();
            team.rotateStarters();
            if (!isPreseason)
            {
                team.applyCoachingTeamBuildingBonus();
                PlayMinorTeamGame(team, hasWon, postmanEngine);
                team.hasPlayedAgainstRival(isAgainstRival, hasWon);
            }
        }
        else
        {
            var isFinalist = isInPlayoffs && listPlayoffsFinaleTeamIds.Contains(team.id);
            var row = getTeamStatsById(team.id);
            team.rotateLineup(forPlayoffs: isFinalist && row is not null && row.wins + row.loses == 4);
            team.updateStealsStrategy();
            team.teamStrategyLearner.onGameEnd(hasWon);
        }

        if (currentDay == GameConsts.ALL_STAR_DAY)
        {
            relaxCompleteTeam(team);
        }

        if (getTeamStatsById(team.id) is { } teamStats)
        {
            updateTeamStatsAfterGame(game, team, teamStats, hasWon, isAgainstRival);
        }
    }

    private void updateTeamStatsAfterGame(
        BaseballGame game, BaseballTeam team, SportsTeamStats teamStats, bool hasWon, bool isAgainstRival)
    {
        // The loser's popularity is the stake for both: the winner takes a share of it, the loser sheds one.
        var loser = GetBaseballTeamById(game.LoserTeam.id) ?? game.LoserTeam;
        var stake = loser.popularity / (hasWon ? PopularityWonDivisor : -PopularityLostDivisor);
        team.addPopularity((int)(isAgainstRival ? stake * RivalryFactor : stake));
        if (hasWon && isInPlayoffs)
        {
            team.addPopularity(PlayoffWinPopularity);
        }

        team.updateStreak(hasWon);
        teamStats.CountResult(hasWon, isInPlayoffs, team.streak);
    }
}
