/*
 * Walks through the clubhouse and the rooms behind it: the front office, the minor team and the
 * watch list. InClubhouse starts a harness and clicks its way to the room under test. The tests
 * then set the career's state directly, act by clicks, and check both what the screen says and
 * what the career holds. Where a change has to last, they restart before reading it again.
 */
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.Clubhouse;

public sealed class ClubhouseTests
{
    [Fact]
    public void EveryDoorOpensItsScreen()
    {
        (string Door, Type Screen)[] doors =
        [
            ("Front office", typeof(FrontOfficeScreen)),
            ("Roster", typeof(LineupScreen)),
            ("Minor team", typeof(MinorTeamScreen)),
            ("Draft", typeof(DraftScreen)),
            ("Stadium", typeof(StadiumMainScreen)),
            ("Awards", typeof(AwardsScreen)),
            ("Hall of fame", typeof(HofScreen)),
            ("Free agents", typeof(LineupScreen)),
            ("Street games", typeof(BlacktopScreen)),
            ("Shop", typeof(ShopScreen)),
            ("Leaders", typeof(RankingsScreen)),
            ("Team rankings", typeof(TeamRankingsScreen)),
            ("History", typeof(HistoryScreen)),
            ("Search for a player", typeof(SearchScreen)),
        ];
        using var game = InClubhouse();

        foreach (var (door, screen) in doors)
        {
            game.Click(door);
            // IsType wants the exact type, so a screen derived from the expected one would fail.
            Assert.IsType(screen, game.Screen);
            // Each door is looked for in the clubhouse, so the walk has to come back before the
            // next.
            game.Click("Back");
        }

        // The bonus opens a view rather than a screen, so it is checked apart from the doors.
        game.Click("Daily bonus");
        game.Find<DailyBonusView>();
    }

    /// <summary>
    /// Both sides of each limit are tried: the draft is open on day 39 and shut on 40, trades are
    /// open on 44 and shut on 45. In the offseason trades are shut on day 3 and open again on day
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("Draft", 39, null, null)] // the draft day itself
    [InlineData("Draft", 40, null, "no class to scout")]
    [InlineData("Draft", 0, 5, "no class to scout")] // the offseason has no class
    [InlineData("Trades", 44, null, null)] // deadline day
    [InlineData("Trades", 45, null, "Trades are closed")]
    [InlineData("Trades", 0, 3, "Trades are closed")]
    [InlineData("Trades", 0, 4, null)]
    public void TheCalendarClosesSomeDoors(string door, int day, int? offseasonDay, string? refusal)
    {
        using var game = InClubhouse();
        // A given offseason day also switches the offseason on, while null leaves a regular day.
        // This is set after the clubhouse has opened, so the door must ask the calendar when it is
        // clicked.
        var season = game.Career.Season;
        (season.currentDay, season.isOffseason, season.offseasonDay) =
            (day, offseasonDay is not null, offseasonDay ?? 0);

        game.Click(door);

        // A refused door leaves the player where he was and says why. An open one has to lead
        // away.
        Assert.Equal(refusal is not null, game.Screen is ClubhouseScreen);
        Assert.True(refusal is null || game.Sees(refusal));
    }

    [Theory]
    [InlineData("Street games")]
    [InlineData("Front office", "Staff")]
    [InlineData("Front office", "Edit club")]
    [InlineData("Front office", "Change strategies")]
    [InlineData("Minor team", "Rename the minor team")]
    public void AGameInProgressClosesOthers(params string[] clicks)
    {
        // All clicks but the last lead to the room, and the last is the one to be refused. With
        // "Front office", "Staff" the office opens first, and with "Street games" alone nothing
        // more is opened.
        using var game = InClubhouse(clicks[..^1]);
        var screen = game.Screen;
        // The game begins only now, so a screen that is already open has to check again at the
        // click.
        game.Do(game.Career.BeginGame);

        game.Click(clicks[^1]);

        Assert.Contains("Finish", game.LastToast);
        // The very same screen must still be there, not a new one of its type. Some of these
        // actions would open a sheet instead, so the next line rules that out too.
        Assert.Same(screen, game.Screen);
        Assert.Empty(game.All<GameBottomSheet>());
    }

    [Fact]
    public void ANewStrategyShowsInTheFrontOfficeAndIsStored()
    {
        using var game = InClubhouse("Front office", "Change strategies", "Main strategy");
        // Strategy cells also appear outside the picker, and clicking the selected one would
        // change nothing. The filter takes a cell that is inside it and not yet marked.
        var cell = game.Find<StrategyCell>(one =>
            one.SelfAndAncestors().OfType<StrategyPicker>().Any() && !one.SelectedMark.Active);

        game.Click(cell);
        game.Click("Done");

        Assert.Contains($"Offense: {cell.Strategy?.Name}", game.Texts);
        game.Restart();
        // The cell is from before the restart and still knows what was chosen, while the club is
        // read from what was stored.
        Assert.Equal(cell.Strategy?.Id, game.Club.MainOffenseStrategy);
    }

    [Fact]
    public void AStrategyThatCannotBeStoredIsPutBack()
    {
        using var game = InClubhouse("Front office", "Change strategies", "Main strategy");
        var former = game.Club.MainOffenseStrategy;
        var cell = game.Find<StrategyCell>(one =>
            one.SelfAndAncestors().OfType<StrategyPicker>().Any() && !one.SelectedMark.Active);

        game.WithFullDisk(() => game.Click(cell));
        // The disk works again by now, so closing the picker must not store the choice that was
        // put back. The restart below would show it.
        game.Click("Done");

        Assert.Contains("could not be saved", game.LastToast);
        Assert.DoesNotContain($"Offense: {cell.Strategy?.Name}", game.Texts);
        Assert.Equal(former, game.Club.MainOffenseStrategy);
        game.Restart();
        Assert.Equal(former, game.Club.MainOffenseStrategy);
    }

    /// <summary>
    /// The bonus starts between 65 and 66, where it goes from 0 straight to 5, and it stays at 30
    /// however popular the club is.
    /// </summary>
    [Theory]
    [InlineData(-200, 0)] // never a negative bonus
    [InlineData(65, 0)]
    [InlineData(66, 5)]
    [InlineData(200, 15)]
    [InlineData(1000, 30)] // the most there is
    public void TheFanBonusFollowsPopularity(int popularity, int bonus)
    {
        using var game = InClubhouse();
        game.Career.CoachTeam.popularity = popularity;

        game.Click("Front office");

        Assert.Contains($"Fan bonus: +{bonus}", game.Texts);
    }

    [Fact]
    public void TheStaffIsRenamedOnlyWhenEveryNameIsOneAndItLasts()
    {
        using var game = InClubhouse("Front office", "Staff");
        var fields = game.All<TextField>();
        game.Fill(fields[0], "Okafor");
        game.Fill(fields[1], "Lindqvist");
        // One letter between spaces is no name. It must hold back all three, so the check below
        // looks at a field that was filled in properly.
        game.Fill(fields[2], " X ");
        game.Press(Key.Enter);
        Assert.NotEqual("Okafor", game.Career.CoachTeam.coachName);

        game.Fill(fields[2], "Baptiste");
        game.Click("Save");
        game.Wait(1);
        Assert.Contains("Okafor", game.Texts);
        game.Restart();
        game.Continue();

        // The fields come in this order: the club's coach, the minor team's coach, the stadium's
        // director.
        Assert.Equal("Okafor", game.Career.CoachTeam.coachName);
        Assert.Equal("Lindqvist", game.State.MinorTeam.CoachName);
        Assert.Equal("Baptiste", game.State.CoachStadium.DirectorName);
    }

    [Fact]
    public void TheWatchListLeadsToAWatchedPlayer()
    {
        using var game = InClubhouse("Front office", "Watch list");
        Assert.True(game.Sees("not watching anybody"));
        var player = game.Career.Season.ListTeams[^1].ListPlayers[0];
        // An unusual name lets the row be found by its text alone.
        player.name = "Quillfeather";
        DataContainer.Instance.GetWatchList().Add(player.id);

        // The list was empty a moment ago, so it has to be built again from the players now
        // watched.
        game.Click("Watch list");
        var row = game.Find<LineupCell>(cell => cell.PlayerName.Text == player.name);
        // The player belongs to the last club in the season's list, so his row has to end with
        // that club's city.
        Assert.EndsWith($"· {game.Career.Season.ListTeams[^1].city}", row.Lines.Detail.Text);
        game.Click(player.name);

        game.WaitForScreen<PlayerDetailsScreen>();
        Assert.True(game.Sees(player.name));
    }

    [Theory]
    [InlineData(10, 5, "on a roll")]
    [InlineData(5, 5, "could use a hand")] // an even record is not a winning one
    public void TheMinorTeamsAdviceFitsItsRecord(int wins, int losses, string advice)
    {
        using var game = InClubhouse();
        var (minorTeam, club) = (game.State.MinorTeam, game.Career.CoachTeam);
        (minorTeam.Wins, minorTeam.Losses) = (wins, losses);
        // Sends one of the club's players down, so that there is a row to click further on.
        minorTeam.AddPlayerToMinorTeam(club, club.ListPlayers[^1]);

        game.Click("Minor team");
        Assert.True(game.Sees(advice));

        game.Click(game.Find<LineupCell>());
        game.WaitForScreen<PlayerDetailsScreen>();
    }

    [Fact]
    public void TheMinorTeamTakesAnyNameButAReservedOne()
    {
        using var game = InClubhouse("Minor team", "Rename the minor team");
        game.Fill(game.Find<TextField>(), "Special");
        game.Click("Save");
        Assert.NotEqual("Special", game.State.MinorTeam.Name);

        // The refused name has left its field open, so the next one is typed without asking for
        // the sheet again. Enter has to do what the Save button did.
        game.Fill(game.Find<TextField>(), "Saplings");
        game.Press(Key.Enter);
        Assert.True(game.Sees("Portland Saplings"));
        game.Restart();

        Assert.Equal("Saplings", game.State.MinorTeam.Name);
    }

    [Fact]
    public void ADoubleClickBuysOneLevelWhichIsStored()
    {
        using var game = InClubhouse("Minor team");
        (game.State.MinorTeam.Fans, game.State.MinorTeam.Money) = (100, 0);
        game.Click("Upgrade facilities");

        // There is no money, so this must be refused, and the empty list at the end confirms that
        // nothing was built.
        game.Click("Upgrade for 20 credits");
        Assert.True(game.Sees("Not enough sponsor credits"));
        game.DoubleClick(game.All<GeneratorCard>()[0].BuildButton);
        game.Restart();

        // Fans went from 100 to 85, so one level was paid for at 15. A second purchase by the
        // double click would have changed both numbers.
        Assert.Equal((2, 85), (game.State.MinorTeam.ListFansGenerators.Count, game.State.MinorTeam.Fans));
        Assert.Empty(game.State.MinorTeam.ListTrainingPointsGenerators);
    }

    [Fact]
    public void TheLastLevelTakesItsButtonAway()
    {
        using var game = InClubhouse("Minor team");
        game.State.MinorTeam.Money = 10_000;
        // Nine levels are in place, so the click below buys the tenth and last. There is plenty of
        // money, so the button cannot vanish for want of it.
        game.State.MinorTeam.ListTrainingPointsGenerators = [.. new int[9]];
        game.Click("Upgrade facilities");

        game.Click("credits");

        Assert.True(game.Sees("Top level"));
        Assert.False(game.CanClick("credits"));
    }

    /// <summary>
    /// With no clicks given it stops in the clubhouse itself. The caller owns the harness and
    /// disposes it.
    /// </summary>
    private static GameHarness InClubhouse(params string[] clicks)
    {
        var game = new GameHarness();
        game.ClickEach(["Clubhouse", .. clicks]);
        return game;
    }
}
