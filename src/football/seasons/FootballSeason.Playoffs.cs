/*
 * Runs a knockout of two rounds. StartPlayoffs seeds the clubs and schedules the first day;
 * AdvancePlayoffs then schedules the finale, and on its next call closes the playoffs.
 * currentPlayoffsStep tells those two calls apart, and the order of ids in listPlayoffsTeamIds
 * fixes who meets whom. Titles and money wait for a separate call.
 */
namespace QuorEngine20.Football.Seasons;

// The first of each conference hosts its second, and the Western winner hosts the final. Each round is one game.
public sealed partial class FootballSeason
{
    private const int FinalStep = 2;
    private const int PlayoffClubsPerConference = 2;

    public void StartPlayoffs()
    {
        OpenPlayoffs(TopOfEachConference(PlayoffClubsPerConference));
        generateFirstGameDaysForPlayoffs();
    }

    /// <summary>Gives the titles and money of a complete season. Each call gives them anew.</summary>
    public void addTeamTitlesAtSeasonEnd(FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        TopOfEachConference(1).ForEach(leader => leader.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));
        var isThirdTitle = CrownChampion(coachTeam.id, postmanEngine);
        // The cup money comes only on top of the playoffs money, so hard mode or missing the
        // playoffs rules out both.
        if (!isHardMode && listPlayoffsTeamIds.Contains(coachTeam.id))
        {
            coachTeam.addMoneyBonus(MONEY_BONUS_FOR_PLAYOFFS + (isThirdTitle ? MONEY_BONUS_FOR_CUP : 0));
        }
    }

    private void AdvancePlayoffs()
    {
        playoffsDay++;
        Logger.log($"Finishing playoffs game day in step {currentPlayoffsStep}");
        if (currentPlayoffsStep == FinalStep)
        {
            ClosePlayoffs(finalWins: 1);
        }
        else
        {
            generatePlayoffsFinale();
        }
    }

    private void generateFirstGameDaysForPlayoffs()
    {
        Logger.log("Generating first day of playoffs");
        AddDayOfPairs(listPlayoffsTeamIds);
    }

    private void generatePlayoffsFinale()
    {
        Logger.log("generatePlayoffsFinale");
        currentPlayoffsStep = FinalStep;
        // Neighbours in the list form a pair: A, B, C, D give A against B and C against D. Equal
        // wins send the guest through. The wins have to be read before ClearPlayoffRecords runs.
        listPlayoffsFinaleTeamIds = [.. listPlayoffsTeamIds.Chunk(2).Select(pair => WinnerOf(pair[0], pair[1]))];
        ClearPlayoffRecords();
        Logger.log($"Playoffs finale are between {listPlayoffsFinaleTeamIds[0]} and {listPlayoffsFinaleTeamIds[1]}");
        AddDayOfPairs(listPlayoffsFinaleTeamIds);

        string WinnerOf(string host, string guest) => PlayoffWinsOf(host) > PlayoffWinsOf(guest) ? host : guest;
    }
}
