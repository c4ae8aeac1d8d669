/*
 * Checks the league's bookkeeping: streaks, standings, the calendar, a minor team's generators and
 * the daily bonus. The tests build small clubs, seasons and profiles by hand and compare the
 * results with figures that can be counted from the input. The generator test reads its table from
 * Container and the bonus test moves the clock of Host, both of which come with CareerTest.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Model;

public sealed class LeagueTests : CareerTest
{
    [Fact]
    public void AClubRemembersItsStreakAndItsLastTen()
    {
        var team = new PlainTeam();

        // Eleven results go in and l10 keeps ten, so the opening loss drops out of it but still
        // counts among the 3 losses.
        foreach (var result in "LWWWWWWWWLL")
        {
            team.updateStreak(result == 'W');
        }

        Assert.Equal(
            ("L2", "W#W#W#W#W#W#W#W#L#L#", 8, 3), (team.streak, team.l10, team.overallWins, team.overallLosses));
    }

    [Fact]
    public void StandingsGroupByConferenceAndKeepLevelClubsInOrder()
    {
        (string Id, int Conference, int Wins)[] clubs =
            [("e1", 1, 3), ("w1", 0, 0), ("e2", 1, 3), ("w2", 0, 1), ("e3", 1, 4)];
        var teams = clubs.Select(club => new PlainTeam { id = club.Id, conference = club.Conference }).ToList();
        var rows =
            clubs.Select(club => new SportsTeamStats(club.Id) { wins = club.Wins, loses = 5 - club.Wins }).ToList();

        // Conference 1 is listed first here. Level on 3 wins, e1 and e2 keep their input order, so
        // e2 ranks third; w2 ranks first in its own conference although it is fourth in the whole
        // list.
        Assert.Equal(
            ["e3", "e1", "e2", "w2", "w1"],
            new StandingsCalculator<PlainTeam>(teams, rows).listTeams.Select(team => team.id));
        Assert.Equal([1, 3], StandingsCalculator<PlainTeam>.GetRankingOfTeams(teams, rows, ["w2", "e2"], 10));
    }

    [Theory]
    [InlineData(38, null, true, false)]
    [InlineData(42, null, true, true)] // the draft's last day
    [InlineData(44, null, true, false)] // the deadline
    [InlineData(45, null, false, false)]
    [InlineData(0, 3, false, false)] // free agency has only just opened
    [InlineData(0, 4, true, false)]
    public void TheCalendarOpensTradesAndTheDraft(int day, int? offseasonDay, bool trades, bool draft)
    {
        var season =
            new PlainSeason { currentDay = day, isOffseason = offseasonDay.HasValue, offseasonDay = offseasonDay ?? 0 };

        Assert.Equal((trades, draft), (season.areTradesOpen(), season.isDraftOpen));
    }

    [Fact]
    public void GeneratorsAreBoughtWithTheRightCurrencyUpToTheirLastLevel()
    {
        var table = Container.GetIdleGeneratorsData();
        var team = new PlainMinorTeam { Money = 1e6, Fans = 29 };
        Assert.False(team.addMoneyGenerator(table));

        team.Fans = 30;
        Assert.True(team.addMoneyGenerator(table));
        Assert.Equal(0, team.Fans);

        // Fans are down to 0 by now, so the ten purchases are paid from Money, and the two tries
        // past the last level return false.
        Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => team.addTrainingGenerator(table)));
        // Read after the purchases, so that the difference of 2 is income alone.
        var money = team.Money;
        Assert.Equal(30, team.generatePoints(table));
        Assert.Equal(money + 2, team.Money);
    }

    [Fact]
    public void TheDailyBonusComesOnceADayInCyclesOfTen()
    {
        var profile = new PlayerProfile { CurrentDailyBonusDay = 8 };

        Assert.False(profile.UpdateDailyChallengeTime());
        Host.Time.Advance(TimeSpan.FromDays(1));
        // A full day after the last claim is still too early; one more second opens the next
        // bonus, and claiming it completes the cycle begun at 8.
        Assert.False(profile.HasNewDailyBonus());
        Host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(profile.HasNewDailyBonus());
        Assert.True(profile.UpdateDailyChallengeTime());
    }
}
