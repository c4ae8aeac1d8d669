using System.Globalization;

namespace Zlt20.Online.Local;

/// <summary>
/// The tournament of one week, from Monday to Monday in UTC. The computer-run clubs earn their points at a steady
/// pace that the week decides, so nothing about them is stored.
/// </summary>
internal sealed record LocalTournament(int Week)
{
    private const int FewestWeeklyPoints = 30;
    private const int WeeklyPointsSpread = 131;

    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Length = TimeSpan.FromDays(7);

    private DateTimeOffset Start => FirstMonday + (Week * Length);

    private DateTimeOffset End => Start + Length;

    public static LocalTournament At(DateTimeOffset now) => new((int)((now - FirstMonday) / Length));

    /// <summary>Closes every week that has ended since the player was last seen.</summary>
    public static void CatchUp(LocalMpAccount account, DateTimeOffset now)
    {
        for (; account.Week < At(now).Week; account.Week++)
        {
            new LocalTournament(account.Week).Settle(account);
        }
    }

    // Arithmetic, not chance: the standings must not change from one look to the next.
    public int PointsOf(LocalRival rival, DateTimeOffset now)
    {
        var pace = FewestWeeklyPoints + ((Week + rival.Index) * (rival.Index + 17) * 29 % WeeklyPointsSpread);
        return (int)(pace * Math.Clamp((now - Start) / Length, 0, 1));
    }

    public MpTournament Describe(LocalMpAccount account, DateTimeOffset now) => new()
    {
        success = true,
        title = TranslationService.instance.GetString("mp_local_tournament", ISOWeek.GetWeekOfYear(Start.UtcDateTime)),
        isEnabled = true,
        lastFranchiseWinner = account.PastWinners.LastOrDefault(NembraUser.NoFranchise),
        franchisePoints = [.. Standings(account, now)],
        endDate = End.ToUnixTimeMilliseconds(),
    };

    /// <summary>The leader first.</summary>
    private IEnumerable<MpTournamentFranchiseRanking> Standings(LocalMpAccount account, DateTimeOffset now) =>
        LocalRival.All
            .GroupBy(rival => rival.FranchiseId, rival => PointsOf(rival, now))
            .Select(side => (Id: side.Key, Points: side.Sum() + Contribution(account, side.Key)))
            .OrderByDescending(side => side.Points)
            .Select((side, index) => new MpTournamentFranchiseRanking(
                side.Id, side.Points, index + 1, account.PastWinners.Count(winner => winner == side.Id)));

    private static int Contribution(LocalMpAccount account, int franchiseId) =>
        account.IsRegistered && account.FranchiseId == franchiseId ? account.ContestPoints : 0;

    private void Settle(LocalMpAccount account)
    {
        var winner = Standings(account, End).First().id;
        account.PastWinners.Add(winner);
        if (Contribution(account, winner) > 0)
        {
            account.ContestTitles++;
        }

        account.IsKing = LocalRival.All.All(rival => PointsOf(rival, End) <= account.ContestPoints);
        (account.ContestPoints, account.IsRegistered) = (0, false);
    }
}
