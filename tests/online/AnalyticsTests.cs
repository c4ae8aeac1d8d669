/*
 * Checks which reports AnalyticsSender passes on to the online services, and how remote settings,
 * the tuning service and failing services affect it. A test fills Settings, calls Connect to start
 * the services, acts on the sender and compares Events, where the reports appear as lines of text
 * in the order sent. Settings have to be in place before Connect, which is when they are picked
 * up. The last test writes to EventLog directly to check its size limit.
 */
namespace Zlt20.Online.Tests;

public sealed class AnalyticsTests : OnlineFixture
{
    /// <summary>
    /// One value is a number and one a string; both must appear as plain text in the report.
    /// </summary>
    private static readonly Dictionary<string, object> Score = new() { ["HOME"] = 98, ["VISITOR"] = "101" };

    [Fact]
    public void ALostGameIsReportedToEveryDestinationInOrder()
    {
        Connect().OnLevelComplete(isSuccess: false, day: 12, Score);

        // The comparison includes the order. The score goes with the end of the game and the
        // player event, while the loss event is sent without it.
        Assert.Equal(
            [
                "design EVENT_GAME_GAME_END",
                "event EVENT_GAME_GAME_END HOME=98 VISITOR=101",
                "design EVENT_GAME_LOSS",
                "event EVENT_GAME_LOSS",
                "player EVENT_GAME_GAME_END HOME=98 VISITOR=101",
                "progression Fail 12",
            ],
            Events);
    }

    [Fact]
    public void ASenderThatWasNeverStartedReportsOnlyProgressionAndTheStore()
    {
        Connect();
        // Connect started the services, but this second sender has not been started itself.
        // Events, stadium money and crashes are dropped, while progression and purchases get
        // through.
        var sender = new AnalyticsSender();

        sender.SendEvent("EVENT_IAP");
        sender.OnStadiumMoneyEarned(5);
        sender.OnCrash(new InvalidOperationException());
        sender.OnLevelStart(3);
        sender.OnStoreItemBought("starter_pack", 1.5f);

        Assert.Equal(["level Start 3", "progression Start 3", "store Transaction shop 1.5 starter_pack"], Events);
    }

    [Fact]
    public void WithoutTheSecondServiceEventsStillFlowAndTheDefaultsStay()
    {
        // The setting says false, so a true at the end proves that it was not read once the
        // dependency check had failed.
        Settings.RemoteConfig[AnalyticsSender.CONFIG_ADS] = "false";
        var sender = Connect(services => services with
        {
            AppAnalytics = services.AppAnalytics.Answering(
                nameof(IAppAnalytics.CheckDependencies), _ => Task.FromResult(false)),
        });

        // An event without a name leaves no trace; the list below begins with the next one.
        sender.SendEvent("");
        sender.SendEvent("EVENT_IAP");
        // A spent amount comes in as a negative number and is reported as a sink of 300, without
        // the sign.
        sender.OnTrainingPointsSpent(-300, "training");

        Assert.Equal(["design EVENT_IAP", "resource Sink Training 300 Game Training"], Events);
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_ADS));
    }

    [Fact]
    public void SettingsOverrideTheRemoteDefaultsUnlessTheyAreMalformed()
    {
        Settings.RemoteConfig[AnalyticsSender.CONFIG_CHURNER] = "True";
        Settings.RemoteConfig[AnalyticsSender.CONFIG_DAILY_CHALLENGES_COUNT] = "5";
        // Not a number, so the default of 3 stays, whereas the valid 5 replaces its default. The
        // spender setting is missing and keeps false.
        Settings.RemoteConfig[AnalyticsSender.CONFIG_WEEKLY_CHALLENGES_COUNT] = "many";
        var sender = Connect();

        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_CHURNER));
        Assert.False(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_SPENDER));
        Assert.Equal(5, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_DAILY_CHALLENGES_COUNT));
        Assert.Equal(3, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_WEEKLY_CHALLENGES_COUNT));
    }

    [Theory]
    [InlineData("FALSE", false)] // any letter case
    [InlineData("true", true)]
    [InlineData("no", true)] // what does not convert counts as enabled
    public void MultiplayerIsClosedOnlyByAPlainFalse(string value, bool isEnabled)
    {
        // The value must be set before Connect. "no" is not a boolean word, so the feature stays
        // open, as it does for "true".
        Settings.RemoteConfig[AnalyticsSender.PRODUCT_ANALYTICS_CONFIG_MP] = value;
        Connect();

        Assert.Equal(isEnabled, AnalyticsSender.IsMultiplayerEnabled());
    }

    [Fact]
    public void TheTuningServiceAnswersFromTheSettingsAndTheAnswerIsMarkedUsed()
    {
        // An answer outside the expected values; the caller receives "true" in its place.
        Settings.TuningAnswers[Tuning.NudgeLeaderboards.Name] = "perhaps";
        Connect();
        List<string> answers = [];

        Tuning.Ask(Tuning.GameDuration, answers.Add);
        Tuning.Ask(Tuning.RankedEnergyPack, answers.Add);
        Tuning.Ask(Tuning.NudgeLeaderboards, answers.Add);

        Assert.Equal(["medium", "common", "true"], answers);
        // Handing out an answer also reports it as used, with the test's name and the value given.
        Assert.Contains("tuning Used game_duration=medium", Events);
    }

    [Fact]
    public void NoCallerNoticesThatEveryServiceIsDown()
    {
        var sender = Connect(_ => ServiceDoubles.AllFailing());
        // Starting against failing services must log exactly one error, which is taken from the
        // log here before the calls below.
        Assert.Equal(ServiceDoubles.FailureMessage, Assert.Single(Host.Log.TakeErrors()).Message);

        sender.OnLevelStart(1);
        sender.OnLevelComplete(isSuccess: true, day: 1, Score);
        sender.OnCrash(new InvalidOperationException());
        Playfab.PostGameStatsOnLeaderboard(Coach, 100, 30, 10, 10);
        Tuning.Init();
        // The callback must not run at all, since there is no answer to pass on. The other calls
        // in this block have to return without throwing.
        Tuning.Ask(Tuning.GameDuration, _ => Assert.Fail("A broken service answered."));
        AdsHelper.Init();
        NotificationHelper.ScheduleDailyBonusNotification();

        Assert.Empty(NotificationHelper.TakeDueReminders());
        // With no remote values available the built-in defaults apply: advertisements on, three
        // daily challenges and multiplayer open.
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_ADS));
        Assert.Equal(3, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_DAILY_CHALLENGES_COUNT));
        Assert.True(AnalyticsSender.IsMultiplayerEnabled());
    }

    [Fact]
    public void TheLocalLogStaysBoundedAndKeepsTheLatestEvents()
    {
        var log = new EventLog();
        // About 2000 entries of 1000 characters make some 2 MB, enough for the log to reach its
        // limit and discard old entries.
        for (var entry = 0; entry < 2000; entry++)
        {
            log.Write("design", new string('x', 1000));
        }

        log.Write("design", "last");

        var bytes = new DirectoryInfo(LocalServices.Folder).GetFiles().Sum(file => file.Length);
        // The total may reach about two full files plus a little slack, but must not fall below
        // one, so discarding cannot empty the log.
        Assert.InRange(bytes, EventLog.MaxFileBytes, EventLog.MaxFileBytes * 2.1);
        Assert.Equal("design last", Events[^1]);
    }
}
