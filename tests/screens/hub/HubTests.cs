/*
 * Covers the hub, from which the coach reaches the other screens, and the work it does when it is
 * shown: settling a played day, giving the daily bonus and redrawing its cards. Many tests change
 * the career directly and then call ComeBackToHub, because the hub picks up such changes only when
 * it is navigated to. Others restart the harness, so that the checks read the stored career. Where
 * only navigation matters, OpenHubAmongStandIns puts the hub on its own screen stack with plain
 * substitutes behind the tabs.
 */
using Zlt20.Platform;
using Zlt20.Screens.Tests.LiveGame;

namespace Zlt20.Screens.Tests.Hub;

public sealed class HubTests
{
    [Fact]
    public void TheHubShowsTodaysGameWithTypedNamesAsTheyAre()
    {
        using var game = new GameHarness();
        var (season, club) = (game.Career.Season, game.Career.CoachTeam);
        var fixture = season.getTodayTeamGameScore(club.id);
        var record = season.getTeamStatsById(club.id);
        // The markup in the name must appear as typed and not be read as formatting.
        club.name = "<b>Bold</b>";

        ComeBackToHub(game);

        // The home side is found first and the away side second, so the index follows from where
        // the club plays today.
        var side = game.All<MatchSide>()[fixture?.homeTeamId == club.id ? 0 : 1];
        Assert.EndsWith("<b>Bold</b>", side.TeamLabel.Text);
        Assert.Equal($"{record?.wins}-{record?.loses}", side.RecordLabel.Text);
    }

    [Fact]
    public void TheHubTheSeasonAndTheScheduleCountTheDaysAlike()
    {
        using var game = new GameHarness();
        // The shown day is one ahead of the number passed here: playing to day 38 gives "Day 39 of
        // 82". One more skipped game makes it 40, and the scoreboard then lists the results of day
        // 39.
        game.Await(() => game.Career.PlayToDayAsync(38));
        ComeBackToHub(game);
        Assert.True(game.Sees("Day 39 of 82") && game.Sees("opens after day 39"));

        game.SkipTodaysGame();

        Assert.True(game.Sees("Day 40 of 82") && game.CanClick("Start the draft"));
        game.Click("Season");
        game.Click("Scoreboard");
        Assert.True(game.Sees("Game day 40") && game.Sees("Results of day 39"));
        game.Click("Schedule");
        Assert.True(game.Sees("Day 39"));
    }

    /// <summary>
    /// A club outside the playoffs is offered the rest of them, one still playing the final, and
    /// one already in the finale the title.
    /// </summary>
    [Theory]
    [InlineData(false, false, "The rest of the playoffs")]
    [InlineData(true, false, "The final")]
    [InlineData(true, true, "The title")]
    public void InThePlayoffsTheNextStepIsARoundAndNoDay(bool isPlaying, bool isFinal, string step)
    {
        using var game = new GameHarness();
        var (season, club) = (game.Career.Season, game.Career.CoachTeam);
        var rival = season.getListTeamIds().First(id => id != club.id);
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.listPlayoffsTeamIds = isPlaying ? [club.id, rival] : [rival];
        season.listPlayoffsFinaleTeamIds = isFinal ? [.. season.listPlayoffsTeamIds] : [];
        var card = new NextStepsCard();

        game.Do(() => card.UpdateUi(season, club));

        Assert.Equal(step, card.NextStepsTitle.Text);
        Assert.DoesNotContain("day", card.NextStepsText.Text);
    }

    [Fact]
    public void TheWelcomeIsShownOnce()
    {
        using var game = new GameHarness(CareerPoint.Founded);
        game.Click("Let's get to work");

        // The restart shows that the welcome was stored as seen and not merely closed.
        game.Restart();
        game.Continue();

        Assert.Empty(game.All<NewPlayerPopup>());
    }

    [Fact]
    public void TheDailyBonusWaitsForTheDayAndIsStoredWithIt()
    {
        using var game = new GameHarness();
        game.Await(game.Career.PlayGameAsync);
        // Both values are taken after the game but before the day is settled, so the later
        // increases belong to the return to the hub.
        var (day, points) = (game.Career.Season.currentDay, game.Career.CoachTeam.TrainingPoints);
        // The clock moves far enough ahead for a daily bonus to be due.
        game.Host.Time.Advance(TimeSpan.FromDays(100));

        game.Continue();
        game.Find<DailyBonusView>();
        // The restart follows at once, without closing the bonus view, so day and bonus must
        // already have been stored together.
        game.Restart();

        Assert.Equal(day + 1, game.Career.Season.currentDay);
        Assert.True(game.Career.CoachTeam.TrainingPoints > points);
    }

    [Fact]
    public void ACoachWhoMissedThePlayoffsIsTakenToTheEndOfTheSeason()
    {
        using var game = new GameHarness(CareerPoint.None);
        game.Career.Found();
        StageDriver.AwaitOffStage(() => game.Career.PlayUntilAsync(season => season.isInPlayoffs));
        var season = game.Career.Season;
        var outsider = season.getListTeamIds().Except(season.listPlayoffsTeamIds).First();
        // Handing the coach a club that missed the playoffs puts him out of the running without
        // having to play for that result.
        DataContainer.Instance.RequirePlayer().TeamId = outsider;

        var screens = OpenHubAmongStandIns(game);

        game.WaitUntil(() => screens.CurrentScreenName == ScreenNames.EndSeason);
        // The end of the season replaces the hub, so Escape has no hub to go back to.
        Assert.Single(screens.Screens);
        game.Restart();
        Assert.True(game.Career.Season.isSeasonComplete());
    }

    [Fact]
    public void ATabReplacesTheTopScreenWhileMultiplayerOpensOnTop()
    {
        using var game = new GameHarness();
        var screens = OpenHubAmongStandIns(game);
        var hub = screens.currentScreen;
        game.Click("Standings");
        var standings = screens.currentScreen;

        game.Click("Season");
        // The hub stays at the bottom and the new tab takes the place of the standings, which are
        // destroyed. Multiplayer is then added on top, which makes three screens.
        Assert.Equal(2, screens.Screens.Count);
        Assert.Same(hub, screens.Screens[0]);
        Assert.True(standings?.IsDestroyed);

        game.Click("Multiplayer");
        Assert.Equal((ScreenNames.MpLogin, 3), (screens.CurrentScreenName, screens.Screens.Count));
    }

    [Fact]
    public void EscapeFromATabOpenedOverTheStandingsReturnsToTheHub()
    {
        using var game = new GameHarness();
        var hub = game.WaitForScreen<NextGameScreen>();
        game.Click("Standings");
        game.WaitForScreen<SeasonScreen>();

        game.Click("Clubhouse");
        var clubhouse = game.WaitForScreen<ClubhouseScreen>();
        // "Standings" opened the season screen, and the clubhouse must replace it. If it were
        // stacked instead, Escape would lead to the season and not to the hub.
        Assert.Equal([hub, clubhouse], game.Screens.Screens);

        game.Press(Key.Escape);
        Assert.Same(hub, Assert.Single(game.Screens.Screens));
        Assert.True(hub.Active && game.CanClick("Standings"));
    }

    [Fact]
    public void MultiplayerCanBeSwitchedOffFromAfar()
    {
        // The capitals check that the remote switch is read regardless of case.
        var online = new OnlineSettings { RemoteConfig = { ["mp_enabled"] = "FALSE" } };
        using var game = new GameHarness(settings: new AppSettings { Online = online });

        game.Click("Multiplayer");

        Assert.True(game.Sees("Coming soon"));
        Assert.IsType<NextGameScreen>(game.Screen);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Multiplayer")]
    public void ACheaterIsTurnedAway(string door)
    {
        using var game = new GameHarness();
        IReadOnlyDictionary<string, UserDataRecord> marks =
            new Dictionary<string, UserDataRecord> { ["ct"] = new("1") };
        // This one backend call gets a prepared answer, so the block must come from the player's
        // data and show as a message while the hub stays open.
        game.UseServices(services => services with
        {
            Backend = services.Backend.Answering(nameof(IBackend.GetUserReadOnlyData), _ => Task.FromResult(marks)),
        });

        game.Click(door);

        Assert.Contains(Texts.Get("cheat_feature_blocked"), game.App.Toasts.Messages);
        Assert.IsType<NextGameScreen>(game.Screen);
    }

    [Fact]
    public void APlayedDayIsSettledOnceHoweverOftenTheHubIsAsked()
    {
        using var game = new GameHarness();
        var day = game.Career.Season.currentDay;
        game.Await(game.Career.PlayGameAsync);

        // Both visits happen in one step, so the second arrives while the first may still be
        // settling the day. No button may be reachable meanwhile, or the coach could act on a
        // half-settled day.
        game.Do(() =>
        {
            game.Screen.OnNavigateTo(null, fromBack: true);
            game.Screen.OnNavigateTo(null, fromBack: true);
            Assert.DoesNotContain(game.Stage.ReachableWidgets(), widget => widget is Button);
        });

        game.WaitUntil(() => game.CanClick("Play the game"));
        game.Restart();
        // Settling twice would give day plus two.
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }

    [Fact]
    public void ADayThatCannotBeSavedLiftsTheOverlayAndWaitsForTheCoach()
    {
        using var game = new GameHarness();
        var day = game.Career.Season.currentDay;
        game.Await(game.Career.PlayGameAsync);

        // Every file operation that consults this rule now fails, so the settled day cannot be
        // stored.
        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => ComeBackToHub(game)));
        game.Wait(2);
        Assert.True(game.Sees("could not be finished"));
        Assert.Empty(game.All<LoadingOverlay>());
        // The day must not move in memory when the save fails, otherwise "Try again" would advance
        // it twice.
        Assert.Equal(day, game.Career.Season.currentDay);

        game.Host.Files.FailsWhen = null;
        game.Click("Try again");
        game.WaitUntil(() => game.CanClick("Play the game"));
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }

    [Fact]
    public void AMissingGameDayIsDamageOfTheSeasonAndNeverSettledEmpty()
    {
        using var game = new GameHarness();
        var season = game.Career.Season;
        var day = season.currentDay;
        // The key is built before the game day is deleted, because the error is expected to begin
        // with the name of the missing entry.
        var key = DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[day];
        DataContainer.Instance.deleteGameDay(season.listGamedaysIds[day]);

        var errors = game.Provoke(game.Continue);

        Assert.StartsWith(key, Assert.Single(errors).Message, StringComparison.Ordinal);
        game.WaitForScreen<DamagedCareerScreen>();
        // The damaged day must not be skipped by playing on, and the season must stay on the same
        // day.
        Assert.False(game.CanClick("Play on"));
        Assert.Equal(day, game.Career.Season.currentDay);
    }

    [Fact]
    public void TheMarksAndTheTrainingPointsAreRedrawnOnComingBack()
    {
        using var game = new GameHarness();
        var postman = DataContainer.Instance.getPostmanEngine();
        // The badge is found once and the same object is checked after both returns, so the hub
        // must update it in place.
        var mark = game.Find<Button>(button => button.Tooltip == "Inbox").Children.OfType<Badge>().Single();
        // With no messages left the badge has to go out, which gives the later check a known
        // starting point.
        postman.DeleteAllMessages();
        ComeBackToHub(game);
        Assert.False(mark.Active);

        postman.sendRateTheAppMessage(game.Career.CoachTeam);
        game.Career.CoachTeam.AddTrainingPoints(4321);
        ComeBackToHub(game);

        Assert.True(mark.Active);
        Assert.True(game.Sees($"{game.Career.CoachTeam.TrainingPoints:N0}"));
    }

    [Fact]
    public void TheOffseasonOpensFreeAgencyInWeekFourAndEndsInSpringTraining()
    {
        using var game = new GameHarness(CareerPoint.Offseason);
        // Free agency stays closed in weeks 1, 2 and 3. The third click leads to week 4, where the
        // loop ends and the button must work.
        for (var week = 1; week < 4; week++)
        {
            Assert.True(game.Sees($"Week {week}"));
            Assert.False(game.CanClick("Free agents"));
            game.Click("Advance one week");
        }

        Assert.True(game.CanClick("Free agents"));
        game.Click("Spring training");

        Assert.True(game.CanClick("Play the game"));
        game.Restart();
        Assert.True(game.Career.Season.isPreseason);
    }

    [Fact]
    public void TheFeedShowsTheNewestPostFirstAndKnowsTheClubByItsWholeId()
    {
        using var game = new GameHarness();
        var club = new BasketballTeam("Denver", "Summits", "#3F3A9E") { id = "cafe", logo = "summits" };
        var feed = DataContainer.Instance.getPersonaEngine();
        // The text ends in a numeric character reference without its semicolon. The post is
        // expected to drop it together with the space before it.
        feed.addGenericMessage("The club", "What a night &#128293", shouldSave: true, priority: 0, fanId: club.id);

        game.Do(() => game.Find<PersonaView>().UpdateUi(club));

        var post = game.Find<PersonaCell>();
        Assert.Equal("What a night", post.PersonaText.Text);
        // The post was sent with the club's id as the fan's id, so its picture must be the very
        // crest object of that club.
        Assert.Same(club.Crest, Assert.IsType<Image>(Assert.Single(post.PersonaImage.Children)).Sprite);
    }

    [Fact]
    public void TheFeedSaysWhereItEndsAndAnEmptyOneWhatWillComeThere()
    {
        // A newly founded career starts with an empty feed, which is needed to see the first
        // notice before a post replaces it with the closing one.
        using var game = new GameHarness(CareerPoint.Founded);
        var (feed, club) = (DataContainer.Instance.getPersonaEngine(), game.Career.CoachTeam);
        game.Do(() => game.Find<PersonaView>().UpdateUi(club));
        game.WaitFor("All quiet, for now");
        Assert.False(game.Sees("You are up to date"));

        feed.addGenericMessage("A fan", "Go team", shouldSave: true, priority: 0, fanId: null);
        game.Do(() => game.Find<PersonaView>().UpdateUi(club));
        game.WaitFor("You are up to date");
        Assert.False(game.Sees("All quiet, for now"));
    }

    private static void ComeBackToHub(GameHarness game) =>
        game.Do(() => game.Screen.OnNavigateTo(null, fromBack: true));

    /// <summary>Opens the hub on a stack of its own, where the screens it leads to are nothing but a rail.</summary>
    private static ScreenManager OpenHubAmongStandIns(GameHarness game)
    {
        var templates = new ScreenTemplates();
        templates.Add<NextGameScreen>(ScreenNames.NextGame);
        // These are the destinations that the tests visit. Any other name would have no template
        // in this stack.
        foreach (var name in (ScreenName[])[ScreenNames.Season, ScreenNames.EndSeason, ScreenNames.MpLogin])
        {
            templates.Add<StandInScreen>(name);
        }

        var screens = new ScreenManager(templates, ScreenNames.NextGame, new GameState());
        // The new stack replaces the scene's children, so the harness finds and clicks the widgets
        // of this hub.
        game.Do(() => game.App.Scene?.SetChildren(screens));
        return screens;
    }

    private sealed class StandInScreen : AbstractPlayerScreen
    {
        public override string? GetScreenNameForAnalytics() => null;

        /// <summary>
        /// The bottom rail is kept because the tests go on clicking tabs from here.
        /// </summary>
        protected override Widget BuildLayout() => new Scaffold(null, new Page(), new BottomView(RailTab.Season));
    }
}
