using System.Globalization;

namespace Zlt20.Online.Multiplayer;

/// <summary>
/// The endpoints of the multiplayer server. Each gives a record, none for an empty reply, or fails with
/// <see cref="MpServerException"/>. What a refusal means is left to the caller: see <see cref="MpReplies"/>.
/// </summary>
public static partial class NembraApi
{
    public const string EloLeaderboard = "elo";
    public const string ContestLeaderboard = "contestPoints";

    /// <summary>The product that a rewarded video for ranked energy is reported as.</summary>
    public const string RankedVideo = "ad";

    /// <summary>The product that a rewarded video for contest energy is reported as.</summary>
    public const string ContestVideo = "contestAd";

    /// <summary>Makes the account on the first call.</summary>
    public static Task<NembraUser?> Login(string? sessionId, string? gamerTag) =>
        GetPostRequest<NembraUser>("users/login", sessionId, ("gamerTag", gamerTag));

    public static Task<NembraUser?> GetUserAccount(string? sessionId) =>
        GetGetRequest<NembraUser>("users/me", sessionId);

    public static Task<MpApiResponse?> SaveTeam(string? sessionId, string teamAsJson) =>
        GetPostRequest<MpApiResponse>("game/lineup", sessionId, ("team", teamAsJson));

    /// <returns>The opponent.</returns>
    public static Task<NembraUser?> PlayRankedGame(string? sessionId) =>
        GetPostRequest<NembraUser>("game/play/ranked/play", sessionId);

    /// <inheritdoc cref="PlayRankedGame"/>
    public static Task<NembraUser?> PlayContestGame(string? sessionId) =>
        GetPostRequest<NembraUser>("game/play/ranked/play", sessionId, ("isContest", "true"));

    /// <inheritdoc cref="PlayRankedGame"/>
    /// <remarks>The server expects this "False" with its capital, and the "true" of a contest without.</remarks>
    public static Task<NembraUser?> PlayFriendlyGame(string? sessionId, string gamerTag) => GetPostRequest<NembraUser>(
        "game/play/unranked/" + Uri.EscapeDataString(gamerTag), sessionId, ("isRanked", "False"));

    public static Task<MpApiResponse?> OnRankedGamePlayed(
        string? sessionId, string? opponentGamerTag, int homeScore, int visitorScore) =>
        ReportScore("game/play/ranked/played", sessionId, opponentGamerTag, homeScore, visitorScore);

    public static Task<MpApiResponse?> OnContestGamePlayed(
        string? sessionId, string? opponentGamerTag, int homeScore, int visitorScore) =>
        ReportScore("game/play/contest/played", sessionId, opponentGamerTag, homeScore, visitorScore);

    public static Task<MpApiResponse?> OnFriendlyGamePlayed(
        string? sessionId, string? opponentGamerTag, int homeScore, int visitorScore) =>
        ReportScore("game/play/unranked/played", sessionId, opponentGamerTag, homeScore, visitorScore);

    /// <param name="productId">A pack of the shop, <see cref="RankedVideo"/> or <see cref="ContestVideo"/>.</param>
    public static Task<MpApiResponse?> OnEnergyItemBought(string? sessionId, string productId) =>
        GetPostRequest<MpApiResponse>("game/play/ranked/shop", sessionId, ("productId", productId));

    public static Task<MpTournament?> GetTournamentInfo(string? sessionId) =>
        GetGetRequest<MpTournament>("tournament/active", sessionId);

    public static Task<MpTournament?> JoinTournament(string? sessionId) =>
        GetPostRequest<MpTournament>("tournament/join", sessionId);

    public static Task<MpApiResponse?> JoinFranchise(string? sessionId, int franchiseId) =>
        GetPostRequest<MpApiResponse>(
            "tournament/joinFranchise", sessionId, ("franchiseId", franchiseId.ToString(CultureInfo.InvariantCulture)));

    public static Task<MpApiResponse?> LeaveFranchise(string? sessionId) =>
        GetPostRequest<MpApiResponse>("tournament/leaveFranchise", sessionId);

    /// <param name="leaderboard"><see cref="EloLeaderboard"/> or <see cref="ContestLeaderboard"/>.</param>
    public static async Task<List<NembraUser>?> GetLeaderboardData(string? sessionId, string leaderboard)
    {
        var query =
            $"sessionId={Uri.EscapeDataString(sessionId ?? "")}&leaderboard={Uri.EscapeDataString(leaderboard)}";
        var rows = await GetGetRequest<List<NembraUser?>>("users/leaderboards?" + query, sessionId);
        return rows?.OfType<NembraUser>().ToList();
    }

    private static Task<MpApiResponse?> ReportScore(
        string path, string? sessionId, string? opponent, int homeScore, int visitorScore) =>
        GetPostRequest<MpApiResponse>(
            path, sessionId, ("opponent", opponent), ("d", Reciprocal(homeScore)), ("v", Reciprocal(visitorScore)));

    /// <summary>A score as the server reads it, down to the decimal separator of the player's own culture.</summary>
    private static string Reciprocal(int score) => (1.0 / score).ToString("G15", CultureInfo.CurrentCulture);
}
