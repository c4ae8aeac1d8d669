namespace QuorEngine20.Core.Model;

// The playoffs' bookkeeping, the champion's awards and the hall of fame.
public abstract partial class LeagueSeason<TTeam, TDay, TScore>
{
    /// <summary>Enters the playoffs at their first step, with the given field.</summary>
    protected void OpenPlayoffs(IEnumerable<TTeam> field)
    {
        Logger.log("Starting the Playoffs");
        listPlayoffsTeamIds = [.. field.Select(team => team.id)];
        seasonType = SEASON_TYPE_PLAYOFFS;
        playoffsDay = 1;
        currentPlayoffsStep = 1;
        arePlayoffsFinished = false;
        playoffsChampionTeamId = null;
    }

    /// <summary>Names the first finalist champion if it has the wins that the final takes, else the second.</summary>
    protected void ClosePlayoffs(int finalWins)
    {
        Logger.log("Finishing playoffs");
        var (first, second) = (listPlayoffsFinaleTeamIds[0], listPlayoffsFinaleTeamIds[1]);
        playoffsChampionTeamId = PlayoffWinsOf(first) == finalWins ? first : second;
        arePlayoffsFinished = true;
    }

    /// <summary>The best clubs of the West, then those of the East.</summary>
    protected List<TTeam> TopOfEachConference(int count)
    {
        var standings = Standings;
        return
        [
            .. standings.Conference(SportsTeam.CONFERENCE_WEST).Take(count),
            .. standings.Conference(SportsTeam.CONFERENCE_EAST).Take(count),
        ];
    }

    protected int PlayoffWinsOf(string teamId) => getTeamStatsById(teamId)?.playoffsWins ?? 0;

    /// <summary>Has the next round start from nothing.</summary>
    protected void ClearPlayoffRecords() =>
        listPlayoffsTeamIds.ForEach(teamId => getTeamStatsById(teamId)?.reinitPlayoffsStats());

    /// <summary>Gives the champion the league title, and an award with its second and its third.</summary>
    /// <returns>Whether this was the coach's third title.</returns>
    protected bool CrownChampion(string coachTeamId, IPostmanEngine postmanEngine)
    {
        var champion = GetClub(playoffsChampionTeamId);
        var coachInbox = champion.id == coachTeamId ? postmanEngine : null;
        var isRepeat = champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        var isSecond = isRepeat && !champion.hasAward(SportsTeam.AWARD_TALBRIN_AWARD);
        var isThird = isRepeat && !isSecond && !champion.hasAward(SportsTeam.AWARD_OSREL_AWARD);

        if (isSecond)
        {
            champion.addAwardTitle(SportsTeam.AWARD_TALBRIN_AWARD);
            coachInbox?.sendTalbrinAwardMessage(champion);
        }
        else if (isThird)
        {
            champion.addAwardTitle(SportsTeam.AWARD_OSREL_AWARD);
            coachInbox?.sendOsrelAwardMessage(champion);
        }

        champion.addAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        return isThird && coachInbox is not null;
    }

    protected void EnshrineIfWorthy(TTeam team, SportsPlayer player, bool sendMessage, IPostmanEngine postmanEngine)
    {
        if (IsPlayerWorthyOfTheHall(player))
        {
            AddPlayerToHallOfFame(team, player, postmanEngine, sendMessage);
        }
    }

    /// <summary>Opens their last club's hall of fame to the free agents who leave the league unsigned.</summary>
    protected void SeeOffUnsigned(IEnumerable<SportsPlayer> unsigned, string playerTeamId, IPostmanEngine postmanEngine)
    {
        foreach (var player in unsigned)
        {
            if (getTeamById(player.lastTeamId) is { } lastClub)
            {
                EnshrineIfWorthy(lastClub, player, sendMessage: lastClub.id == playerTeamId, postmanEngine);
            }
        }
    }

    /// <summary>Opens a club's hall of fame to those who have just retired, and tells the coach of his own.</summary>
    protected void SeeOffRetirees(
        TTeam team, IReadOnlyList<SportsPlayer> retirees, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        if (isCoachTeam && retirees.Count > 0)
        {
            postmanEngine.sendRetiringPlayersMessage(team, retirees);
        }

        foreach (var player in retirees)
        {
            EnshrineIfWorthy(team, player, sendMessage: isCoachTeam, postmanEngine);
        }
    }
}
