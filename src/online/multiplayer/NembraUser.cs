using System.Text.Json.Serialization;

namespace Zlt20.Online.Multiplayer;

/// <summary>
/// An account on the multiplayer server: the player's own, an opponent's or a leaderboard's row. Any text may be
/// missing, since whatever object the server sends reads as one of these.
/// </summary>
[Stored]
public sealed record NembraUser
{
    public const int NoFranchise = -1;

    /// <summary>A new one unless the reply names one; a reply that sends it as null is no account.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; init; } = RandomExtension.GenerateId();

    public string? gamerTag { get; init; }

    [JsonPropertyName("name")]
    public string? Name { get; init; }

    [JsonPropertyName("hasTeam")]
    public bool HasTeam { get; init; }

    [JsonPropertyName("teamCity")]
    public string? TeamCity { get; init; }

    [JsonPropertyName("teamName")]
    public string? TeamName { get; init; }

    [JsonPropertyName("teamColor")]
    public string? TeamColor { get; init; }

    [JsonPropertyName("teamLogo")]
    public string? TeamLogo { get; init; }

    /// <summary>An opponent's club as he uploaded it. Read it through <see cref="OpponentTeam"/>.</summary>
    [JsonPropertyName("teamJson")]
    public string? TeamAsJson { get; init; }

    /// <summary>The ranked games that may still be started.</summary>
    [JsonPropertyName("energy")]
    public int Energy { get; init; }

    [JsonPropertyName("elo")]
    public int Elo { get; init; }

    /// <summary>From 0, the rookie league, to 4.</summary>
    [JsonPropertyName("leagueIndex")]
    public int LeagueIndex { get; init; }

    [JsonPropertyName("divisionIndex")]
    public int DivisionIndex { get; init; }

    /// <summary>The contest games that may still be started.</summary>
    [JsonPropertyName("contestEnergy")]
    public int ContestEnergy { get; init; }

    /// <summary>In the current tournament.</summary>
    [JsonPropertyName("contestPoints")]
    public int ContestPoints { get; init; }

    [JsonPropertyName("franchiseId")]
    public int FranchiseId { get; init; } = NoFranchise;

    /// <summary>The place, from 1, on the leaderboard that this row came with.</summary>
    [JsonPropertyName("rank")]
    public int ContestRank { get; init; } = -1;

    /// <summary>The value on that leaderboard.</summary>
    [JsonPropertyName("score")]
    public int Score { get; init; }

    [JsonPropertyName("wins")]
    public int Wins { get; init; }

    [JsonPropertyName("loses")]
    public int Loses { get; init; }

    [JsonPropertyName("mpTotalGamesPlayed")]
    public int MpTotalGamesPlayed { get; init; }

    [JsonPropertyName("contestTitles")]
    public int ContestTitles { get; init; }

    /// <summary>From 1; anything lower is no rank at all.</summary>
    [JsonPropertyName("worldwideRank")]
    public int WorldwideRank { get; init; } = -1;

    /// <summary>From 1. It rises with the games played.</summary>
    [JsonPropertyName("playerLevel")]
    public int PlayerLevel { get; init; } = 1;

    [JsonPropertyName("isKing")]
    public bool IsKing { get; init; }

    [JsonPropertyName("canWatchRankedAd")]
    public bool CanWatchRankedAd { get; init; }

    [JsonPropertyName("canWatchTournamentAd")]
    public bool CanWatchTournamentAd { get; init; }

    public bool isRegisteredForTournament { get; init; }

    /// <summary>False in a refusal, which would otherwise read as an account with a new id and nothing more.</summary>
    [JsonPropertyName("success")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? Success { get; init; }

    /// <summary>Why the server refused, in a refusal.</summary>
    [JsonPropertyName("message")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Message { get; init; }

    /// <summary>False for a reply whose id is null or empty, and for a refusal.</summary>
    public bool IsAccount => Id.isNotEmpty() && Success != false;

    public bool HasFranchise => FranchiseId >= 0;

    public string GetTeamName() => $"The {TeamCity} {TeamName}";

    /// <summary>From 0 to 1.</summary>
    public double GetWinningPercentage() => Rate.Of(Wins, (double)Wins + Loses);
}
