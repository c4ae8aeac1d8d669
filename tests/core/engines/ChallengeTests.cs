/*
 * Tests how ChallengesEngine deals, counts, completes, pays out and stores challenges. xUnit
 * builds a new instance of the class for each test, so the constructor loads the templates and
 * starter steps into the shared engine before every one. The tests then report game events to the
 * engine and check its lists, several of them after Host.Restart() or a change of career, so that
 * they look at stored state and not just at what was in memory.
 */
using QuorEngine20.Core.Analytics;
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Engines;

public sealed class ChallengeTests : CareerTest
{
    /// <summary>
    /// The tests rely on a goal of exactly 15 from these limits. The reward is 15 x 2.5 = 37.5,
    /// expected as 37 without its fraction. Type keeps its default, which the tests address as
    /// SCORE_POINTS.
    /// </summary>
    private static readonly ChallengeModel Points = new()
    {
        Description = "Score X points.",
        XMinValue = 15,
        XMaxValue = 16,
        XFactor = 2.5f,
    };

    private readonly ChallengesEngine engine = ChallengesEngine.GetInstance();

    public ChallengeTests() => engine.InitData(
        new() { ListChallengeModels = [Points, Points, Points, Points] }, ChallengeModels.LoadStarters());

    [Fact]
    public void AChallengeCountsUpToItsGoalAndPaysOnce()
    {
        var challenge = engine.GenerateChallengeFromModel(Points, isDaily: true);
        Assert.Equal(("Score 15 points.", 37), (challenge.Description, challenge.RewardValue));

        engine.AddPointsScore(12);
        engine.AddRebounds();
        // 12 of 15 points are 80 percent; the rebound must not count towards a points challenge.
        Assert.Equal(80, challenge.GetProgressPercentage());

        engine.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 3, shouldSave: false);
        Assert.False(engine.HasWaitingChallenges());

        // These points pass the goal, yet progress stops at 15, and the lower value set afterwards
        // must not reopen a completed challenge.
        engine.AddPointsScore(20);
        engine.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 3, shouldSave: false);
        Assert.Equal((15f, true), (challenge.Progress, engine.HasWaitingChallenges()));

        var team = new PlainTeam();
        engine.FinishChallenge(challenge, team);
        engine.FinishChallenge(challenge, team);
        Host.Restart();
        // One reward of 37 on top of 500; a second payment would make it 574.
        Assert.Equal(537, team.TrainingPoints);
        Assert.Empty(engine.ListChallenges);
    }

    [Fact]
    public async Task SetsAreDealtWhenDueAndExpireClaimedOrNot()
    {
        // Without a saved player profile nothing is dealt.
        Assert.False(await engine.UpdateChallenges());

        Container.SavePlayer(new PlayerProfile());
        Assert.True(await engine.UpdateChallenges());
        Host.Restart();
        Assert.False(await engine.UpdateChallenges());
        var weekly = engine.GetWeeklyChallenges();

        engine.AddPointsScore(99);
        // 25 hours outlast the daily set but not the weekly one.
        Host.Time.Advance(TimeSpan.FromHours(25));
        Assert.True(await engine.UpdateChallenges());
        Assert.Equal([0f, 0f, 0f], engine.GetDailyChallenges().Select(challenge => challenge.Progress));
        Assert.Equal(weekly, engine.GetWeeklyChallenges());

        // Now 7 days and 1 hour have passed since the deal, so the weekly set is due too, and
        // nothing completed but unclaimed may be left over.
        Host.Time.Advance(TimeSpan.FromDays(6));
        await engine.UpdateChallenges();
        Assert.False(engine.HasWaitingChallenges());
    }

    [Theory]
    [InlineData(1, 3)] // Never fewer than three.
    [InlineData(5, 4)] // Never more than there are templates.
    public void TheRemoteConfigurationSizesASet(int configured, int dealt)
    {
        Container.AnalyticsSender = new Configured(configured);

        engine.GenerateDailyChallenges();

        Assert.Equal(dealt, engine.GetDailyChallenges().Count);
    }

    [Fact]
    public void AStarterStepOpensItsFollowersOnceAndOnlyWhenItIsOpenItself()
    {
        engine.InitFirstStarterChallenge();

        // WinGame is not open yet, so this must have no effect: the step ends IN_PROGRESS, not
        // WAITING.
        engine.AccomplishStarterChallenge(StarterSteps.WinGame);
        engine.AccomplishStarterChallenge(StarterSteps.OpenLineup);
        engine.AccomplishStarterChallenge(StarterSteps.OpenLineup);

        Host.Restart();
        Assert.Equal(
            [
                (StarterSteps.OpenLineup, ChallengeState.WAITING, 50),
                (StarterSteps.WinGame, ChallengeState.IN_PROGRESS, 50),
                (StarterSteps.OpenHelp, ChallengeState.IN_PROGRESS, 50),
            ],
            engine.GetStarterChallenges().Select(step => (step.StarterId, step.State, step.RewardValue)));
    }

    [Fact]
    public void TheLastOfManyOverlappingSavesLandsInItsOwnCareer()
    {
        engine.GenerateChallengeFromModel(Points, isDaily: true);
        // 14 points stay one short of the goal. Nothing here waits for the saves, so the career
        // changes below while some may still be running.
        for (var point = 0; point < 14; point++)
        {
            engine.AddProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 1, shouldSave: true);
        }

        Container.AddNewSave();
        Assert.Empty(engine.ListChallenges);

        Container.SetGameSaveId(GameId);
        Assert.Equal(14, engine.ListChallenges.Single().Progress);
    }

    [Fact]
    public async Task ProgressCountedWithoutASaveWaitsForOneThatLands()
    {
        engine.GenerateChallengeFromModel(Points, isDaily: true);
        await engine.SaveChallenges();
        engine.AddRebounds();
        Assert.False(engine.HasUnsavedProgress);

        engine.AddPointsScore(2);
        Assert.True(engine.HasUnsavedProgress);

        // Just the challenge files fail. The flag has to survive that, or the 2 points would pass
        // for stored.
        Host.Files.FailsWhen = path => path.Contains(ChallengesEngine.PREFS_CHALLENGES, StringComparison.Ordinal);
        await Assert.ThrowsAnyAsync<IOException>(engine.SaveChallenges);
        Assert.True(engine.HasUnsavedProgress);
        Assert.NotEmpty(Host.Log.TakeErrors());

        Host.Files.FailsWhen = null;
        await engine.SaveChallenges();
        Assert.False(engine.HasUnsavedProgress);
        Assert.Equal(2, Saver.Load<List<Challenge>>(ChallengesEngine.PREFS_CHALLENGES, useGameId: true)?.Single().Progress);
    }

    /// <summary>
    /// Gives the same number for every integer key, so the test does not depend on which key the
    /// engine asks for.
    /// </summary>
    private sealed class Configured(int count) : SilentAnalyticsSender
    {
        public override int GetRemoteConfigInt(string key) => count;
    }
}
