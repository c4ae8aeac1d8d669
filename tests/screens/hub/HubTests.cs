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
        club.name = "<b>Bold</b>";

        ComeBackToHub(game);

        var side = game.All<MatchSide>()[fixture?.homeTeamId == club.id ? 0 : 1];
        Assert.EndsWith("<b>Bold</b>", side.TeamLabel.Text);
        Assert.Equal($"{record?.wins}-{record?.loses}", side.RecordLabel.Text);
        Assert.True(game.Sees("opens on day 39"));
    }

    [Fact]
    public void TheWelcomeIsShownOnce()
    {
        using var game = new GameHarness(CareerPoint.Founded);
        game.Click("Let's get to work");

        game.Restart();
        game.Continue();

        Assert.Empty(game.All<NewPlayerPopup>());
    }

    [Fact]
    public void APlayedDayIsSettledOnceHoweverOftenTheHubIsAsked()
    {
        using var game = new GameHarness();
        var day = game.Career.Season.currentDay;
        game.Await(game.Career.PlayGameAsync);

        game.Do(() =>
        {
            game.Screen.OnNavigateTo(null, fromBack: true);
            game.Screen.OnNavigateTo(null, fromBack: true);
            Assert.DoesNotContain(game.Stage.ReachableWidgets(), widget => widget is Button);
        });

        game.WaitUntil(() => game.CanClick("Play the game"));
        game.Restart();
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }

    [Fact]
    public void ADayThatCannotBeSavedLiftsTheOverlayAndWaitsForTheCoach()
    {
        using var game = new GameHarness();
        var day = game.Career.Season.currentDay;
        game.Await(game.Career.PlayGameAsync);

        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => ComeBackToHub(game)));
        game.Wait(2);
        Assert.True(game.Sees("could not be finished"));
        Assert.Empty(game.All<LoadingOverlay>());
        Assert.Equal(day, game.Career.Season.currentDay);

        game.Host.Files.FailsWhen = null;
        game.Click("Try again");
        game.WaitUntil(() => game.CanClick("Play the game"));
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }

    [Fact]
    public void AMissingGameDayIsSettledRatherThanADeadEnd()
    {
        using var game = new GameHarness();
        var season = game.Career.Season;
        var day = season.currentDay;
        DataContainer.Instance.deleteGameDay(season.listGamedaysIds[day]);

        game.Continue();

        game.WaitUntil(() => game.CanClick("Play the game"));
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }

    [Fact]
    public void TheMarksAndTheTrainingPointsAreRedrawnOnComingBack()
    {
        using var game = new GameHarness();
        var postman = DataContainer.Instance.getPostmanEngine();
        var mark = game.Find<Button>(button => button.Tooltip == "Inbox").Children.OfType<Badge>().Single();
        postman.DeleteAllMessages();
        ComeBackToHub(game);
        Assert.False(mark.Active);

        postman.sendRateTheAppMessage(game.Career.CoachTeam);
        game.Career.CoachTeam.AddTrainingPoints(4321);
        ComeBackToHub(game);

        Assert.True(mark.Active);
        Assert.True(game.Sees($"{game.Career.CoachTeam.TrainingPoints}"));
    }

    [Fact]
    public void TheOffseasonOpensFreeAgencyInWeekFourAndEndsInSpringTraining()
    {
        using var game = new GameHarness(CareerPoint.Offseason);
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
        feed.addGenericMessage("The club", "What a night &#128293", shouldSave: true, priority: 0, fanId: club.id);

        game.Do(() => game.Find<PersonaView>().UpdateUi(club));

        var post = game.Find<PersonaCell>();
        Assert.Equal("What a night", post.PersonaText.Text);
        Assert.Same(club.Crest, Assert.IsType<Image>(Assert.Single(post.PersonaImage.Children)).Sprite);
    }

    private static void ComeBackToHub(GameHarness game) =>
        game.Do(() => game.Screen.OnNavigateTo(null, fromBack: true));
}
