namespace Zlt20.Online.Local;

/// <summary>All that the multiplayer stand-in knows of the player.</summary>
[Stored]
internal sealed class LocalMpAccount
{
    private const int StartingElo = 1200;

    public string GamerTag { get; init; } = "";

    /// <summary>None until a lineup is uploaded.</summary>
    public TeamAvatar? Club { get; set; }

    public EnergyTank RankedEnergy { get; init; } = new();

    public EnergyTank ContestEnergy { get; init; } = new();

    public int Elo { get; set; } = StartingElo;

    public int Wins { get; set; }

    public int Losses { get; set; }

    /// <summary>The one game whose score may be reported.</summary>
    public LocalMpGame? OpenGame { get; set; }

    public int FranchiseId { get; set; } = NembraUser.NoFranchise;

    /// <summary>The tournament that <see cref="ContestPoints"/> and <see cref="IsRegistered"/> belong to.</summary>
    public int Week { get; set; }

    public int ContestPoints { get; set; }

    public bool IsRegistered { get; set; }

    public int ContestTitles { get; set; }

    /// <summary>Whether he topped the contest leaderboard last week.</summary>
    public bool IsKing { get; set; }

    /// <summary>The franchise that won each week since the account was made, oldest first.</summary>
    public List<int> PastWinners { get; init; } = [];

    /// <summary>
    /// Makes the account again from what the game last heard of it, when the stand-in has lost its own. The energy is
    /// full, and the tournament starts afresh.
    /// </summary>
    public static LocalMpAccount TakeBack(NembraUser user, int week) => new()
    {
        GamerTag = user.gamerTag ?? "",
        Club = user is { TeamCity: { } city, TeamName: { } name }
            ? new TeamAvatar(city, name, user.TeamColor ?? "", user.TeamLogo ?? "")
            : null,
        Elo = user.Elo > 0 ? user.Elo : StartingElo,
        Wins = Math.Max(0, user.Wins),
        Losses = Math.Max(0, user.Loses),
        FranchiseId = user.FranchiseId,
        Week = week,
        ContestTitles = Math.Max(0, user.ContestTitles),
    };
}
