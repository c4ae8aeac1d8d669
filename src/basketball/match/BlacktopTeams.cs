/*
 * Turns a catalogue entry into a street opponent and opens a match against it. OpenGame first
 * checks that the coach's club can field five, then has CreateBlacktopTeam build the visitor, and
 * starts the match only if that side has its five too. The entry's type decides where the players
 * come from, but each known type ends in CopyFive, which caps the side at five and copies it.
 */
namespace QuorEngine20.Basketball.Match;

/// <summary>The catalogue of street teams, and how each picks its five.</summary>
public sealed class BlacktopTeams
{
    private const string PickupColor = "#FF5722";

    public List<BlacktopTeam> ListTeams { get; init; } = [];

    public static BlacktopTeams Load() => JsonConverter.FromResFile<BlacktopTeams>("Catalogues/street_teams");

    /// <summary>
    /// A team of at most five, made of copies so that nothing a street game does reaches the league or the legends.
    /// </summary>
    /// <returns>Null for a type that is not known.</returns>
    public static BasketballTeam? CreateBlacktopTeam(
        BasketballSeason season, BasketballTeam coachTeam, BlacktopTeam blacktopTeam)
    {
        // The bench is whoever comes after the first five in the coach's list, so a club of eight
        // yields only three and OpenGame returns null.
        return blacktopTeam.Type switch
        {
            BlacktopTeam.TeamType.BENCH => Build(
                coachTeam.city,
                "Bench",
                coachTeam.color,
                CopyFive(coachTeam.ListPlayers.Skip(BasketGameConsts.PlayersOnFloor))),
            BlacktopTeam.TeamType.RANDOM => Build("League", "Ballers", PickupColor, DrawFive(_ => true)),
            BlacktopTeam.TeamType.RANDOM_STARS => Build(
                "Team",
                "Stars",
                PickupColor,
                DrawFive(player => player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)),
            BlacktopTeam.TeamType.QUELLARS => Build(
                blacktopTeam.City, blacktopTeam.Name, blacktopTeam.TeamColor, CallLegends(blacktopTeam.ListLegendIds)),
            _ => null,
        };

        BasketballTeam Build(string city, string name, string color, List<BasketballPlayer> players) =>
            new(city, name, color) { logo = coachTeam.logo, ListPlayers = players };

        List<BasketballPlayer> DrawFive(Predicate<BasketballPlayer> isEligible)
        {
            // The coach's own players are left out, or one of them could meet his own copy.
            var pool = season.getAllListPlayers()
                .FindAll(player => isEligible(player) && !coachTeam.ListPlayers.Contains(player));
            // FindAll has built a new list, so shuffling it leaves the season's order alone.
            pool.Shuffle();
            return CopyFive(pool);
        }
    }

    /// <summary>A street game on the coach's court; null when either side cannot put five on it.</summary>
    public static BasketballGame? OpenGame(BasketballSeason season, BasketballTeam coachTeam, BlacktopTeam opponent) =>
        coachTeam.CanFieldFive && CreateBlacktopTeam(season, coachTeam, opponent) is { CanFieldFive: true } visitor
            ? new BasketballGame(coachTeam, visitor, isBlacktopMode: true)
            {
                isHardMode = season.isHardMode,
                isExtremeMode = season.isExtremeMode,
                IsEasyMode = !season.isHardMode && !season.isExtremeMode,
                CoachTeamId = coachTeam.id,
                ChallengesEngine = ChallengesEngine.GetInstance(),
            }
            : null;

    public BlacktopTeam? GetTeamById(int id) => ListTeams.Find(team => team.Id == id);

    /// <summary>
    /// Take stops quietly when the source is short, so callers must check the count.
    /// </summary>
    private static List<BasketballPlayer> CopyFive(IEnumerable<BasketballPlayer> players) =>
        [.. players.Take(BasketGameConsts.PlayersOnFloor).Select(player => player.Copy())];

    private static List<BasketballPlayer> CallLegends(List<string> legendIds)
    {
        var legends = BasketballDataContainer.Instance.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];
        // Legends come in the order of the pool, not of the ids, and an id without a match is
        // skipped.
        var five = CopyFive(legends.Where(legend => legend.uniqueId is { } id && legendIds.Contains(id)));
        five.ForEach(legend => legend.CalculateBaseStats());
        // A match pairs shooter and defender by slot, from point guard to center, hence the sort
        // by position.
        return [.. five.OrderBy(legend => legend.Position)];
    }
}
