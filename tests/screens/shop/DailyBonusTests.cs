/*
 * Plays the daily bonus through a running game: the rising payouts, the legend on the tenth claim,
 * the extra points for a video, the refusal during a game, the countdown and the reminder.
 * ComeBackTomorrow is the way to a fresh claim, while OpenFromClubhouse reaches the same view by
 * clicks when none is due. xUnit creates the class anew for each case, so every case has its own
 * harness and must dispose it.
 */
namespace Zlt20.Screens.Tests.Shop;

public sealed class DailyBonusTests : IDisposable
{
    private const string Reminder = "Your daily bonus is ready";

    private readonly GameHarness game = new();

    private BasketballTeam Coach => game.Career.CoachTeam;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TenDailyBonusesEndInALegendAndTheCycleStartsAgain()
    {
        var points = Coach.TrainingPoints;
        for (var day = 1; day <= 10; day++)
        {
            Assert.DoesNotContain(Coach.ListPlayers, player => player.IsLegendary);
            ComeBackTomorrow();
            Assert.True(game.Sees($"+{day * 50} training points"));
            // The assignment yields the new total, so the expectation grows with each claim: 50,
            // then 150, then 300, up to 2750 after ten.
            Assert.Equal(points += day * 50, Coach.TrainingPoints);
        }

        var legend = Assert.Single(Coach.ListPlayers, player => player.IsLegendary);
        Assert.True(game.Sees($"{legend.name} joins your team"));

        // The eleventh claim pays 50 like the first, which leaves nine more until the next legend.
        ComeBackTomorrow();
        Assert.Equal(points + 50, Coach.TrainingPoints);
        Assert.Contains(legend, Coach.ListPlayers);
        Assert.True(game.Sees("A legend joins you in 9 days"));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndAFinishedOnePaysOnceADay()
    {
        ComeBackTomorrow();
        // Read after the claim, so that only the video can change the total.
        var points = Coach.TrainingPoints;

        game.Click("Watch a video");
        game.Click("Skip");
        game.Wait(6);
        Assert.Equal(points, Coach.TrainingPoints);

        // Showing the popup again must not make it listen twice.
        game.Do(() => game.Find<DailyBonusView>().Show(game.Career.Season, Coach));
        game.Click("Watch a video");
        game.WaitFor("Thanks for watching");
        // A view that listened twice would pay 400.
        Assert.Equal(points + 200, Coach.TrainingPoints);

        game.Restart();
        game.Continue();
        OpenFromClubhouse();
        Assert.False(game.Sees("Watch a video"));
        Assert.Equal(points + 200, Coach.TrainingPoints);
    }

    [Fact]
    public void ABonusWaitsForTheGameInProgressAndItsCountdownStopsAtZero()
    {
        var points = Coach.TrainingPoints;
        game.Do(game.Career.BeginGame);
        // Thirty hours exceed the daily wait, so only the unfinished game withholds the bonus, and
        // the overdue countdown must not turn negative.
        game.Host.Time.Advance(TimeSpan.FromHours(30));

        OpenFromClubhouse();

        Assert.True(game.Sees("Finish your game first"));
        Assert.True(game.Sees("Next bonus in 00:00:00"));
        Assert.Equal(points, Coach.TrainingPoints);
    }

    [Fact]
    public void AWaitOfMoreThanADayShowsItsDays()
    {
        ComeBackTomorrow();
        game.Press(Key.Escape);

        // As if the claim had been made with the clock a day ahead.
        game.Do(() => DataContainer.Instance.RequirePlayer().LastDailyBonus += TimeUtils.DAY_MS);
        OpenFromClubhouse();

        // Just under 24 hours remained after the claim, and the added day makes that just under
        // 48.
        game.WaitFor("Next bonus in 1d 23:59");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReminderIsToastedADayAfterAClaimIfTheSettingsAllowIt(bool isAllowed)
    {
        game.Await(() => AbstractScreen.SaveGameSettings(new() { HasEnabledDailyBonusNotifications = isAllowed }));
        ComeBackTomorrow();
        game.Wait(6);
        Assert.False(game.Sees(Reminder));

        game.Restart(() => game.Host.Time.Advance(TimeSpan.FromDays(1)));
        game.Wait(1.5);

        Assert.Equal(isAllowed, game.Sees(Reminder));
    }

    private void ComeBackTomorrow()
    {
        // One hour more than the daily wait. The full countdown awaited below shows that the claim
        // has been made.
        game.Restart(() => game.Host.Time.Advance(TimeSpan.FromHours(25)));
        game.Continue();
        game.WaitFor("Next bonus in 23:59");
    }

    private void OpenFromClubhouse()
    {
        game.Click("Clubhouse");
        game.Click("Daily bonus");
        game.WaitFor("Next bonus in");
    }
}
