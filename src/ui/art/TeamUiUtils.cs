using System.Collections.Frozen;

namespace Zlt20.Ui.Art;

/// <summary>
/// Finds the pictures of clubs and cities. Names may be typed or come from a server, so they only ever pick one of
/// the known sprites.
/// </summary>
public static class TeamUiUtils
{
    /// <summary>The crest of the league itself, and of a club that has not picked one.</summary>
    public const string LeagueLogo = "ten";

    private const string LogoPrefix = "gfx/teams/ic_team_";
    private const string CityPrefix = "gfx/cities/city_";
    private const string FallbackCity = "gfx/cities/city_montreal";

    private static readonly Lazy<FrozenDictionary<string, Sprite>> Logos =
        new(ReadLogos, LazyThreadSafetyMode.PublicationOnly);

    private static readonly Lazy<FrozenDictionary<string, Skyline>> Skylines =
        new(ReadSkylines, LazyThreadSafetyMode.PublicationOnly);

    private static readonly Lazy<TeamData> TeamTable =
        new(() => JsonConverter.FromResFile<TeamData>("Data/teams"), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>The names, cities and crests that the game's clubs are made from.</summary>
    public static TeamData Teams => TeamTable.Value;

    /// <summary>The crest of a logo key in any letter case; none for a key we do not know.</summary>
    public static Sprite? GetTeamLogo(string? logo) => Logos.Value.GetValueOrDefault(PathOf(LogoPrefix, logo));

    /// <summary>The crest of a logo key; the league's own for one we do not know.</summary>
    public static Sprite? CrestOf(string? logo) => GetTeamLogo(logo) ?? GetTeamLogo(LeagueLogo);

    /// <summary>The skyline of a city; Montreal's for one we do not know.</summary>
    public static Sprite GetTeamBackground(string? city) => GetSkyline(city);

    /// <inheritdoc cref="GetTeamBackground"/>
    public static Skyline GetSkyline(string? city) =>
        Skylines.Value.GetValueOrDefault(PathOf(CityPrefix, city)) ?? Skylines.Value[FallbackCity];

    extension(SportsTeam team)
    {
        public Sprite? Crest => GetTeamLogo(team.logo);

        /// <summary>The club's colour; the rail's for a team that has none, such as the free agents.</summary>
        public SKColor ClubColor => ColorUtils.ParseColor(team.color) is { Alpha: > 0 } color ? color : Palette.Rail;

        /// <summary>The club's city under a sky of the club's colour, so that a typed city looks its own too.</summary>
        public Skyline Skyline => GetSkyline(team.city) with { Color = team.ClubColor };
    }

    private static string PathOf(string prefix, string? name) => prefix + name?.ToLowerInvariant().Replace(' ', '_');

    private static FrozenDictionary<string, Sprite> ReadLogos() =>
        JsonConverter.FromResFile<Dictionary<string, CrestRow>>("Catalogues/crests").ToFrozenDictionary(
            row => PathOf(LogoPrefix, row.Key),
            row => (Sprite)new Crest(row.Value.Outline, ColorUtils.ParseColor(row.Value.Color), row.Value.Icon));

    private static FrozenDictionary<string, Skyline> ReadSkylines() =>
        Teams.listCities.ToFrozenDictionary(
            city => PathOf(CityPrefix, city.name), city => new Skyline(city.name, ColorUtils.ParseColor(city.color)));

    private sealed record CrestRow(CrestOutline Outline, string Color, MaterialIconKind Icon);
}
