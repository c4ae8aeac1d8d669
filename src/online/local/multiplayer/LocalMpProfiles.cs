namespace Zlt20.Online.Local;

/// <summary>The player and the computer-run clubs as the stand-in shows them, at one moment.</summary>
internal sealed class LocalMpProfiles(string accountId, LocalMpAccount account, DateTimeOffset now)
{
    private const int Leagues = 5;
    private const int DivisionsPerLeague = 3;
    private const int EloPerDivision = 50;
    private const int FirstDivisionElo = 1150;
    private const int GamesPerTitle = 60;

    /// <summary>
    /// His rank counts only clubs rated strictly higher, so a tie places him first, in step with
    /// Rank and with the ranks that the clubs get.
    /// </summary>
    public NembraUser OfPlayer() => Describe(account.Club, account.Elo, account.Wins, account.Losses) with
    {
        Id = accountId,
        gamerTag = account.GamerTag,
        Energy = account.RankedEnergy.Level,
        ContestEnergy = account.ContestEnergy.Level,
        ContestPoints = account.ContestPoints,
        FranchiseId = account.FranchiseId,
        ContestTitles = account.ContestTitles,
        WorldwideRank = 1 + LocalRival.All.Count(rival => rival.Elo > account.Elo),
        IsKing = account.IsKing,
        CanWatchRankedAd = account.RankedEnergy.AllowsVideo(now),
        CanWatchTournamentAd = account.ContestEnergy.AllowsVideo(now),
        isRegisteredForTournament = account.IsRegistered,
    };

    /// <summary>
    /// Contest points are worked out for the account's week, which must already be caught up with
    /// the clock. A club moves one place down when the player's rating equals or beats its own.
    /// </summary>
    public NembraUser Of(LocalRival rival) => Describe(rival.Club, rival.Elo, rival.Wins, rival.Games - rival.Wins) with
    {
        Id = rival.GamerTag,
        gamerTag = rival.GamerTag,
        ContestPoints = new LocalTournament(account.Week).PointsOf(rival, now),
        FranchiseId = rival.FranchiseId,
        ContestTitles = rival.Wins / GamesPerTitle,
        WorldwideRank = LocalRival.All.Count(other => other.Elo > rival.Elo) + (account.Elo >= rival.Elo ? 2 : 1),
        isRegisteredForTournament = true,
    };

    /// <summary>Everybody, the best first. The player wins a tie.</summary>
    public List<NembraUser> Rank(Func<NembraUser, int> score) =>
    [
        .. LocalRival.All.Select(Of).Prepend(OfPlayer())
            .OrderByDescending(score)
            .Select((user, index) => user with { ContestRank = index + 1, Score = score(user) }),
    ];

    /// <summary>A league's first division is its best.</summary>
    private static NembraUser Describe(TeamAvatar? club, int elo, int wins, int losses)
    {
        // Fifteen rungs of 50 points, clamped at both ends. A rating of 1200 gives rung 1, so
        // league 0 and division 3 - 1 = 2; from 1850 up it is rung 14, league 4, division 1.
        var rung = Math.Clamp((elo - FirstDivisionElo) / EloPerDivision, 0, (Leagues * DivisionsPerLeague) - 1);
        return new NembraUser
        {
            HasTeam = club is not null,
            TeamCity = club?.City,
            TeamName = club?.Name,
            TeamColor = club?.Color,
            TeamLogo = club?.Logo,
            Elo = elo,
            LeagueIndex = rung / DivisionsPerLeague,
            DivisionIndex = DivisionsPerLeague - (rung % DivisionsPerLeague),
            Wins = wins,
            Loses = losses,
            MpTotalGamesPlayed = wins + losses,
            PlayerLevel = 1 + LocalBackend.MultiplayerRanks.Count(games => games <= wins + losses),
        };
    }
}
