using QuorEngine20.Core.Engines;

namespace QuorEngine20.Core.Model;

// What the leagues do alike between two seasons: the opening of the offseason, the bids for free agents and the
// opening of free agency.
public abstract partial class LeagueSeason<TTeam, TDay, TScore>
{
    /// <summary>How many of the best free agents the opening of free agency names.</summary>
    protected const int HeadlineFreeAgents = 5;

    /// <summary>The pool of free agents, which is not among the clubs.</summary>
    protected abstract TTeam FreeAgentPool { get; }

    /// <summary>A club's players, or the free agents', however its sport keeps them.</summary>
    protected abstract IReadOnlyList<SportsPlayer> RosterOf(TTeam team);

    /// <summary>The players whose contracts have run out, who leave a club for the pool of free agents.</summary>
    protected abstract IReadOnlyList<SportsPlayer> ReleaseExpired(TTeam team);

    /// <summary>The club's players who retire now; the coach's club keeps its legends.</summary>
    protected abstract IReadOnlyList<SportsPlayer> RetireOld(TTeam team, bool isCoachTeam);

    /// <summary>
    /// Last year's unsigned free agents leave the league, the computer's clubs offer their stars extensions, and the
    /// old retire.
    /// </summary>
    protected void OpenOffseason(string playerTeamId, IPostmanEngine postmanEngine)
    {
        (isOffseason, offseasonDay) = (true, 0);
        var unsigned = RosterOf(FreeAgentPool).ToList();
        SeeOffUnsigned(unsigned, playerTeamId, postmanEngine);
        FreeAgentPool.removeGivenPlayers(unsigned);

        foreach (var team in Clubs)
        {
            var isCoachTeam = team.id == playerTeamId;
            if (!isCoachTeam)
            {
                team.offersExtensionToBestPlayers();
            }

            SeeOffRetirees(team, RetireOld(team, isCoachTeam), isCoachTeam, postmanEngine);
        }
    }

    /// <summary>Has every computer-run club with room on its roster bid for the free agents.</summary>
    /// <param name="fullRosterSize">The roster size from which a club stops bidding.</param>
    protected void BidForFreeAgents(string playerTeamId, int fullRosterSize)
    {
        foreach (var team in ClubsOtherThan(playerTeamId).Where(team => RosterOf(team).Count < fullRosterSize))
        {
            FreeAgentFinder.searchForPotentialFreeAgents(team, RosterOf(FreeAgentPool), offseasonDay);
        }
    }

    /// <summary>
    /// Sends every player whose contract has run out into the pool, tells the coach who has left his club and his
    /// minor team, and announces the best free agents.
    /// </summary>
    /// <param name="releaseMinorTeam">Releases the minor team's players whose contracts have run out; none without one.</param>
    protected void OpenFreeAgency(
        TTeam coachTeam, Func<IReadOnlyList<SportsPlayer>>? releaseMinorTeam, IPostmanEngine postmanEngine)
    {
        foreach (var team in Clubs)
        {
            var leavers = ReleaseExpired(team);
            if (team == coachTeam)
            {
                postmanEngine.sendNewFreeAgentsMessage(coachTeam, leavers);
            }
        }

        if (releaseMinorTeam is not null)
        {
            postmanEngine.sendNewFreeAgentsMessage(coachTeam, releaseMinorTeam());
        }

        postmanEngine.sendFreeAgencyOpeningMessage(FreeAgencyHeadliners());
    }

    /// <summary>The best free agents by rating, in an order drawn at random.</summary>
    protected virtual IReadOnlyList<SportsPlayer> FreeAgencyHeadliners()
    {
        var headliners = RosterOf(FreeAgentPool)
            .OrderByDescending(player => player.getPlayerRating())
            .Take(HeadlineFreeAgents)
            .ToList();
        headliners.Shuffle();
        return headliners;
    }
}
