namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    /// <summary>A d100 below this injures one player of the league on a given day.</summary>
    private const int PROBABILITY_OF_INJURY = 20;

    /// <summary>Nobody is injured this close, in days, to either end of the regular season.</summary>
    private const int InjuryFreeDays = 8;

    /// <summary>
    /// Plays the games that are left, does the business of the day and turns the calendar. A failure in that business
    /// or in the awards is logged and the day still advances; any other reaches the caller, and so does a lost record
    /// of today's games, which would have every club skip the day.
    /// </summary>
    public void finishCurrentGameDay(string playerTeamId, IPostmanEngine postmanEngine)
    {
        Logger.log($"finishCurrentGameDay {currentDay}");
        foreach (var fixture in RequireCurrentGameDay()?.listGameScores.Where(fixture => !HasResult(fixture)) ?? [])
        {
            generateScoreForGameScore(fixture);
        }

        Logger.Guard(() => DoBusinessOfTheDay(GetClub(playerTeamId), postmanEngine));

        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        currentDay++;
        AdvancePhase(playerTeamId, postmanEngine);

        Logger.Guard(() => manageAwardsForPlayers(playerTeamId, postmanEngine));
    }

    /// <summary>The daily draw that may injure one player, a legend never.</summary>
    public void ManageInjuries(IPostmanEngine postmanEngine, string playerTeamId)
    {
        var canInjure = AreInjuriesEnabled && !isOffseason && !isPreseason && !isInPlayoffs
            && currentDay >= InjuryFreeDays && currentDay <= daysInSeason - InjuryFreeDays;
        if (!canInjure
            || RandomExtension.RollD100() >= PROBABILITY_OF_INJURY
            || ListTeams.Sample() is not { } team
            || team.ListPlayers.Sample() is not { } player
            || player.IsLegendary)
        {
            return;
        }

        player.GetAnInjury();
        if (team.id == playerTeamId)
        {
            postmanEngine.SendInjuryReport(team, player);
        }
        else
        {
            team.organizePositions();
        }

        Logger.log($"{player.name} got an injury for {player.InjuryDays} days");
    }

    private void DoBusinessOfTheDay(BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var container = DataContainer.Instance;
        manageContractOffers(coachTeam.id, postmanEngine);
        new NewsCalendar(this, coachTeam, container.getPersonaEngine(), container.getZembliEngine(), postmanEngine)
            .sendNewsMessages();
        ManageInjuries(postmanEngine, coachTeam.id);
        if (!isPreseason)
        {
            TradeWeek.Run(this, coachTeam, postmanEngine);
            DraftClass.manageDraftClass(coachTeam, postmanEngine);
        }
    }

    private void AdvancePhase(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var container = DataContainer.Instance;
        if (isInPlayoffs)
        {
            playoffsDay++;
            if (currentPlayoffsStep == OverStep)
            {
                finishPlayoffs();
            }
            else
            {
                checkIfPlayoffsDayIsNeeded();
            }
        }
        else if (isPreseason && currentDay >= SeasonCalendar.PRESEASON_LENGTH)
        {
            EndSpringTraining(playerTeamId, container.getPersonaEngine(), postmanEngine);
        }
        else if (currentDay >= daysInSeason)
        {
            StartPlayoffs();
            postmanEngine.sendMinorTeamReportMessage(
                GetClub(playerTeamId), container.getMinorTeam<BasketballMinorTeam>());
        }
    }

    /// <summary>Holds the votes that fall on the day just begun.</summary>
    private void manageAwardsForPlayers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        if (isInPlayoffs || isPreseason)
        {
            return;
        }

        var container = DataContainer.Instance;
        var feed = (BasketballPersonaEngine)container.getPersonaEngine();
        if (currentDay <= SeasonCalendar.LastPeriodicDay)
        {
            if (SeasonCalendar.IsDue(currentDay, SeasonCalendar.PlayerOfTheMonthPeriod))
            {
                BasketballAwarder.voteForPlayerOfMonth(this, feed, postmanEngine);
            }
            else if (SeasonCalendar.IsDue(currentDay, SeasonCalendar.PlayerOfTheWeekPeriod))
            {
                BasketballAwarder.voteForPlayersOfWeek(this, feed, playerTeamId, postmanEngine);
            }
        }

        switch (currentDay)
        {
            case GameConsts.ALL_STAR_DAY:
                BasketballAwarder.voteForAllStarPlayers(this, feed, container.getZembliEngine(), postmanEngine);
                break;
            case GameConsts.POSITION_PLAYERS_YEAR_ELECTION_DAY:
                BasketballAwarder.voteForPositionPlayersOfTheYear(
                    this, feed, postmanEngine, container.getZembliEngine());
                break;
            case GameConsts.MVP_ELECTION_DAY:
                BasketballAwarder.voteForMvpPlayers(this, feed, playerTeamId, postmanEngine);
                break;
            case GameConsts.ROTY_ELECTION_DAY:
                BasketballAwarder.voteForRookieOfYear(this, feed, postmanEngine);
                BasketballAwarder.VoteForDpoy(this, feed, postmanEngine);
                BasketballAwarder.VoteForTripleCrowns(this);
                break;
        }
    }
}
