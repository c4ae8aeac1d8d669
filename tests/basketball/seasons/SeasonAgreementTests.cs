/*
 * Plays to day 3, then calls FindDisagreements with a lookup that can withhold or swap a single
 * game day, and checks what it blames. A Break becomes a replacement day, an id that yields
 * nothing, or a changed standings row. The stored days themselves stay as they are, because only
 * the lookup's answers differ.
 */
namespace QuorEngine20.Basketball.Tests.Seasons;

/// <summary>What a season says of its stored days, each rule broken by a day read in place of the stored one.</summary>
public sealed class SeasonAgreementTests : CareerFixture
{
    public enum Break
    {
        None,
        PastDayGone,
        ComingDayGone,
        AnotherDaysRecord,
        AClubTwiceInADay,
        AClubOfAnotherLeague,
        PastGameWithoutResult,
        ComingDayWithResults,
        StandingsCountMore,
    }

    /// <summary>
    /// A day already played may be gone without a finding, while one still to come may not. Null
    /// expects no finding at all, and "season" expects one that names no day.
    /// </summary>
    [Theory]
    [InlineData(Break.None, null)]
    [InlineData(Break.PastDayGone, null)]
    [InlineData(Break.ComingDayGone, "coming")]
    [InlineData(Break.AnotherDaysRecord, "past")]
    [InlineData(Break.AClubTwiceInADay, "coming")]
    [InlineData(Break.AClubOfAnotherLeague, "coming")]
    [InlineData(Break.PastGameWithoutResult, "past")]
    [InlineData(Break.ComingDayWithResults, "season")]
    [InlineData(Break.StandingsCountMore, "season")]
    public async Task EachDayIsJudgedByTheRulesAndTheStandingsByTheDays(Break rule, string? blamed)
    {
        await Driver.PlayToDayAsync(3);
        // With day 3 reached, index 1 is behind and index 5 ahead.
        var (past, coming) = (League.listGamedaysIds[1], League.listGamedaysIds[5]);
        var played = League.getGameDayById(League.listGamedaysIds[2])!;
        var fixtures = League.getGameDayById(coming)!.listGameScores;
        // The extra fixture pairs two home clubs that already play that day. The foreign club
        // instead takes the first visitor's place, so that no club plays twice and only one rule
        // breaks. Rules that need no other day give null.
        BasketballGameDay? replacement = rule switch
        {
            Break.AnotherDaysRecord => played,
            Break.AClubTwiceInADay =>
                Day(coming, [Fixture(fixtures[0].homeTeamId, fixtures[1].homeTeamId), .. fixtures]),
            Break.AClubOfAnotherLeague => Day(coming, [Fixture("theirs", fixtures[0].homeTeamId), .. fixtures[1..]]),
            Break.PastGameWithoutResult => Day(
                past,
                [.. League.getGameDayById(past)!.listGameScores.Select(f => Fixture(f.homeTeamId, f.visitorTeamId))]),
            Break.ComingDayWithResults => Day(coming, played.listGameScores),
            _ => null,
        };
        var gone = rule switch
        {
            Break.PastDayGone => past,
            Break.ComingDayGone => coming,
            _ => null,
        };
        if (rule == Break.StandingsCountMore)
        {
            // Fewer games than the stored days hold, with no day gone to account for them.
            RowOf(played.listGameScores[0].getWinnerTeamId()).wins = 0;
        }

        // A replacement answers to its own id, except in AnotherDaysRecord: there the day served
        // for index 1 keeps the id of index 2, which is the mismatch to be found.
        var found = League.FindDisagreements(id =>
            id == gone ? null
            : replacement is not null && id == (rule == Break.AnotherDaysRecord ? past : replacement.id) ? replacement
            : League.getGameDayById(id));

        var expected = blamed switch
        {
            "past" => past,
            "coming" => coming,
            _ => null,
        };
        if (blamed is null)
        {
            Assert.Empty(found);
        }
        else
        {
            // Single also demands that breaking one rule does not set off a second finding.
            Assert.Equal(expected, Assert.Single(found).GameDayId);
        }
    }

    private static BasketballGameDay Day(string id, List<BasketballGameScore> games) =>
        new() { id = id, listGameScores = games };

    /// <summary>
    /// Sets only the clubs, so a played game rebuilt this way carries no result.
    /// </summary>
    private static BasketballGameScore Fixture(string home, string visitor) =>
        new() { homeTeamId = home, visitorTeamId = visitor };
}
