/*
 * Runs the stadium side of a career, both day by day and at the change of season. The daily entry
 * point is called before the season finishes its day, so it works from that day's number and
 * scores: first the gate of each game, then the event tied to the date. The yearly one runs after
 * the offseason has started. Both change the stadiums held by the shared engine and store the list
 * themselves, so the private helpers never save.
 */
namespace QuorEngine20.Basketball.Career;

/// <summary>Ties the stadiums to the basketball calendar.</summary>
internal static class StadiumBusiness
{
    private const int QuellarsContestPrize = 1_000_000;

    private static StadiumEngine Engine => StadiumEngine.GetInstance();

    private static DataContainer Container => DataContainer.Instance;

    /// <summary>Takes the gate of each of today's games, and holds the stadium events that fall on the day.</summary>
    public static void manageStadiums(BasketballSeason season, IAnalyticsSender analyticsSender)
    {
        // Without stadiums the day's events are skipped too, even the contest mail.
        if (Engine.StadiumContainer.GetListStadiums() is null or [])
        {
            return;
        }

        // Preseason games bring in no gate, but the dated events below still take place.
        if (!season.isPreseason && season.getCurrentGameDay() is { } gameDay)
        {
            gameDay.listGameScores.ForEach(game => SettleGame(season, gameDay, game, analyticsSender));
        }

        switch (season.currentDay)
        {
            case BasketGameConsts.STADIUM_AWARDS_DAY:
                Engine.GiveAwards(
                    Container.getPersonaEngine(), Container.getZembliEngine(), Container.getPostmanEngine());
                break;
            case GameConsts.QUELLARS_CONTEST_CITY_DAY:
                HoldContest(season);
                break;
            // ChangeSeason raises SeasonsCount, so the welcome is confined to the season in which
            // it is 1.
            case SeasonCalendar.StadiumWelcomeDay when Container.RequirePlayer().SeasonsCount == 1:
                WelcomeCoach(season.GetClub(Container.getPlayerTeamId()));
                break;
        }

        Engine.StadiumContainer.SaveListStadiums();
    }

    public static void CloseSeason(string coachTeamId)
    {
        if (Engine.StadiumContainer.GetListStadiums() is not { } stadiums)
        {
            return;
        }

        Engine.OnSeasonEnded(stadiums, coachTeamId);
        Engine.StadiumContainer.SaveListStadiums();
        // Reads the stadium as OnSeasonEnded left it. The comparison is strict: money equal to the
        // price sends no mail.
        if (Engine.StadiumContainer.GetNullableStadiumByTeamId(coachTeamId) is { } stadium
            && stadium.canBuildExtension()
            && stadium.GetExtensionPrice() < stadium.Money)
        {
            Container.getPostmanEngine().sendStadiumExtensionsMessage(stadium);
        }
    }

    private static void SettleGame(
        BasketballSeason season, BasketballGameDay gameDay, BasketballGameScore game, IAnalyticsSender analyticsSender)
    {
        // The gate belongs to the home club's stadium; an unknown club on either side, or a home
        // club without a stadium, leaves the game unsettled.
        if (season.getTeamById(game.homeTeamId) is not { } home
            || season.getTeamById(game.visitorTeamId) is not { } visitor
            || Engine.StadiumContainer.GetNullableStadiumByTeamId(home.id) is not { } stadium)
        {
            return;
        }

        var isCoachHome = home.id == Container.getPlayerTeamId();
        var money = Engine.OnGameEnded(
            stadium,
            home.popularity,
            visitor.popularity,
            SignedStreak(season.getTeamStatsById(home.id)?.streak),
            shouldBuild: !isCoachHome,
            gameDay.id,
            game.id,
            isRivalry: visitor.id == home.rivalTeamId,
            visitor.conference,
            Container.getPersonaEngine(),
            Container.getPostmanEngine());
        if (isCoachHome)
        {
            analyticsSender.OnStadiumMoneyEarned(money);
        }
    }

    /// <summary>
    /// Turns a streak into a signed number: "W3" gives 3 and "L2" gives -2, while null, empty or
    /// any other first letter gives 0.
    /// </summary>
    private static int SignedStreak(string? streak) => streak switch
    {
        ['W', .. var length] => length.toInt(),
        ['L', .. var length] => -length.toInt(),
        _ => 0,
    };

    private static void HoldContest(BasketballSeason season)
    {
        // When no club plays in the contest city the prize goes unpaid, yet the mail is still
        // sent.
        if (season.ListTeams.Find(team => team.city == season.QuellarsContestCity) is { } host)
        {
            Engine.GiveMoneyForQuellarsContest(host, QuellarsContestPrize);
        }

        Container.getPostmanEngine().sendQuellarsContestCityMessage(season.QuellarsContestCity);
    }

    private static void WelcomeCoach(BasketballTeam coachTeam)
    {
        if (Engine.StadiumContainer.GetNullableStadiumByTeamId(coachTeam.id) is { } stadium)
        {
            Container.getPostmanEngine().sendStadiumBeginningMessage(coachTeam, stadium);
        }
    }
}
