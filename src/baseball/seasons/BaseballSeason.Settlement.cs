/*
 * Settles a game day and moves the season on to the next. finishCurrentGameDay drives it: the
 * unplayed games come first, then the day's business, then currentDay goes up, StepPhase moves
 * between spring training, league and playoffs, and the award vote closes the call. That order
 * matters, because the steps share currentDay, isPreseason and isInPlayoffs: the games and the
 * business read the day just played, StepPhase and the vote the day to come.
 */
namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const int FirstRivalryDay = 4;
    private const int SpecialPlayerYears = 2;

    /// <summary>
    /// Gives the coach a copy of one of the special players, free for two years; nothing when there is none.
    /// </summary>
    public static void giveSpecialPlayer(BaseballTeam coachTeam, IAnalyticsSender analyticsSender)
    {
        // A coin toss picks batters or pitchers, and the other side is not tried when the chosen
        // one has nobody, so the coach may go without.
        IReadOnlyList<BaseballPlayer>? pool = RandomExtension.GetRandomBool()
            ? Container.getExistingBatters<BaseballBatter>().GetValueOrDefault(SportsTeam.SPECIAL_TEAM_NAME)
            : Container.getExistingPitchers<BaseballPitcher>().GetValueOrDefault(SportsTeam.SPECIAL_TEAM_NAME);
        if (pool.Sample() is not { } special)
        {
            return;
        }

        // The contract and the id are set on a copy, so the special player in the container keeps
        // his own, and a second gift of the same player gets a different id.
        var player = JsonConverter.DeepCopy(special);
        player.GenerateNewId();
        player.currentContract = new(SpecialPlayerYears, money: 0, isExtension: false, isMinorTeam: false);
        coachTeam.addNewPlayer(player, reorganizePitchingStaff: true);
        analyticsSender.SendEvent("EVENT_BREVANTH_SPECIAL_PLAYER");
    }

    /// <summary>
    /// Plays the rest of today's games, does the day's business and moves on to tomorrow. A failure of the business is
    /// logged and skips what is left of it; a failure of the games or of the award votes reaches the caller.
    /// </summary>
    /// <exception cref="InvalidOperationException">There is no game day today. Nothing has changed.</exception>
    public void finishCurrentGameDay(string playerTeamId, SeasonServices services)
    {
        var playerTeam = GetClub(playerTeamId);
        generateGamesForCurrentDay(playerTeam, services);
        Logger.Guard(() => DoTheDaysBusiness(playerTeam, services));

        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        // Raised outside the guards, so failed business cannot hold the calendar back. When the
        // games throw, this line is not reached, and another call takes up the same day again.
        currentDay++;
        Logger.Guard(() => StepPhase(playerTeam, services));
        manageAwardsForPlayers(services);
    }

    /// <summary>Leans against the league's career batting average when it strays from about .245.</summary>
    public void balancePitching() =>
        shouldBalancePitching = listTeams.Average(BaseballStatsEngine.getTeamCareerBattingAverageAverage) switch
        {
            > 0.265 => 3,
            > 0.255 => 2,
            > 0.25 => 1,
            > 0.24 => 0,
            > 0.235 => -1,
            _ => -2,
        };

    private void generateGamesForCurrentDay(BaseballTeam playerTeam, SeasonServices services)
    {
        var today = currentGameDay ?? throw new InvalidOperationException($"The season has no game day {currentDay}.");
        foreach (var score in today.listGameScores)
        {
            // A fixture that already has its result, such as one the coach has played, keeps it.
            if (!score.IsPlayed)
            {
                generateScoreForGameScore(score, services.Feed);
            }

            // The later in the season, the less it takes to start a feud.
            var isHeavyLoss = score.IsPlayed
                && score.getLoserTeamId() == playerTeam.id
                && score.WinnerScore - score.LoserScore >= 5 - (currentDay / 10);
            // IsPlayed is asked again above because generateScoreForGameScore skips a fixture with
            // an unknown club. The margin uses whole-number division: on day 4 a loss by 5 is
            // needed, on day 25 by 3 (5 - 2), and from day 50 on no margin at all. A club that has
            // a rival keeps him.
            if (isHeavyLoss && currentDay >= FirstRivalryDay && !playerTeam.rivalTeamId.isNotEmpty())
            {
                var winner = GetClub(score.getWinnerTeamId());
                services.Story.createNewRival(Container.RequirePlayer(), playerTeam, winner, services.Mail);
            }
        }
    }

    /// <summary>
    /// Runs under one guard, so a step that throws costs the day all the steps after it.
    /// </summary>
    private void DoTheDaysBusiness(BaseballTeam playerTeam, SeasonServices services)
    {
        manageContractOffers(playerTeam.id, services.Mail, services.Analytics);
        sendNewsMessages(playerTeam, services);
        if (!isPreseason)
        {
            DraftClass.manageDraftClass(playerTeam, services.Mail);
            if (currentDay == UNIVERSITY_CHAMPIONSHIP_END)
            {
                UniversityEngine.GetInstance().generateUniversitiesRanking(Container.getListLastNames(), services.Mail);
            }

            var rival = getTeamById(playerTeam.rivalTeamId);
            var profile = Container.RequirePlayer();
            if (services.Story.onSeasonDayPassed(profile, playerTeam, rival, currentDay, isInPlayoffs, services.Mail))
            {
                giveSpecialPlayer(playerTeam, services.Analytics);
            }
        }

        if (areTradesOpen() && !isOffseason && !isPreseason)
        {
            // Returns at once on a day without trading, which leaves the desk as it was; only a
            // closed market withdraws the offers.
            generateTradeOffers(playerTeam, services);
        }
        else
        {
            TradeDesk.WithdrawOffers();
        }

        // StartGame hands this figure to each new game, so it takes effect from the next games on.
        balancePitching();
    }

    private void StepPhase(BaseballTeam playerTeam, SeasonServices services)
    {
        if (isInPlayoffs)
        {
            // Must come before checkIfPlayoffsDayIsNeeded, which settles the wild card only when
            // playoffsDay is above 1: after that game it goes from 1 to 2.
            playoffsDay++;
            if (currentPlayoffsStep == DecidedStep && !arePlayoffsFinished)
            {
                // The step is set to decided before finishPlayoffs runs, so a closing that threw
                // leaves it there. checkIfPlayoffsDayIsNeeded does nothing at that step, hence the
                // new attempt here.
                finishPlayoffs();
            }

            checkIfPlayoffsDayIsNeeded();
        }
        else if (isPreseason && currentDay >= PRESEASON_LENGTH)
        {
            Logger.log("End of Spring training!");
            endSpringTraining(services.Feed, services.Mail);
        }
        else if (!isPreseason && currentDay >= daysInSeason)
        {
            startPlayoffs();
            if (Container.getMinorTeam<BaseballMinorTeam>() is { } minorTeam)
            {
                services.Mail.sendMinorTeamReportMessage(playerTeam, minorTeam);
            }
        }
    }

    /// <summary>Holds the vote that falls on the day about to be played.</summary>
    private void manageAwardsForPlayers(SeasonServices services)
    {
        // Outside the league days 0 stands in for the day, which the weekly case shuts out with
        // its test for above 0, as 0 % 5 is 0 too.
        switch (isInPlayoffs || isPreseason ? 0 : currentDay)
        {
            case GameConsts.ALL_STAR_DAY:
                BaseballAwarder.voteForAllStarPlayers(this, services);
                break;
            case GameConsts.POSITION_PLAYERS_YEAR_ELECTION_DAY:
                BaseballAwarder.voteForPositionPlayersOfTheYear(this, services);
                break;
            case GameConsts.MVP_ELECTION_DAY:
                BaseballAwarder.voteForMvpPlayers(this);
                break;
            case GameConsts.ROTY_ELECTION_DAY:
                BaseballAwarder.voteForRookieOfYear(this);
                break;
            case GameConsts.CROWNS_ELECTION_DAY:
                BaseballAwarder.voteForTripleCrowns(this);
                break;
            // These are multiples of 5 as well, so they must stand above the weekly case; the
            // monthly vote then replaces the weekly one.
            case 20 or 60:
                BaseballAwarder.voteForPlayersOfMonth(this);
                break;
            case > 0 and var day when day % 5 == 0:
                BaseballAwarder.voteForPlayersOfWeek(this);
                break;
        }
    }
}
