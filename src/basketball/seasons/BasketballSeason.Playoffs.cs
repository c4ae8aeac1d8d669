namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    public const int SemifinalWins = 2;
    public const int FinalWins = 3;

    /// <summary>What the coach's budget gains, in millions, for reaching the playoffs outside hard mode.</summary>
    public const double PlayoffsBonus = 0.5;

    /// <summary>What it gains for the title, on top of <see cref="PlayoffsBonus"/>.</summary>
    public const double TitleBonus = 1;

    private const int SemifinalsStep = 1;
    private const int FinalStep = 2;
    private const int OverStep = 3;
    private const int PlayoffClubsPerConference = 2;

    private const int ScorePerWin = 10;
    private const int ScoreForPlayoffs = 50;
    private const int ScoreForFinal = 75;
    private const int ScoreForTitle = 100;

    public void StartPlayoffs()
    {
        SetDraftOrder();
        OpenPlayoffs(TopOfEachConference(PlayoffClubsPerConference));
        checkIfPlayoffsDayIsNeeded();
    }

    /// <summary>Schedules the next playoff day, moving on to the final or to the title when a round is over.</summary>
    public void checkIfPlayoffsDayIsNeeded()
    {
        if (currentPlayoffsStep == SemifinalsStep)
        {
            ContinueSemifinals();
        }

        if (currentPlayoffsStep == FinalStep)
        {
            ContinueFinal();
        }
    }

    public void finishPlayoffs()
    {
        if (!arePlayoffsFinished)
        {
            ClosePlayoffs(FinalWins);
        }
    }

    /// <summary>Gives the titles and money of a complete season. Each call gives them anew.</summary>
    public void AddTeamTitlesAtSeasonEnd(BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var isCoachChampion = GetClub(playoffsChampionTeamId).id == coachTeam.id;

        foreach (var leader in TopOfEachConference(1))
        {
            leader.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION);
        }

        if (!isHardMode && listPlayoffsTeamIds.Contains(coachTeam.id))
        {
            coachTeam.addMoneyBonus(isCoachChampion ? PlayoffsBonus + TitleBonus : PlayoffsBonus);
        }

        CrownChampion(coachTeam.id, postmanEngine);
    }

    /// <summary>
    /// A club's season as one leaderboard figure. Ask before the change of season clears the standings.
    /// </summary>
    public int GetSeasonScore(string teamId) =>
        ((getTeamStatsById(teamId)?.wins ?? 0) * ScorePerWin)
        + (listPlayoffsTeamIds.Contains(teamId) ? ScoreForPlayoffs : 0)
        + (listPlayoffsFinaleTeamIds.Contains(teamId) ? ScoreForFinal : 0)
        + (playoffsChampionTeamId == teamId ? ScoreForTitle : 0);

    /// <summary>Whether a club's wins, the game just recorded among them, have won it the final.</summary>
    public bool HasWonTheFinal(string teamId) =>
        isInPlayoffs && listPlayoffsFinaleTeamIds.Count > 0 && PlayoffWinsOf(teamId) == FinalWins;

    private void SetDraftOrder()
    {
        foreach (var (order, row) in ListTeamsStats.OrderBy(row => row.wins).Index())
        {
            GetClub(row.teamId).draftOrder = order;
        }
    }

    private void ContinueSemifinals()
    {
        Logger.log("Playoffs step 1");
        var seeds = listPlayoffsTeamIds;
        var gameDay = createPlayoffsSeriesGameIfNeeded(seeds[0], seeds[1], SemifinalWins, null);
        gameDay = createPlayoffsSeriesGameIfNeeded(seeds[2], seeds[3], SemifinalWins, gameDay);
        if (gameDay is not null)
        {
            Logger.log("We have a game day");
            addGameDay(gameDay);
            return;
        }

        Logger.log("Apparently we can play the finales");
        LogPlayoffWins(seeds, "pwins");
        listPlayoffsFinaleTeamIds = [.. seeds.OrderByDescending(PlayoffWinsOf).Take(2)];
        ClearPlayoffRecords();
        currentPlayoffsStep = FinalStep;
    }

    private void ContinueFinal()
    {
        Logger.log("Playoffs step 2");
        var finalists = listPlayoffsFinaleTeamIds;
        var gameDay = createPlayoffsSeriesGameIfNeeded(finalists[0], finalists[1], FinalWins, null);
        Logger.log(gameDay is null ? "Apparently playoffs are over" : "Adding playoffs finale game");
        LogPlayoffWins(finalists, "pwins in finale");
        if (gameDay is not null)
        {
            Logger.log("^Now you know who's up");
            addGameDay(gameDay);
            return;
        }

        currentPlayoffsStep = OverStep;
        finishPlayoffs();
    }

    /// <summary>Adds a game of an open series to a day, which is made when there is none yet.</summary>
    private BasketballGameDay? createPlayoffsSeriesGameIfNeeded(
        string firstTeamId, string secondTeamId, int winsRequired, BasketballGameDay? gameDay)
    {
        if (PlayoffWinsOf(firstTeamId) < winsRequired && PlayoffWinsOf(secondTeamId) < winsRequired)
        {
            gameDay ??= new BasketballGameDay();
            gameDay.addGameScore(Fixture(firstTeamId, secondTeamId));
        }

        return gameDay;
    }

    private void LogPlayoffWins(List<string> teamIds, string unit) =>
        teamIds.ForEach(teamId => Logger.log($"{GetClub(teamId).city} has {PlayoffWinsOf(teamId)} {unit}"));
}
