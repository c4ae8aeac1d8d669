/*
 * Closes one game day of the football league. finishCurrentGameDay scores the fixtures still open,
 * then settles contracts, news, trades and the draft class under the old day number, and only then
 * raises currentDay. The phase change and the award votes that follow read the new number, so
 * moving the increment would shift them. Either guarded step can fail without stopping the rest,
 * whereas an error in scoring escapes before the day has moved.
 */
namespace QuorEngine20.Football.Seasons;

public sealed partial class FootballSeason
{
    private const int TradeOffersPeriod = 7;
    private const int DaysPerMonth = 4;

    /// <summary>
    /// Plays the games that are left, does the business of the day and turns the calendar. A failure in that business
    /// or in the awards is logged and the day still advances; any other reaches the caller.
    /// </summary>
    public void finishCurrentGameDay(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var football = FootballDataContainer.Instance;
        // When there is no current game day the list is empty, and the day closes without games.
        // Fixtures that are no longer open are skipped, so they are not scored twice.
        foreach (var fixture in getCurrentGameDay()?.listGameScores.Where(fixture => fixture.IsOpen) ?? [])
        {
            generateScoreForGameScore(fixture, football.getOnFieldPersonaEngine(), football.getGameStrategies());
        }

        Logger.Guard(() => DoBusinessOfTheDay(GetClub(playerTeamId), postmanEngine));

        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        currentDay++;
        AdvancePhase(playerTeamId, postmanEngine);
        Logger.Guard(() => manageAwardsForPlayers(Container.getZembliEngine(), postmanEngine, playerTeamId));
    }

    private void DoBusinessOfTheDay(FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        manageContractOffers(coachTeam.id, postmanEngine);
        sendNewsMessages(Container.getPersonaEngine(), Container.getZembliEngine(), postmanEngine, coachTeam);
        if (isPreseason)
        {
            return;
        }

        // New offers depend on the day not yet raised: days 7 and 14 bring them, day 8 does not.
        // Day 0 needs its own test because 0 % 7 is also 0.
        if (isOffseason || !areTradesOpen())
        {
            TradeDesk.WithdrawOffers();
        }
        else if (currentDay > 0 && currentDay % TradeOffersPeriod == 0)
        {
            // This inner guard keeps a failed round of offers from skipping the draft class below,
            // which the caller's guard alone would allow.
            Logger.Guard(() => generateTradeOffers(coachTeam, postmanEngine));
        }

        DraftClass.manageDraftClass(coachTeam, postmanEngine);
    }

    private void generateTradeOffers(FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        Logger.log("Creating new trade offers");
        // The accepting callback looks both clubs up by id when it is invoked, not when the offers
        // are made.
        TradeDesk.HandleOffers(
            FootballTrader.generateTradeOffersBetweenTeams(listTeams, coachTeam.id),
            offer => FootballTrader.acceptTrade(offer, GetClub(offer.proposingTeamId), GetClub(offer.secondTeamId)),
            coachTeam,
            postmanEngine);
    }

    private void AdvancePhase(string playerTeamId, IPostmanEngine postmanEngine)
    {
        // The chain takes at most one step a day. Playoffs are tested first, since a day number at
        // or past daysInSeason would otherwise start them again.
        if (isInPlayoffs)
        {
            AdvancePlayoffs();
        }
        else if (isPreseason && currentDay >= PRESEASON_LENGTH)
        {
            EndSpringTraining(playerTeamId, Container.getPersonaEngine(), postmanEngine);
        }
        else if (currentDay >= daysInSeason)
        {
            StartPlayoffs();
            postmanEngine.sendMinorTeamReportMessage(
                GetClub(playerTeamId), Container.getMinorTeam<FootballMinorTeam>());
        }
    }

    /// <summary>Holds the votes that fall on the day just begun.</summary>
    private void manageAwardsForPlayers(IZembliEngine zembliEngine, IPostmanEngine postmanEngine, string playerTeamId)
    {
        if (isInPlayoffs || isPreseason || currentDay == 0)
        {
            return;
        }

        var feed = (FootballPersonaEngine)Container.getPersonaEngine();
        // The election is tested first, so it replaces the monthly vote if its day is a multiple
        // of 4. On other days, 8 votes for the month and 9 for the week.
        if (currentDay == MVP_ELECTION_DAY)
        {
            FootballAwarder.voteForMvpPlayers(this, feed, playerTeamId, postmanEngine);
            FootballAwarder.voteForRookieOfYear(this, feed, postmanEngine);
        }
        else if (currentDay % DaysPerMonth == 0)
        {
            FootballAwarder.voteForPlayerOfMonth(this, feed, postmanEngine);
        }
        else
        {
            FootballAwarder.voteForPlayersOfWeek(this, feed, playerTeamId, postmanEngine);
        }

        // This stands outside the chain above, so the all-star vote is held in addition to that
        // day's other vote.
        if (currentDay == ALL_STAR_DAY)
        {
            FootballAwarder.voteForAllStarPlayers(this, feed, zembliEngine, postmanEngine);
        }
    }
}
