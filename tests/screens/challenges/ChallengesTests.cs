/*
 * Follows challenges from goal to reward: they are reached, claimed and paid, and keep their state
 * over a restart. WithADailyChallengeReached sets up a fresh set whose first daily goal is met,
 * while other tests reach a goal by clicks. The tests change the challenges through the shared
 * ChallengesEngine and read the pay from the club's training points.
 */
using System.Globalization;
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.Challenges;

public sealed class ChallengesTests
{
    private static ChallengesEngine Engine => ChallengesEngine.GetInstance();

    [Fact]
    public void AClaimedRewardIsPaidOnceAndSurvivesARestart()
    {
        using var game = new GameHarness(CareerPoint.Founded);
        var points = game.Career.CoachTeam.TrainingPoints;
        game.ClickEach("Let's get to work", "Lineup", "Back", "Challenges");

        // Both clicks land on the same cell, yet the sum below allows for one payment: 50 points,
        // not 100.
        game.DoubleClick(game.Find<ChallengeCell>());
        Assert.True(game.Sees("Challenge complete"));
        game.Wait(3);
        Assert.False(game.Sees("Challenge complete"));
        Assert.True(game.Sees("Win a game"));
        game.Restart();

        // Read after the restart, so the points and the claim must both have been stored.
        Assert.Equal(points + 50, game.Career.CoachTeam.TrainingPoints);
        Assert.False(Engine.HasWaitingChallenges());
    }

    [Fact]
    public void ARewardThatCannotBeSavedCanBeClaimedAgain()
    {
        using var game = WithADailyChallengeReached();
        var points = game.Career.CoachTeam.TrainingPoints;

        game.WithFullDisk(() => game.Click("Claim"));
        Assert.True(game.Sees("could not be saved"));
        // A failed save must leave the points as they were, or the second claim would pay twice.
        Assert.Equal(points, game.Career.CoachTeam.TrainingPoints);

        game.Click("Claim");
        Assert.True(game.Career.CoachTeam.TrainingPoints > points);
    }

    [Fact]
    public void NothingIsPaidDuringAGameNorForAGoalNotReached()
    {
        using var game = WithADailyChallengeReached();
        var points = game.Career.CoachTeam.TrainingPoints;
        // Only the first daily goal was reached, so this cell has nothing to give. It is clicked
        // before the game begins, so that the game cannot be what holds the pay back.
        game.Click(game.All<ChallengeCell>()[1]);
        game.Do(game.Career.BeginGame);

        game.Click("Claim");

        Assert.True(game.Sees("Finish your game first"));
        Assert.Equal(points, game.Career.CoachTeam.TrainingPoints);
    }

    [Theory]
    [InlineData(StarterSteps.OpenFrontOffice, "Front office")]
    [InlineData(StarterSteps.OpenMinorTeam, "Minor team")]
    [InlineData(StarterSteps.OpenAwards, "Awards")]
    [InlineData(StarterSteps.BuildShop, "Stadium", "Build a shop", "Build")]
    [InlineData(StarterSteps.BookEvent, "Stadium", "Book an event", "Book")]
    public void AStarterStepIsTakenWhereItPoints(int step, params string[] clicks)
    {
        using var game = new GameHarness();
        // With the others gone, the step under test is the only challenge, and its far end keeps
        // it from running out.
        Engine.ListChallenges.Clear();
        Engine.ListChallenges.Add(new Challenge { StarterId = step, EndChallengeTs = double.MaxValue });

        game.ClickEach(["Clubhouse", .. clicks]);

        // The step is reached but not yet claimed.
        Assert.Equal(ChallengeState.WAITING, Engine.ListChallenges[0].State);
    }

    /// <summary>
    /// The time left is written as a TimeSpan, so 2.03:00:00 is two days and three hours. The
    /// weekly tab puts a colon after the days, the daily one a "d".
    /// </summary>
    [Theory]
    [InlineData("Daily", "03:04:05", "03:04:05")]
    [InlineData("Weekly", "2.03:00:00", "2:03:00:00")]
    [InlineData("Daily", "-00:10:00", "00:00:00")] // it stops at zero rather than counting up again
    [InlineData("Daily", "1.23:59:59", "1d 23:59:59")] // the clock was put back a day
    [InlineData("Daily", "19.00:00:00", "19d 00:00:00")]
    public void TheCountdownFollowsTheClock(string tab, string left, string shown)
    {
        using var game = WithADailyChallengeReached();
        game.Click(tab);

        // Half a second is spare, since the label drops fractions.
        var first = (tab == "Daily" ? Engine.GetDailyChallenges() : Engine.GetWeeklyChallenges())[0];
        // For 03:04:05 this gives 11,045,000 ms and the spare 500. For -00:10:00 it gives
        // -599,500, an end already past.
        var wanted = TimeSpan.Parse(left, CultureInfo.InvariantCulture).TotalMilliseconds + 500;
        game.Do(() => first.EndChallengeTs = ChallengesEngine.GetCurrentTimestamp() + wanted);

        game.WaitFor($"Ends in {shown}", seconds: 1);
    }

    private static GameHarness WithADailyChallengeReached()
    {
        var game = new GameHarness();
        game.Do(Engine.ResetChallenges);
        // The largest float meets any goal, whatever the fresh challenge asks for.
        Engine.GetDailyChallenges()[0].SetProgress(float.MaxValue);
        // Saved before anything is claimed, so the reached goal is in the store as well. The
        // caller disposes the harness.
        game.Await(Engine.SaveChallenges);
        game.Click("Challenges");
        return game;
    }
}
