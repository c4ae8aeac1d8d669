using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Narrative;

public sealed class NarrativeRecordTests
{
    [Theory]
    [InlineData("TEAM2 at TEAM", "Owls", "Hawks at Owls")] // The longer token wins.
    [InlineData("xTEAMs, Team", "Owls", "xOwlss, Team")] // Inside words, and by case.
    [InlineData("TEAM {0} {x}", "TEAM2 {0}", "TEAM2 {0} first {x}")] // A value is never read for tokens.
    [InlineData("<b>TEAM</b>", "<b>R&B", "<b>&lt;b&gt;R&amp;B</b>")] // Nor for markup.
    public void ATemplateIsFilledInOnePass(string template, string team, string expected) =>
        Assert.Equal(expected, template.FillMarkup(new("TEAM", team), new("TEAM2", "Hawks"), new("{0}", "first")));

    [Theory]
    [InlineData("a", 2, 2, 0)] // Two and a half games behind.
    [InlineData("b", 1, 0, 2)]
    [InlineData("c", 1, 0, 0)] // Alone in its conference.
    public void AClubsStandingIsCountedWithinItsConference(string id, int rank, int behind, int lead)
    {
        List<PlainTeam> teams = [new() { id = "a" }, new() { id = "b" }, new() { id = "c", conference = 1 }];
        List<SportsTeamStats> rows =
            [new("a") { wins = 5, loses = 5 }, new("b") { wins = 8, loses = 3 }, new("c") { wins = 9 }];

        var stats = ZembliTeamStats.getZembliTeamStatsFromTeamStats(
            teams, rows, teams.Single(team => team.id == id), rows.Single(row => row.teamId == id));

        Assert.Equal((rank, behind, lead), (stats.rank, stats.gb, stats.lead));
    }
}
