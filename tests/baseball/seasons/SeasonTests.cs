/*
 * Drives a whole baseball league through its calendar and checks what each step may and may not
 * change. The long test plays from opening day through playoffs and offseason to day 0 of the
 * second season. The others break one thing, such as a game day, a club, a table row or a mail
 * call, run a single step and look at what is left. Season is compared as JSON text where nothing
 * may change, and Career.Reload is used where a result must come from the store and not from
 * memory. Contracts, trades and the draft class are tested on the same league.
 */
using System.Reflection;
using QuorEngine20.Core.Engines;
using QuorEngine20.Core.Narrative;

namespace QuorEngine20.Baseball.Tests.Seasons;

public sealed class SeasonTests : LeagueTest
{
    [Fact]
    public async Task ASeasonRunsThroughItsPlayoffsAndOffseasonToTheNextOpeningDay()
    {
        // Titles are counted before play, because the check of the completed season needs the
        // earlier count to compare with.
        var titles = LeagueInvariants.CountTitles(Career);
        await Career.PlayToSeasonEndAsync();
        Career.Reload();

        Assert.Empty(LeagueInvariants.CheckCompleteSeason(Career, titles));
        // Titles 1, 2 and 5 to 13 must all turn up in the count; numbers from 14 up are filtered
        // out first.
        Assert.Equal(
            Enumerable.Range(1, 13).Except([3, 4]),
            LeagueInvariants.CountTitles(Career).Keys.Where(title => title < 14).Order());
        Assert.Single(Season.listTeams, team => team.hasAward(SportsTeam.AWARD_COACH_YEAR));
        // The order of this list matters: its first three clubs come from three different
        // conferences, and the fourth place belongs to a wildcard.
        Assert.Equal(
            3, Season.listPlayoffsTeamIds[..3].DistinctBy(id => Season.GetBaseballTeamById(id)?.conference).Count());
        Assert.Contains(Season.listPlayoffsTeamIds[3], Season.listPlayoffsWildcardTeamIds);

        await Career.PlayToDayAsync(0);

        Assert.Empty(LeagueInvariants.Check(Career));
        Assert.Equal((2, 82), (Career.SeasonNumber, Season.listGamedaysIds.Count));
        Assert.All(Season.listTeamsStats, row => Assert.Equal(0, row.wins + row.loses));
    }

    [Fact]
    public void AMissingGameDayIsRefusedBeforeAnythingChanges()
    {
        DataContainer.Instance.deleteGameDay(Season.listGamedaysIds[0]);
        // Without the reload, a day already held in memory could hide that its stored copy is
        // gone.
        Career.Reload();
        var before = JsonConverter.ToJson(Season);

        Assert.Throws<InvalidOperationException>(() =>
            Season.finishCurrentGameDay(Coach.id, SeasonServices.FromContainer()));
        Assert.Equal(before, JsonConverter.ToJson(Season));
    }

    [Fact]
    public async Task AStepOutOfItsTurnChangesNothing()
    {
        // On opening day the season is not over, so none of the offseason steps may act.
        ChangeNothing(League.StartNextSeason, League.AdvanceOffseason, League.EndOffseason);
        await Career.PlayToSeasonEndAsync();
        ChangeNothing(League.FinishGameDay);
        League.StartNextSeason();
        // StartNextSeason has just taken effect once. A second call and a game day are both out of
        // turn during the offseason, while advancing it would be legal and is left out.
        ChangeNothing(League.StartNextSeason, League.FinishGameDay);

        static void ChangeNothing(params List<Action> steps)
        {
            var before = JsonConverter.ToJson(Season);
            steps.ForEach(step => step());
            Assert.Equal(before, JsonConverter.ToJson(Season));
        }
    }

    [Fact]
    public void AFixtureWithAnUnknownClubIsSkipped()
    {
        var fixtures = Assert.IsType<BaseballGameDay>(Season.currentGameDay).listGameScores;
        // Eighteen clubs make nine fixtures. With one visitor unknown, eight are played and the
        // day still moves from 0 to 1.
        fixtures[0].visitorTeamId = "gone";

        League.FinishGameDay();

        Assert.Equal((1, 8), (Season.currentDay, fixtures.Count(fixture => fixture.IsPlayed)));
    }

    [Fact]
    public void AClubWithoutARowAndARowWithoutAClubAreLeftOutOfWhatTheyCannotTakePartIn()
    {
        Assert.Null(Season.GetBaseballTeamById("gone"));
        var unranked = Season.listTeams[^1];
        var row = Season.listTeamsStats.Single(stats => stats.teamId == unranked.id);
        Season.listTeamsStats.Remove(row);
        // This is the opposite case to the removed row: a row whose club does not exist, put first
        // so that code walking the table meets it at once.
        var departed = new SportsTeamStats("gone");
        Season.listTeamsStats.Insert(0, departed);
        var elo = unranked.elo;

        League.FinishGameDay();

        Assert.Equal(1, Season.currentDay);
        // Nine games give eighteen results, but one club has no row to receive its own, which
        // leaves 17.
        Assert.Equal(17, Season.listTeamsStats.Sum(stats => stats.wins + stats.loses));
        Assert.Equal((0, 0), (departed.wins, departed.loses));
        Assert.NotEqual(elo, unranked.elo); // its game was still played
        Assert.NotNull(Season.createPlayoffsSeriesGameIfNeeded(unranked.id, "gone", 1, gameDay: null));

        // The row of a club that has left takes the first pick with it.
        Season.listTeamsStats.Add(row);
        Season.startPlayoffs();

        // The table now has nineteen rows for eighteen clubs, yet the clubs must share the picks 1
        // to 18 without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, 18), Season.listTeams.Select(team => team.draftOrder).Order());
        Assert.Equal(2, Season.listPlayoffsWildcardTeamIds.Count);
    }

    [Fact]
    public void ADayThatIsOnlyLookedAtIsNotKept()
    {
        Career.Reload();
        var dayId = Season.listGamedaysIds[5];

        Assert.NotSame(Season.getNullableGameDayById(dayId), Season.getNullableGameDayById(dayId));
        // The arguments are evaluated left to right: getGameDayById loads the day and keeps it,
        // and only then can the nullable lookup return that same object. Swapped, the two would
        // differ.
        Assert.Same(Season.getGameDayById(dayId), Season.getNullableGameDayById(dayId));
        Assert.Null(Season.getNullableGameDayById("gone"));
    }

    [Fact]
    public void EveryDayThatChangedIsStoredWhateverChangedInIt()
    {
        var ids = Season.listGamedaysIds;
        // The list belongs to the day that Season keeps, so removing a fixture from it changes the
        // day itself. Were the day missing, the empty fallback would make RemoveAt throw.
        var (moved, fixtures) = (ids[3], Season.getGameDayById(ids[3])?.listGameScores ?? []);
        fixtures.RemoveAt(0); // no result is added or lost
        // Twenty more days are loaded after the change, so the changed one is no longer the most
        // recent when the days are saved.
        ids.Skip(4).Take(20).ToList().ForEach(id => Season.getGameDayById(id));

        Season.saveGamedays();
        Career.Reload();

        Assert.Equal(fixtures.Count, Season.getGameDayById(moved)?.listGameScores.Count);
        Assert.Null(Season.getGameDayById("gone"));
    }

    [Fact]
    public void AFailingPostDoesNotCostTheLeagueItsCalendar()
    {
        var mail = DataContainer.Instance.getPostmanEngine();
        Season.startSpringTraining(mail);

        // The first engine throws on whatever is called. The failure must be logged once, and the
        // 82 game days must be there all the same.
        Season.endSpringTraining(DispatchProxy.Create<IPersonaEngine, Broken>(), mail);

        Assert.Equal(82, Season.listGamedaysIds.Count);
        Assert.Single(Host.Log.TakeErrors());
    }

    [Fact]
    public void APlayerSignsWithTheClubThatExistsAndCanPayAndLeavesHisOwn()
    {
        var (player, pauper) = (Coach.listBatters[0], Season.listTeams[2]);
        (Rival.teamMoney, pauper.teamMoney) = (1000, 0);
        // The two better offers cannot be honoured: 70 comes from a club that does not exist and
        // 60 from one without money. That leaves 50 from Rival.
        player.listOfferedContract = [Offer(Rival.id, 50), Offer("gone", 70), Offer(pauper.id, 60)];

        Season.manageContractOffers(Coach.id, DataContainer.Instance.getPostmanEngine(), analyticsSender: null);

        // Assert.Single covers both halves of the move: he is on Rival's roster and no longer on
        // the coach's.
        Assert.Same(Rival, Assert.Single(Season.listTeams, team => team.getPlayerById(player.id) is not null));
        Assert.Equal(50, player.ContractFormatted);

        static SportsContract Offer(string teamId, double money) => new(2, money, false, false, teamId);
    }

    [Fact]
    public void ATradeIsMadeOnlyWhenBothRostersStayLegal()
    {
        (Coach.teamMoney, Rival.teamMoney) = (1000, 1000);
        var (starters, batter) = (Coach.ListStarters, Rival.listBatters[0]);

        // Both clubs have plenty of money, so only the rosters can decide. Two starters for one
        // batter is refused, and the batter stays where he was.
        BaseballTrader.acceptTrade(
            new(Coach.id, Rival.id, [starters[0].id, starters[1].id], [batter.id], false, false), Coach, Rival);
        Assert.Same(Rival, Season.GetPlayerTeamById(batter.id));

        // With one starter given instead of two, the same trade goes through.
        BaseballTrader.acceptTrade(new(Coach.id, Rival.id, [starters[0].id], [batter.id], false, false), Coach, Rival);
        Assert.Same(Coach, Season.GetPlayerTeamById(batter.id));
        Assert.Contains(starters[0], Rival.ListStarters);
    }

    [Fact]
    public void ACompletedProposalIsOneThatTheOtherClubAccepts()
    {
        BaseballPlayer[] wanted = [.. Rival.listBatters.OrderBy(batter => batter.getPlayerRating()).Take(1)];

        var given = BaseballTrader.makeItWork(Coach, [], wanted, secondTeamTradeBlock: null);

        Assert.NotNull(given);
        // A result of zero or less means that the second club accepts, hence the open lower bound.
        Assert.InRange(Trader.isTradeAcceptableForSecondTeam(given, wanted, null), int.MinValue, 0);
    }

    [Fact]
    public void WithoutSpecialPlayersOrAProfileNothingFails()
    {
        var (coach, players) = (Coach, Coach.Players.Count);
        BaseballSeason.giveSpecialPlayer(coach, DataContainer.Instance.AnalyticsSender);
        DataContainer.Instance.AddNewSave();

        // With nobody to give, the roster keeps its size and the payroll still equals the sum of
        // the contracts.
        Assert.Equal(
            (players, coach.Players.Sum(player => player.ContractFormatted)),
            (coach.Players.Count, coach.currentPayroll));
    }

    [Fact]
    public void ADraftClassCoversThreeRoundsAndSurvivesARestart()
    {
        var container = DataContainer.Instance;
        DraftClass.GenerateDraftClass<BaseballDraftClass>(container.getPersonaEngine(), container.getPostmanEngine());
        Career.Reload();

        var prospects = container.GetDraftClass<BaseballDraftClass>()?.ListPlayers ?? [];
        // Three rounds for eighteen clubs need at least 54 prospects. A class that was not stored
        // becomes an empty list and fails here.
        Assert.InRange(prospects.Count, 54, 100);
        Assert.Contains(prospects, prospect => prospect is BaseballPitcher);
    }

    /// <summary>
    /// DispatchProxy.Create derives a type from this class at run time, so it must stay unsealed
    /// and non-abstract and keep a parameterless constructor.
    /// </summary>
    public class Broken : DispatchProxy
    {
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) => throw new IOException();
    }
}
