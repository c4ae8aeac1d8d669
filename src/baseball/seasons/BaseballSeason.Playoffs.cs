namespace QuorEngine20.Baseball.Seasons;

// The three conference leaders and the winner of one wild-card game play two semifinals and a final. The club named
// first is at home for a whole series.
public sealed partial class BaseballSeason
{
    private const int WildCardStep = 1;
    private const int SemifinalsStep = 2;
    private const int FinalStep = 3;
    private const int DecidedStep = 4;

    private const int SemifinalWins = 2;
    private const int FinalWins = 3;

    /// <summary>The better of the two comes first.</summary>
    public List<string> listPlayoffsWildcardTeamIds { get; set; } = [];

    public void startPlayoffs()
    {
        setDraftOrder();
        var leaders = ConferenceLeaders();
        var runnersUp = listTeams.Except(leaders).OrderByDescending(team => LeagueWinsOf(team.id));
        listPlayoffsWildcardTeamIds = [.. runnersUp.Take(2).Select(team => team.id)];
        leaders.Shuffle();
        OpenPlayoffs(leaders);
        generateGameDaysForPlayoffs();
    }

    public void generateGameDaysForPlayoffs()
    {
        if (playoffsDay != 1)
        {
            checkIfPlayoffsDayIsNeeded();
        }
        else if (currentPlayoffsStep == WildCardStep)
        {
            AddDayOfPairs(listPlayoffsWildcardTeamIds);
        }
    }

    /// <summary>Appends the next playoff day, moving on through every round that is decided.</summary>
    public void checkIfPlayoffsDayIsNeeded()
    {
        if (currentPlayoffsStep == WildCardStep && playoffsDay > 1)
        {
            var (first, second) = (listPlayoffsWildcardTeamIds[0], listPlayoffsWildcardTeamIds[1]);
            listPlayoffsTeamIds.Add(PlayoffWinsOf(first) > PlayoffWinsOf(second) ? first : second);
            BeginRound(SemifinalsStep);
        }

        if (currentPlayoffsStep == SemifinalsStep && !TryAppendSemifinals())
        {
            listPlayoffsFinaleTeamIds = [.. listPlayoffsTeamIds.OrderByDescending(PlayoffWinsOf).Take(2)];
            BeginRound(FinalStep);
        }

        if (currentPlayoffsStep == FinalStep && listPlayoffsFinaleTeamIds.Max(PlayoffWinsOf) < FinalWins)
        {
            generatePlayoffsFinale();
        }
        else if (currentPlayoffsStep == FinalStep)
        {
            currentPlayoffsStep = DecidedStep;
            finishPlayoffs();
        }
    }

    /// <summary>Adds the next game of an undecided series to a day, which is made when there is none yet.</summary>
    public BaseballGameDay? createPlayoffsSeriesGameIfNeeded(
        string firstTeamId, string secondTeamId, int winsRequired, BaseballGameDay? gameDay)
    {
        if (Math.Max(PlayoffWinsOf(firstTeamId), PlayoffWinsOf(secondTeamId)) < winsRequired)
        {
            (gameDay ??= new()).addGameScore(Fixture(firstTeamId, secondTeamId));
        }

        return gameDay;
    }

    /// <summary>Appends a day with the next game of the final.</summary>
    public void generatePlayoffsFinale() => AddDayOfPairs(listPlayoffsFinaleTeamIds);

    public void finishPlayoffs() => ClosePlayoffs(FinalWins);

    /// <summary>
    /// The club with the fewest wins picks first. A row whose club has left the league keeps its place in the order.
    /// </summary>
    public void setDraftOrder()
    {
        foreach (var (pick, row) in listTeamsStats.OrderBy(row => row.wins).Index())
        {
            if (GetBaseballTeamById(row.teamId) is { } club)
            {
                club.draftOrder = pick;
            }
        }
    }

    /// <summary>
    /// Gives the conference titles, the cup, the awards for a second and a third cup, and the coach's bonuses.
    /// </summary>
    public void addTeamTitlesAtSeasonEnd(BaseballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        ConferenceLeaders().ForEach(leader => leader.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));
        if (listPlayoffsTeamIds.Contains(coachTeam.id) && !isHardMode)
        {
            coachTeam.addMoneyBonus(MONEY_BONUS_FOR_PLAYOFFS);
        }

        if (CrownChampion(coachTeam.id, postmanEngine) && !isHardMode)
        {
            coachTeam.addMoneyBonus(MONEY_BONUS_FOR_CUP);
        }
    }

    private List<BaseballTeam> ConferenceLeaders() => [.. Standings.listTeams.DistinctBy(team => team.conference)];

    private void BeginRound(int step)
    {
        ClearPlayoffRecords();
        currentPlayoffsStep = step;
    }

    /// <returns>Whether either semifinal still needed a game.</returns>
    private bool TryAppendSemifinals()
    {
        BaseballGameDay? day = null;
        foreach (var pair in listPlayoffsTeamIds.Chunk(2))
        {
            day = createPlayoffsSeriesGameIfNeeded(pair[0], pair[1], SemifinalWins, day);
        }

        if (day is not null)
        {
            addGameDay(day);
        }

        return day is not null;
    }
}
