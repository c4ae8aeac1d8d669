namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    /// <summary>
    /// Last year's unsigned free agents leave the game, the clubs offer extensions, and the old retire.
    /// </summary>
    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine)
    {
        tradeBlock.Clear();
        OpenOffseason(playerTeamId, postmanEngine);
    }

    /// <summary>One offseason day: the clubs bid, the players answer, and on the third free agency opens.</summary>
    public void advanceOffseason(
        string playerTeamId,
        BaseballMinorTeam? minorTeam,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        var pool = getFreeAgentsTeam();
        foreach (var team in ClubsOtherThan(playerTeamId))
        {
            if (team.listBatters.Count <= BaseballTeam.FullBattersCount)
            {
                FreeAgentFinder.searchForPotentialFreeAgents(team, pool.listBatters, offseasonDay);
            }

            if (team.listPitchers.Count <= BaseballTeam.FullPitchersCount)
            {
                FreeAgentFinder.searchForPotentialFreeAgents(team, pool.listPitchers, offseasonDay);
            }
        }

        manageContractOffers(playerTeamId, postmanEngine, analyticsSender);
        if (++offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            OpenFreeAgency(GetClub(playerTeamId), minorTeam, postmanEngine);
        }
    }

    /// <summary>Plays out the days that are left, completes every roster and starts spring training.</summary>
    public void endOffseason(
        string playerTeamId,
        BaseballMinorTeam? minorTeam,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        while (offseasonDay < GameConsts.OFFSEASON_MIN_DAYS)
        {
            advanceOffseason(playerTeamId, minorTeam, postmanEngine, analyticsSender);
        }

        signRemainingBigFreeAgents(playerTeamId);
        FillEveryRoster();
        offseasonDay = 0;
        isOffseason = false;
        startSpringTraining(postmanEngine);
    }

    /// <summary>Does nothing: no club scouts abroad.</summary>
    public void advanceInternationalScouting(IPostmanEngine postmanEngine, IZembliEngine zembliEngine)
    {
    }

    public override bool IsPlayerWorthyOfTheHall(SportsPlayer player)
    {
        return player.getPlayerRating() > GameConsts.HOF_RATING_THRESHOLD || player switch
        {
            BaseballPitcher pitcher =>
                Held(BaseballPlayer.TitleAllStar) > 3 || pitcher.CareerVorp > GameConsts.HOF_VORP_THRESHOLD,
            _ => Held(BaseballPlayer.TitleAllStar) > 7 || Held(BaseballPlayer.TitleMvp) > 3,
        };

        int Held(int title) => player.listTitles.Count(held => held == title);
    }

    /// <summary>Releases a player for good, into his club's hall of fame if he has earned it.</summary>
    public void retirePlayer(BaseballTeam team, BaseballPlayer player, IPostmanEngine postmanEngine)
    {
        EnshrineIfWorthy(team, player, sendMessage: true, postmanEngine);
        team.releasePlayer(player);
    }

    /// <summary>The best batters and then the best pitchers, each by rating.</summary>
    protected override IReadOnlyList<SportsPlayer> FreeAgencyHeadliners()
    {
        var pool = getFreeAgentsTeam();
        return [.. Best(pool.listBatters), .. Best(pool.listPitchers)];

        static IEnumerable<BaseballPlayer> Best(IEnumerable<BaseballPlayer> players) =>
            players.OrderByDescending(player => player.getPlayerRating()).Take(HeadlineFreeAgents);
    }

    protected override IReadOnlyList<SportsPlayer> RosterOf(BaseballTeam team) => team.Players;

    protected override IReadOnlyList<SportsPlayer> ReleaseExpired(BaseballTeam team) =>
        expiredPlayersGoToFreeAgency(team);

    protected override IReadOnlyList<SportsPlayer> RetireOld(BaseballTeam team, bool isCoachTeam) =>
        team.retireOldPlayers(isCoachTeam);

    private void OpenFreeAgency(BaseballTeam playerTeam, BaseballMinorTeam? minorTeam, IPostmanEngine postmanEngine) =>
        OpenFreeAgency(
            playerTeam,
            minorTeam is null
                ? null
                : () => expiredPlayersInListGoToFreeAgency(minorTeam, minorTeam.getListPlayers()),
            postmanEngine);
}
