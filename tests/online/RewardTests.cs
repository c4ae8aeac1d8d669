/*
 * Tests what the player earns without buying: daily bonuses, paid videos, reminders and
 * leaderboard items. The constructor connects and moves the clock two days on, so each test begins
 * with a bonus due. The tests then drive time through Host.Time, make writes fail through
 * Host.Files, and use Restart to see what was really stored.
 */
namespace Zlt20.Online.Tests;

public sealed class RewardTests : OnlineFixture
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public RewardTests()
    {
        Connect();

        // A new career's first bonus is due on the day after its founding.
        Host.Time.Advance(2 * Day);
    }

    [Fact]
    public void ABonusIsDueOnlyAfterAFullDayAndNeverDuringAGame()
    {
        Assert.Equal(50, DailyBonus.Claim()?.Points);

        // Exactly one day is not enough, and one millisecond more is. The claims refused at the
        // limit and during the game cost nothing, as the second bonus of 100 is still paid once
        // the game is cleared.
        Host.Time.Advance(Day);
        Assert.Null(DailyBonus.Claim());

        Host.Time.Advance(TimeSpan.FromMilliseconds(1));
        Driver.BeginGame();
        Assert.Null(DailyBonus.Claim());

        BasketballDataContainer.Instance.SaveCurrentGame(null);
        Assert.Equal(100, DailyBonus.Claim()?.Points);
    }

    [Fact]
    public void TheLastBonusOfACycleIsStoredWholeOrStaysDue()
    {
        // Day 9 is the last of the cycle, and claiming it sets the day back to 0.
        Profile.CurrentDailyBonusDay = 9;
        DataContainer.Instance.SavePlayer();
        var points = Coach.TrainingPoints;

        Host.Files.FailsWhen = _ => true;
        Assert.ThrowsAny<IOException>(DailyBonus.Claim);
        Host.Files.FailsWhen = null;
        DailyBonus.Claim();
        Restart();

        // The claim that failed must leave no trace: 500 points once, not twice, and one legend
        // each for the coach and the rivals.
        Assert.Equal((points + 500, 0, 1), (Coach.TrainingPoints, Profile.CurrentDailyBonusDay, LegendsOfRivals()));
        Assert.Equal(2, Assert.Single(Coach.ListPlayers, player => player.IsLegendary).currentContract?.duration);
    }

    [Fact]
    public void OneVideoIsPaidForEachBonusEvenAcrossARestart()
    {
        var points = Coach.TrainingPoints;

        Assert.True(DailyBonus.RewardVideo());
        Restart();
        Assert.False(DailyBonus.RewardVideo());
        DailyBonus.Claim();
        Assert.True(DailyBonus.RewardVideo());

        // The first video pays 200, the refused one nothing, the bonus 50 and the next video 200,
        // so 450 in all. Claiming is what makes a new video possible.
        Assert.Equal(points + 200 + 50 + 200, Coach.TrainingPoints);
    }

    [Fact]
    public void AReminderSurvivesARestartAndFallsDueOnce()
    {
        NotificationHelper.ScheduleDailyBonusNotification();
        Restart();

        Host.Time.Advance(Day - TimeSpan.FromSeconds(1));
        // Taking reminders one second early must not use them up, since the same one is expected a
        // second later. Once taken it is gone from storage as well.
        Assert.Empty(NotificationHelper.TakeDueReminders());
        Host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Single(NotificationHelper.TakeDueReminders());

        Restart();
        Assert.Empty(NotificationHelper.TakeDueReminders());
    }

    [Theory]
    [InlineData("training", "{\"points\":300}", "300")]
    [InlineData("player", "{\"PlayerId\":\"okoro\"}", "Okoro")]
    [InlineData("training", null, null)] // would give nothing
    [InlineData("training", "{\"points\":-5}", null)]
    [InlineData("training", "{points", null)]
    [InlineData("player", "{\"PlayerId\":\"nobody\"}", null)]
    [InlineData("player", "{}", null)]
    [InlineData("skin", "{\"points\":300}", null)]
    public void AnItemIsResolvedOnlyWhenItGivesSomething(string itemClass, string? customData, string? gives)
    {
        var reward =
            LeaderboardReward.Resolve(new("item", "1", itemClass), new CatalogItem("item", itemClass, customData));

        // The legend's name comes before the points, so one expected text covers both kinds of
        // reward, and null means that nothing was resolved.
        Assert.Equal(gives, reward is null ? null : reward.Legend?.name ?? $"{reward.Points}");
    }
}
