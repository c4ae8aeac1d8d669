using System.Collections.Concurrent;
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

    private static readonly Lazy<FrozenDictionary<string, Crest>> Logos =
        new(ReadLogos, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Each crest in each colour is one sprite, so that a club's crest is the same however often asked.</summary>
    private static readonly ConcurrentDictionary<Crest, Sprite> Sprites = new();

    private static readonly Lazy<FrozenDictionary<string, Skyline>> Skylines =
        new(ReadSkylines, LazyThreadSafetyMode.PublicationOnly);

    private static readonly Lazy<TeamData> TeamTable =
        new(() => JsonConverter.FromResFile<TeamData>("Data/teams"), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>The names, cities and crests that the game's clubs are made from.</summary>
    public static TeamData Teams => TeamTable.Value;

    /// <summary>
    /// The crest of a logo key in any letter case, in the colour the table gives it where no club wears it; none for
    /// a key we do not know.
    /// </summary>
    public static Sprite? GetTeamLogo(string? logo) => FindCrest(logo) is { } crest ? SpriteOf(crest) : null;

    /// <summary>The crest of a logo key in a club's colour; none for a key we do not know.</summary>
    /// <param name="color">The club's colour. A transparent one, such as a colour that did not parse, keeps the
    /// table's.</param>
    public static Sprite? GetTeamLogo(string? logo, SKColor color) => FindCrest(logo) is { } crest
        ? SpriteOf(crest with { Color = color.Alpha > 0 ? color.WithAlpha(byte.MaxValue) : crest.Color })
        : null;

    /// <summary>The crest of a logo key; the league's own for one we do not know.</summary>
    public static Sprite? CrestOf(string? logo) => GetTeamLogo(logo) ?? GetTeamLogo(LeagueLogo);

    /// <summary>The crest of a club that another device described, in its colour when that reads as one.</summary>
    public static Sprite? CrestOf(string? logo, string? color) =>
        GetTeamLogo(logo, ColorUtils.ParseColor(color)) ?? GetTeamLogo(LeagueLogo);

    /// <summary>The skyline of a city; Montreal's for one we do not know.</summary>
    public static Sprite GetTeamBackground(string? city) => GetSkyline(city);

    /// <inheritdoc cref="GetTeamBackground"/>
    public static Skyline GetSkyline(string? city) =>
        Skylines.Value.GetValueOrDefault(PathOf(CityPrefix, city)) ?? Skylines.Value[FallbackCity];

    extension(SportsTeam team)
    {
        /// <summary>The club's crest in the club's own colour, so that no two clubs of one logo look alike.</summary>
        public Sprite? Crest => GetTeamLogo(team.logo, team.ClubColor);

        /// <summary>The club's colour; the rail's for a team that has none, such as the free agents.</summary>
        public SKColor ClubColor => ColorUtils.ParseColor(team.color) is { Alpha: > 0 } color ? color : Palette.Rail;

        /// <summary>The club's city under a sky of the club's colour, so that a typed city looks its own too.</summary>
        public Skyline Skyline => GetSkyline(team.city) with { Color = team.ClubColor };
    }

    private static string PathOf(string prefix, string? name) => prefix + name?.ToLowerInvariant().Replace(' ', '_');

    private static Sprite SpriteOf(Crest crest) => Sprites.GetOrAdd(crest, drawn => drawn);

    private static Crest? FindCrest(string? logo) => Logos.Value.GetValueOrDefault(PathOf(LogoPrefix, logo));

    private static FrozenDictionary<string, Crest> ReadLogos() =>
        JsonConverter.FromResFile<Dictionary<string, CrestRow>>("Catalogues/crests").ToFrozenDictionary(
            row => PathOf(LogoPrefix, row.Key),
            row => new Crest(row.Value.Outline, ColorUtils.ParseColor(row.Value.Color), row.Value.Icon));

    private static FrozenDictionary<string, Skyline> ReadSkylines() =>
        Teams.listCities.ToFrozenDictionary(
            city => PathOf(CityPrefix, city.name), city => new Skyline(city.name, ColorUtils.ParseColor(city.color)));

    private sealed record CrestRow(CrestOutline Outline, string Color, MaterialIconKind Icon);
}
