namespace QuorEngine20.Basketball.Career;

public sealed partial class QuorEngine
{
    /// <summary>The coach's match of the day: the one in progress, or else a new one.</summary>
    /// <param name="hasManualSubsEnabled">Whether the coach makes his own substitutions in a new match.</param>
    /// <returns>Null when he has no game left to play today, or a side cannot put five on the floor.</returns>
    public static BasketballGame? OpenTodaysGame(bool hasManualSubsEnabled)
    {
        var game = Basketball.GetCurrentGame() ?? NewGame(Basketball.Season, hasManualSubsEnabled);
        if (game is not null)
        {
            game.CoachTeamId = Container.getPlayerTeamId();
            game.ChallengesEngine = ChallengesEngine.GetInstance();
        }

        return game;
    }

    /// <summary>
    /// The final whistle of the coach's match: records it in the league, the feed and the challenges, and marks the day
    /// as one to settle.
    /// </summary>
    /// <exception cref="InvalidOperationException">The match is unfinished, recorded or out of date.</exception>
    public static async Task RecordFinalWhistle(BasketballGame game)
    {
        var season = Basketball.Season;
        if (!game.IsFinished
            || !season.IsAwaitingResultOf(game)
            || !ReferenceEquals(game.HomeTeam, season.getTeamById(game.HomeTeam.id)))
        {
            throw new InvalidOperationException("Only today's finished match can be recorded, and only once.");
        }

        await CareerStep.RunAsync(() => RecordResult(season, game));
    }

    private static async Task RecordResult(BasketballSeason season, BasketballGame game)
    {
        var coachTeamId = Container.getPlayerTeamId();
        var result = new BasketballGameScore();
        result.initFromGame(game);
        Logger.Guard(() => (Container.getPersonaEngine() as BasketballPersonaEngine)?.generateMessagesForGame(
            Container.StringProvider,
            result,
            game.HomeTeam,
            game.VisitorTeam,
            season.isInPlayoffs,
            coachTeamId,
            BasketballPersonaEngine.MomentOf(season, result, coachTeamId)));

        season.updateTeamsFromGame(game, coachTeamId, Container.getPostmanEngine());
        season.updateGameScoreForTeamAndDay(result);
        season.prepareToFinishDay();
        CountChallenges(season.currentDay, hasWon: game.winnerTeam.id == coachTeamId);
        if (season.HasWonTheFinal(game.winnerTeam.id))
        {
            CrownCupMvp(game);
        }

        Basketball.SaveSeason(saveGameDays: true);
        Basketball.SaveCurrentGame(null);
        await ChallengesEngine.GetInstance().SaveChallenges();
    }

    private static BasketballGame? NewGame(BasketballSeason season, bool hasManualSubsEnabled)
    {
        if (season.getTodayTeamGameScore(Container.getPlayerTeamId()) is not { } fixture || fixture.hasBeenPlayed())
        {
            return null;
        }

        var (home, visitor) = (season.GetClub(fixture.homeTeamId), season.GetClub(fixture.visitorTeamId));
        if (!home.CanFieldFive || !visitor.CanFieldFive)
        {
            return null;
        }

        return new BasketballGame(home, visitor)
        {
            isHardMode = season.isHardMode,
            isExtremeMode = season.isExtremeMode,
            IsEasyMode = !season.isHardMode && !season.isExtremeMode,
            HasManualSubsEnabled = hasManualSubsEnabled,
        };
    }

    private static void CountChallenges(int day, bool hasWon)
    {
        var challenges = ChallengesEngine.GetInstance();
        challenges.AddProgressToChallengesOfType(ChallengeType.PLAY_X_GAMES, 1, shouldSave: false);
        if (hasWon)
        {
            challenges.AccomplishStarterChallenge(StarterSteps.WinGame);
        }

        if (day >= SeasonCalendar.Week)
        {
            challenges.AccomplishStarterChallenge(StarterSteps.PlayPastFirstWeek);
        }

        if (day >= GameConsts.ALL_STAR_DAY)
        {
            challenges.AccomplishStarterChallenge(StarterSteps.PlayPastAllStarDay);
        }
    }

    private static void CrownCupMvp(BasketballGame game)
    {
        var champion = game.winnerTeam;
        var boxScore = champion.id == game.HomeTeam.id ? game.homeTeamStats : game.visitorTeamStats;
        champion.getPlayerById(boxScore.MaxBy(line => line.Value.GameSuccess).Key)
            ?.addTitle(BasketballPlayer.TITLE_CUP_MVP);
    }
}
