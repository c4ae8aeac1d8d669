using System.Collections.Concurrent;
using QuorEngine20.Core.Engines;

namespace QuorEngine20.Core.Store;

/// <summary>
/// What each key holds. A record is whole only when its checksum holds and it reads back as the type of its key, so a
/// file moved under another key is as damaged as a cut one.
/// </summary>
public static class StoredKeys
{
    private static readonly ConcurrentDictionary<string, Type> Keys = new(StringComparer.Ordinal)
    {
        [DataContainer.PREFS_PLAYER] = typeof(PlayerProfile),
        [DataContainer.PREFS_MINOR_TEAM] = typeof(MinorTeam),
        [DataContainer.PREFS_TRADE_OFFERS] = typeof(List<TradeOffer>),
        [DataContainer.PREFS_WATCH_LIST] = typeof(List<string>),
        [DataContainer.PREFS_DRAFT] = typeof(DraftClass),
        [DataContainer.PREFS_SEASON_HISTORY] = typeof(List<SportsSeasonHistory>),
        [DataContainer.PREFS_SEASON] = typeof(Season),
        [DataContainer.PREFS_GAME_SAVES] = typeof(List<GameSaveMetadata>),
        [DataContainer.PREFS_LAST_GAME_SAVE] = typeof(string),
        [DataContainer.PREFS_DELETED] = typeof(bool),
        [DataContainer.PREFS_SLOT_SUMMARY] = typeof(GameSaveMetadata),
        [DataContainer.PREFS_SET_ASIDE] = typeof(List<string>),
        [DataContainer.PREFS_SETTINGS] = typeof(GameSettings),
        [StadiumContainer.PREFS_STADIUMS] = typeof(List<Stadium>),
        [ChallengesEngine.PREFS_CHALLENGES] = typeof(List<Challenge>),
        [UniversityEngine.PREFS_UNIVERSITIES] = typeof(List<UniversityData>),
    };

    private static readonly ConcurrentDictionary<string, Type> Prefixes = new(StringComparer.Ordinal)
    {
        [DataContainer.PREFS_GAMEDAY] = typeof(GameDay),
    };

    // For each key whose record names clubs, whether a value names others than the career's.
    private static readonly ConcurrentDictionary<string, Func<object, string, Season, bool>> ClubChecks = new(
        StringComparer.Ordinal)
    {
        [StadiumContainer.PREFS_STADIUMS] = (value, clubId, _) =>
            value is List<Stadium> { Count: > 0 } stadiums && !stadiums.Exists(stadium => stadium.TeamId == clubId),
    };

    private static IReadOnlyDictionary<string, Type> sportKeys = new Dictionary<string, Type>();

    /// <summary>Says what a key holds. Saying it again changes nothing.</summary>
    public static void Declare<T>(string key) => Keys[key] = typeof(T);

    /// <summary>Says what every key that begins so holds.</summary>
    public static void DeclarePrefix<T>(string prefix) => Prefixes[prefix] = typeof(T);

    /// <summary>
    /// Says how a key's record names the career's clubs, so that one copied from another career is found damaged
    /// wherever whole is decided. Saying it again replaces it.
    /// </summary>
    /// <param name="isOfAnotherCareer">
    /// Whether a value names clubs that are not the career's, given the id of the coach's club and the season.
    /// </param>
    public static void DeclareClubs<T>(string key, Func<T, string, Season, bool> isOfAnotherCareer) =>
        ClubChecks[key] = (value, clubId, season) => value is T typed && isOfAnotherCareer(typed, clubId, season);

    /// <summary>Whether a key's record names the career's clubs.</summary>
    public static bool NamesClubs(string key) => ClubChecks.ContainsKey(key);

    /// <summary>Whether a value of a key names clubs that are not those of the career of the coach's club.</summary>
    public static bool IsOfAnotherCareer(string key, object value, string clubId, Season season) =>
        ClubChecks.TryGetValue(key, out var check) && check(value, clubId, season);

    /// <summary>The type of each key, or none when nothing is known of it.</summary>
    public static Type? TypeOf(string key) =>
        sportKeys.GetValueOrDefault(key)
        ?? Keys.GetValueOrDefault(key)
        ?? Prefixes.Where(prefix => key.StartsWith(prefix.Key, StringComparison.Ordinal))
            .OrderByDescending(prefix => prefix.Key.Length)
            .Select(prefix => prefix.Value)
            .FirstOrDefault();

    /// <summary>Whether a value may be what a key holds.</summary>
    public static bool Fits(string key, object value) => TypeOf(key) is not { } type || Fits(value.GetType(), type);

    /// <summary>The keys of the sport that is played, in place of those of any other.</summary>
    internal static void DeclareSport(IReadOnlyDictionary<string, Type>? keys) =>
        sportKeys = keys ?? new Dictionary<string, Type>();

    // A stored list is read as a list of its own elements, which are still the declared ones.
    private static bool Fits(Type actual, Type declared) =>
        declared.IsAssignableFrom(actual)
        || (actual.IsGenericType && declared.IsGenericType
            && actual.GetGenericTypeDefinition() == declared.GetGenericTypeDefinition()
            && actual.GenericTypeArguments.Zip(declared.GenericTypeArguments)
                .All(pair => Fits(pair.First, pair.Second)));
}
