/*
 * Checks that each step of a basketball career either happens completely and is stored, or leaves
 * no trace. The tests take a text snapshot of player and season, make the disk or the data fail,
 * run a step and compare the snapshots. Driver.Reload then shows whether memory and store agree.
 * Reach brings a fresh career to the step under test, so that one theory can cover steps that lie
 * months apart. Further tests cover legendary players, releases and the hall of fame in a save.
 */
namespace QuorEngine20.Basketball.Tests.Career;

public sealed class CareerStepsTests : CareerFixture
{
    [Fact]
    public void AFoundedCareerIsWholeOnTheDisk()
    {
        var founded = Snapshot();

        Driver.Reload();

        Assert.Equal(founded, Snapshot());
        Assert.Equal([10, 10], League.ListTeams.CountBy(team => team.conference).Select(count => count.Value));
        // Twenty clubs are left after both filters only if no city and no name occurs twice.
        Assert.Equal(20, League.ListTeams.DistinctBy(team => team.city).DistinctBy(team => team.name).Count());
        Assert.Same(Coach, League.ListTeams[0]);
        Assert.Equal(Coach.currentPayroll + 10, Coach.teamMoney, 6);
        Assert.Equal(82, League.listGamedaysIds.Count);
        Assert.False(Container.RequirePlayer().HasNewDailyBonus());
        Assert.Equal(Coach.teamCompleteName, Container.GetListGameSaves()?.Single().TeamName);
    }

    [Fact]
    public void ACareerThatCannotBeStoredIsNotFoundedAtAll()
    {
        // The fixture has already founded a career. This second founding fails while writing the
        // season, and afterwards neither a player nor a season may be left.
        Host.Files.FailsWhen = path => path.Contains(DataContainer.PREFS_SEASON, StringComparison.Ordinal);

        Assert.Throws<IOException>(Driver.Found);

        Assert.Null(Container.GetPlayer());
        Assert.Null(Store.GetSeason());
    }

    [Fact]
    public async Task ASettlementThatFailsSaysSoAndItsRetryPaysEachStadiumOnce()
    {
        await Driver.PlayGameAsync();
        // Breaking the home club of the last unplayed game lets the settlement get through the
        // earlier fixtures before it fails, so there is partial work to undo.
        var lastGame = League.getCurrentGameDay()?.listGameScores.Last(game => !game.hasBeenPlayed());
        var before = Snapshot();
        // Keeps hold of the season object that is about to be damaged, so that settling it a
        // second time can be shown to fail as well.
        var stale = League;
        League.GetClub(lastGame?.homeTeamId).ListPlayers.Clear();

        Assert.False(await Driver.SettleDayAsync());
        Assert.False(await QuorEngine.finishGameDay(stale, Container.AnalyticsSender, shouldSave: true));

        Assert.Equal(2, Host.Log.TakeErrors().Count);
        // The snapshot was taken before the roster was cleared, and the test never refills it.
        // Equality therefore means that the failed settlement brought back the undamaged season.
        Assert.Equal(before, Snapshot());
        Assert.True(await Driver.SettleDayAsync());
        Assert.Equal(1, League.currentDay);
        var stadiums = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums();
        // Twenty clubs play ten games, which makes ten attendances. Any entry left over from the
        // failed attempts would raise the sum.
        Assert.Equal(10, stadiums?.Sum(stadium => stadium.ListSeasonAttendances.Count));
        Assert.Empty(LeagueInvariants.Check(Driver));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ALostGameDayIsNeverSettledAsAnEmptyOne(bool isDeleted)
    {
        var path = Host.PathOf(DataContainer.PREFS_GAMEDAY + League.listGamedaysIds[0]);
        if (isDeleted)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, "damaged");
        }

        // The day must be read from the disk again, or a copy in memory would hide the lost file.
        Driver.Reload();
        var before = Snapshot();

        Assert.False(await Driver.SettleDayAsync());

        Assert.NotEmpty(Host.Log.TakeErrors());
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, League.currentDay);
        Assert.All(League.ListTeamsStats, row => Assert.Equal(0, row.wins + row.loses));
    }

    [Theory]
    [InlineData(CareerAction.PlayGame)]
    [InlineData(CareerAction.SettleDay)]
    [InlineData(CareerAction.Draft)]
    [InlineData(CareerAction.ChangeSeason)]
    [InlineData(CareerAction.PassOffseason)]
    public async Task AStepThatTheDiskRefusesLeavesNoTraceAndCanBeRetried(CareerAction action)
    {
        await Reach(action);
        var before = Snapshot();
        // The added dot limits the failure to keys that end in the season's name. Files whose
        // names merely begin with it can still be written, so the step fails partway.
        Host.Files.FailsWhen = path => path.Contains(DataContainer.PREFS_SEASON + ".", StringComparison.Ordinal);

        await Assert.ThrowsAnyAsync<SystemException>(Driver.StepAsync);

        Host.Log.TakeErrors();
        Host.Files.FailsWhen = null;
        Assert.Equal(before, Snapshot());
        Assert.Equal(action, Driver.NextAction);

        await Driver.StepAsync();
        var after = Snapshot();
        Driver.Reload();
        // The retry must really change something, and the change must be on the disk and not only
        // in memory.
        Assert.NotEqual(before, after);
        Assert.Equal(after, Snapshot());
    }

    [Fact]
    public async Task AChangeOfSeasonAskedForTwiceHappensOnce()
    {
        Crown(Coach);
        var (player, money) = (Coach.ListPlayers.MinBy(player => player.age), Coach.teamMoney);
        var age = player?.age;

        // Both calls are started before either is awaited. A second change would add another
        // history line, another year of age and another 1.5 in money.
        await Task.WhenAll(Driver.ChangeSeasonAsync(), Driver.ChangeSeasonAsync());

        var line = Assert.Single(Container.GetSeasonHistory<BasketHistory>());
        Assert.Equal((1, Coach.id, true), (line.Year, line.ChampionId, line.DidCoachMadePlayoffs));
        Assert.Equal(age + 1, player?.age);
        Assert.Equal(money + 1.5, Coach.teamMoney);
        Assert.Equal(2, Driver.SeasonNumber);
        Assert.True(League.isOffseason);
    }

    [Fact]
    public void EachLegendaryGiftIsAPlayerOfItsOwn()
    {
        var legends = Store.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];
        var untouched = JsonConverter.ToJson(legends);

        // The same legend is handed out twice with different contracts, five years from the shop
        // and two as a gift. Sharing one object would overwrite the first contract and alter the
        // stored template.
        var bought = QuorEngine.AddLegendaryPlayerToTeam(Coach, legends[0], isFromShop: true);
        var given = QuorEngine.AddLegendaryPlayerToTeam(Coach, legends[0], isFromShop: false);
        QuorEngine.AddLegendaryPlayerToTeam(Coach, isFromShop: false);

        Assert.Equal(15, Coach.ListPlayers.Count);
        Assert.Equal((5, 2), (bought.currentContract?.duration, given.currentContract?.duration));
        Assert.Equal(untouched, JsonConverter.ToJson(legends));
    }

    [Fact]
    public void TheLastFivePlayersCannotBeReleased()
    {
        // ToList makes a copy to walk through, since releasing removes players from the roster
        // itself. Of twelve calls, seven succeed and the last five return false.
        var released = Coach.ListPlayers.ToList().Count(QuorEngine.ReleasePlayer);

        Driver.Reload();

        Assert.Equal((7, 5), (released, Coach.ListPlayers.Count));
    }

    [Fact]
    public void ASnapshotCarriesTheHallOfFameBesideTheSeasonAndLeavesItInTheCareer()
    {
        League.AddPlayerToHallOfFame(Coach.id, Coach.ListPlayers[0].Copy());

        var save = new GameSave(Container.RequirePlayer(), League);

        // The hall is moved out of the saved season but must remain in the running one, so the
        // save cannot simply empty the League it was given.
        Assert.Empty(save.Season.mapHallOfFame);
        Assert.Single(save.mapHallOfFame[Coach.id]);
        Assert.Single(League.mapHallOfFame[Coach.id]);
    }

    /// <summary>
    /// Leaves the career where NextAction equals the given action. A new career already stands at
    /// PlayGame, so that case needs no work.
    /// </summary>
    private async Task Reach(CareerAction action)
    {
        if (action is CareerAction.SettleDay)
        {
            await Driver.PlayGameAsync();
        }
        else if (action is CareerAction.Draft)
        {
            League.currentDay = League.draftDay;
            // The jump to draft day has to be stored, because a refused step falls back to what
            // the disk holds.
            Store.SaveSeason(saveGameDays: false);
            DraftDay.LoadOrGenerateClass(League);
        }
        else if (action is not CareerAction.PlayGame)
        {
            Crown(Rival);
            await Driver.PlayUntilAsync(_ => Driver.NextAction == action);
        }
    }
}
