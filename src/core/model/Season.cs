namespace QuorEngine20.Core.Model;

/// <summary>The calendar of a league of any sport. One object lives through a career, restarted each year.</summary>
[Stored]
public abstract class Season
{
    /// <summary>Spring training and the regular season.</summary>
    public const int SEASON_TYPE_LEAGUE = 0;
    public const int SEASON_TYPE_PLAYOFFS = 1;

    private const int DraftGraceDays = 3;

    public string id { get; set; } = "";

    /// <summary>The index of today's game day, from 0.</summary>
    public int currentDay { get; set; }

    public int seasonType { get; set; }

    /// <summary>The coach's game is over and the rest of the day waits to be settled.</summary>
    public bool hasToFinishDay { get; set; }

    public int playoffsDay { get; set; } = 1;

    public int currentPlayoffsStep { get; set; } = 1;

    public bool arePlayoffsFinished { get; set; }

    public string? playoffsChampionTeamId { get; set; }

    public List<string> listPlayoffsTeamIds { get; set; } = [];

    public List<string> listPlayoffsFinaleTeamIds { get; set; } = [];

    /// <summary>By club id, the ids of the players it would part with.</summary>
    public Dictionary<string, List<string>> tradeBlock { get; set; } = [];

    /// <summary>By day, the id under which that game day is stored.</summary>
    public List<string> listGamedaysIds { get; set; } = [];

    public bool hasDraftedPlayers { get; set; }

    public bool isOffseason { get; set; }

    public int offseasonDay { get; set; }

    /// <summary>Whether it is spring training.</summary>
    public bool isPreseason { get; set; }

    public bool isHardMode { get; set; }

    public bool isExtremeMode { get; set; }

    public bool AreInjuriesEnabled { get; set; }

    /// <summary>The city that hosts the contest of legends.</summary>
    public string QuellarsContestCity { get; set; } = "New York";

    /// <summary>By club id, the players in its hall of fame.</summary>
    public Dictionary<string, List<SportsPlayer>> mapHallOfFame { get; set; } = [];

    public abstract int draftDay { get; }

    public abstract int daysInSeason { get; }

    public abstract int DraftRoundsNumber { get; }

    public bool isInPlayoffs => seasonType == SEASON_TYPE_PLAYOFFS;

    public bool isDraftOpen => !hasDraftedPlayers && currentDay >= draftDay && currentDay <= draftDay + DraftGraceDays;

    public abstract void addNewTeam(SportsTeam newTeam);

    public abstract void generateGameDayForDay(int day);

    public abstract void saveGamedays();

    public abstract bool isSeasonComplete();

    public abstract SportsTeam? getTeamById(string? teamId);

    public abstract SportsTeamStats? getTeamStatsById(string? teamId);

    public abstract bool IsPlayerWorthyOfTheHall(SportsPlayer player);

    /// <summary>
    /// Where the season and its stored game days disagree, though each is whole: a day that is another, a day that
    /// is past and unplayed, a day to come that is played, or standings that count other results than the days hold.
    /// </summary>
    /// <param name="readDay">The stored game day of an id; none when it is absent or not whole.</param>
    public virtual List<Disagreement> FindDisagreements(Func<string, GameDay?> readDay) => [];

    /// <summary>Buys a player his next training level. The caller has checked that the club can pay.</summary>
    public virtual void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        selectedTeam.AddTrainingPoints(-selectedPlayer.GetNextTrainingLevelPrice());
        selectedPlayer.TrainPlayer();
    }

    public virtual void startSeason()
    {
        id = RandomExtension.GenerateId();
        currentDay = 0;
    }

    /// <summary>Winds the calendar back to day 0 of a new year.</summary>
    public virtual void restartSeason()
    {
        seasonType = SEASON_TYPE_LEAGUE;
        currentDay = 0;
        hasDraftedPlayers = false;
        isOffseason = false;
        offseasonDay = 0;

        arePlayoffsFinished = false;
        playoffsChampionTeamId = null;
        playoffsDay = 1;
        currentPlayoffsStep = 1;
        listPlayoffsTeamIds.Clear();
        listPlayoffsFinaleTeamIds.Clear();
    }

    public bool areTradesOpen() =>
        currentDay < GameConsts.TRADE_PERIOD_END_DAY
        && (!isOffseason || offseasonDay > GameConsts.OFFSEASON_FREE_AGENCY_DAY);

    public void setHasDraftedPlayers(bool flag) => hasDraftedPlayers = flag;

    public void prepareToFinishDay() => hasToFinishDay = true;

    /// <summary>
    /// 1 for the champion, 2 for the other finalist, 3 for the rest of the field, -1 outside the playoffs.
    /// </summary>
    public int getTeamPlayoffsRanking(string teamId)
    {
        if (!listPlayoffsTeamIds.Contains(teamId))
        {
            return -1;
        }

        if (!listPlayoffsFinaleTeamIds.Contains(teamId))
        {
            return 3;
        }

        return teamId == playoffsChampionTeamId ? 1 : 2;
    }

    public void AddPlayerToHallOfFame(string teamId, SportsPlayer player)
    {
        mapHallOfFame.TryAdd(teamId, []);
        mapHallOfFame[teamId].Add(player);
    }

    public void AddPlayerToHallOfFame(
        SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine, bool sendMessage)
    {
        AddPlayerToHallOfFame(team.id, player);
        if (sendMessage)
        {
            postmanEngine.sendHofMessage(team, player);
        }
    }
}
