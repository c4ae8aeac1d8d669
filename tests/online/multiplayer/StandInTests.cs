/*
 * Plays the online calls of NembraApi from login to ranked, contest and friendly games, against a
 * host whose clock and files the tests control. Join logs the session's ticket in and comes first
 * in each test. Me then fetches the account anew, so assertions read what the service answers
 * rather than an object a test already held. Restart and Host.Time bring on a new session or a
 * later hour, to show what lasts and what time changes.
 */
namespace Zlt20.Online.Tests.Multiplayer;

public sealed class StandInTests : OnlineFixture
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one connects for itself.
    /// </summary>
    public StandInTests() => Connect();

    private static string? Ticket => Playfab.GetSessionId();

    [Fact]
    public async Task OnlyATrueTicketOpensTheAccountAndOnlyAnOpenGameIsScored()
    {
        await Join();
        await Assert.ThrowsAsync<MpServerException>(() => NembraApi.GetUserAccount("forged"));
        await Assert.ThrowsAsync<MpServerException>(() => NembraApi.GetUserAccount(null));

        var rival = await NembraApi.PlayRankedGame(Ticket).Required();
        // The order matters. The contest report comes while the game is still open as a ranked
        // one, so only its kind can refuse it. The ranked report then closes the game, and the
        // same report sent again finds nothing to score.
        Assert.False((await NembraApi.OnContestGamePlayed(Ticket, rival.gamerTag, 99, 90))?.success);
        Assert.True((await NembraApi.OnRankedGamePlayed(Ticket, rival.gamerTag, 99, 90))?.success);
        Assert.False((await NembraApi.OnRankedGamePlayed(Ticket, rival.gamerTag, 99, 90))?.success);

        Restart();
        // Three reports leave one win, and the one ranked game took one of five energy.
        Assert.True(await Me() is { Wins: 1, Loses: 0, Elo: > 1200, Energy: 4 });
    }

    [Fact]
    public async Task AnAccountThatTheStandInLostIsTakenBackFromTheOneTheGameKept()
    {
        await Join();
        await NembraApi.SaveTeam(Ticket, JsonConverter.ToJson(Coach)).Accepted();
        var rival = await NembraApi.PlayRankedGame(Ticket).Required();
        await NembraApi.OnRankedGamePlayed(Ticket, rival.gamerTag, 99, 90).Accepted();
        var kept = await Me();
        NembraService.Instance.SaveUserAccount(kept);

        var lost = Host.PathOf("LOCAL_MP_ACCOUNT_" + kept.Id, useGameId: false);
        // File.Delete says nothing about a missing file, so without this check a wrong path would
        // lose no account and the test would prove nothing.
        Assert.True(File.Exists(lost));
        File.Delete(lost);
        Restart();

        var back = await Me();
        Assert.Equal(
            (kept.Id, kept.gamerTag, kept.Elo, kept.Wins, kept.GetTeamName()),
            (back.Id, back.gamerTag, back.Elo, back.Wins, back.GetTeamName()));
        // The ranked game had left 4, so energy is not among what is taken back: it starts full.
        Assert.Equal(5, back.Energy);
        Assert.NotNull(await NembraApi.PlayRankedGame(Ticket));
    }

    [Fact]
    public async Task EnergyComesBackWithTimeUpToItsLimit()
    {
        await Join();
        // Nine hours at full energy must earn no credit, or the sixth game below would be let
        // through.
        Host.Time.Advance(TimeSpan.FromHours(9));
        for (var game = 0; game < 5; game++)
        {
            await NembraApi.PlayRankedGame(Ticket);
        }

        await Assert.ThrowsAsync<MpServerException>(() => NembraApi.PlayRankedGame(Ticket));
        // The waits add up: 29 minutes give nothing, 31 give one, 61 give two, and 6061 stop at
        // the limit of five.
        foreach (var (minutes, energy) in ((int, int)[])[(29, 0), (2, 1), (30, 2), (6000, 5)])
        {
            Host.Time.Advance(TimeSpan.FromMinutes(minutes));
            Assert.Equal(energy, (await Me()).Energy);
        }
    }

    [Fact]
    public async Task TheWeeksEndCrownsAFranchiseAndStartsTheNextTournament()
    {
        await Join();
        await NembraApi.JoinFranchise(Ticket, 2).Accepted();
        var first = await NembraApi.JoinTournament(Ticket).Required();
        while (first.GetMillisecondsLeft() > 0)
        {
            while ((await Me()).ContestEnergy > 0)
            {
                var rival = await NembraApi.PlayContestGame(Ticket).Required();
                await NembraApi.OnContestGamePlayed(Ticket, rival.gamerTag, 101, 100).Accepted();
            }

            // The loop only advances while time is left, so it passes the end by less than six
            // hours and lands in the next tournament's week.
            Host.Time.Advance(TimeSpan.FromHours(6));
        }

        var second = await NembraApi.GetTournamentInfo(Ticket).Required();
        Assert.Equal(TimeSpan.FromDays(7).TotalMilliseconds, second.endDate - first.endDate);
        Assert.Equal(1, second.GetLineOf(second.lastFranchiseWinner)?.wins);
        var me = await Me();
        Assert.True(me is { ContestPoints: 0, isRegisteredForTournament: false, FranchiseId: 2, IsKing: true });
        // Which franchise wins is left open, so both outcomes are covered: a title for a member of
        // the winner, none otherwise.
        Assert.Equal(second.lastFranchiseWinner == 2 ? 1 : 0, me.ContestTitles);
    }

    [Fact]
    public async Task EveryClubAnswersToItsTagAndTheTopOnesAreHarderToBeat()
    {
        await Join();
        var rivals = await NembraApi.GetLeaderboardData(Ticket, NembraApi.EloLeaderboard).Required();
        rivals.RemoveAll(row => row.gamerTag == Playfab.GetGamerTag());
        var wins = new List<int>();
        foreach (var row in rivals)
        {
            var rival = await NembraApi.PlayFriendlyGame(Ticket, row.gamerTag ?? "").Required();
            Assert.Equal(row.GetTeamName(), rival.GetTeamName());
            wins.Add(0);
            for (var game = 0; game < 40; game++)
            {
                wins[^1] += (await MpGame.Play(Coach, rival)).IsWon ? 1 : 0;
            }
        }

        // The rows keep the leaderboard's order, best first. Over 280 games each, the top seven
        // must yield less than half the wins of the last seven: 100 against 201 passes, 100
        // against 200 does not.
        Assert.True(wins.Take(7).Sum() * 2 < wins.TakeLast(7).Sum(), string.Join(" ", wins));
    }

    private static Task<NembraUser> Join() => NembraApi.Login(Ticket, Playfab.GetGamerTag()).Required();

    private static Task<NembraUser> Me() => NembraApi.GetUserAccount(Ticket).Required();
}
