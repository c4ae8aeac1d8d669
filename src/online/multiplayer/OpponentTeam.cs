using System.Text.Json;

namespace Zlt20.Online.Multiplayer;

/// <summary>Reads a club that another player's device wrote, and lets it on the floor only if it is sound.</summary>
public static class OpponentTeam
{
    public const int MostPlayers = 100;

    /// <summary>In characters. A club of twelve takes about a twentieth of it.</summary>
    public const int LongestText = 500_000;

    private const int LongestName = 200;

    /// <summary>
    /// The club and its players get new ids, so that none of them can be taken for the coach's own or for each other.
    /// </summary>
    /// <exception cref="MpServerException">There is no club in the text, or it is not fit to play.</exception>
    public static BasketballTeam Read(string? teamAsJson)
    {
        var team = Parse(teamAsJson);
        if (FindFault(team) is { } fault)
        {
            throw Refusal(fault);
        }

        team.id = RandomExtension.GenerateId();
        team.ListPlayers.ForEach(player => player.GenerateNewId());
        if (!team.color.Contains(SportsTeam.SHARP))
        {
            team.color = SportsTeam.SHARP + team.color;
        }

        return team;
    }

    private static BasketballTeam Parse(string? teamAsJson)
    {
        if (teamAsJson?.Length > LongestText)
        {
            throw Refusal("is too large");
        }

        if (string.IsNullOrWhiteSpace(teamAsJson))
        {
            throw Refusal("is missing");
        }

        try
        {
            return JsonConverter.FromJson<BasketballTeam>(teamAsJson) ?? throw Refusal("is missing");
        }
        catch (JsonException)
        {
            throw Refusal("cannot be read");
        }
    }

    // JSON can put a null anywhere, whatever the model declares.
    private static string? FindFault(BasketballTeam team) => team switch
    {
        { ListPlayers: null } or { CanFieldFive: false } => "cannot field five players",
        { ListPlayers.Count: > MostPlayers } => "is too large",
        _ when !AreNames(team.city, team.name, team.color, team.logo) => "has no proper name",
        _ when !HasKnownStrategies(team) => "plays an unknown strategy",
        _ when !team.ListPlayers.TrueForAll(IsKnownKindOfPlayer) => "has a player of no known kind",
        _ when !IsFinite(team) || !team.ListPlayers.SelectMany(WithContracts).All(IsFinite) =>
            "holds a number that is not finite",
        _ => null,
    };

    private static bool HasKnownStrategies(BasketballTeam team) => team is
    {
        MainOffenseStrategy: >= 1 and <= BasketballTeam.OffenseStrategiesCount,
        SecondaryOffenseStrategy: >= 1 and <= BasketballTeam.OffenseStrategiesCount,
        MainDefenseStrategy: >= 1 and <= BasketballTeam.DefenseStrategiesCount,
        SecondaryDefenseStrategy: >= 1 and <= BasketballTeam.DefenseStrategiesCount,
    };

    private static bool IsKnownKindOfPlayer(BasketballPlayer? player) =>
        player is
        {
            Position: >= BasketballPlayer.POSITION_PG and <= BasketballPlayer.POSITION_CENTER,
            playerLevel: >= SportsPlayer.PLAYER_LEVEL_ROOKIE and <= SportsPlayer.PLAYER_LEVEL_ALL_STAR,
            potential: > int.MinValue,
            listTitles: not null,
            listOfferedContract: not null,
        }
        && AreNames(player.FirstName, player.name, player.nickname);

    private static bool AreNames(params string?[] texts) => texts.All(text => text?.Length <= LongestName);

    private static IEnumerable<object?> WithContracts(BasketballPlayer player) =>
        [player, player.currentContract, player.nextContract, .. player.listOfferedContract];

    /// <summary>By reflection, so that a rate added to the model later is checked too.</summary>
    private static bool IsFinite(object? model) => model is null || model.GetType().GetProperties()
        .Where(property => property.CanWrite && property.PropertyType == typeof(double))
        .All(property => property.GetValue(model) is double number && double.IsFinite(number));

    private static MpServerException Refusal(string fault) => new($"The opponent's team {fault}.");
}
