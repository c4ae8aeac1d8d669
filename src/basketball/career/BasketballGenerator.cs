namespace QuorEngine20.Basketball.Career;

/// <summary>Makes new leagues and new players.</summary>
public static class BasketballGenerator
{
    public const int ClubsPerConference = LeagueFounder.ClubsPerConference;
    public const string StadiumNameFormat = LeagueFounder.StadiumNameFormat;

    /// <summary>
    /// Builds a league around the coach's new club, whose profile is already saved. The calendar, the stadiums and the
    /// other records of a career are stored on the way; the season itself is left to the caller.
    /// </summary>
    /// <param name="useRandomRosters">Generates every player, in place of each city's seeded roster.</param>
    public static BasketballSeason createNewSeason(BasketballTeam playerTeam, bool useRandomRosters)
    {
        var lastNames = DataContainer.Instance.getListLastNames();
        var rosters = useRandomRosters ? [] : BasketballDataContainer.Instance.getExistingPlayers();

        var season = new BasketballSeason();
        season.startSeason();
        var rivals = LeagueFounder.CreateComputerClubs(playerTeam, (city, name, color) => new(city, name, color));
        foreach (var team in rivals.Prepend(playerTeam))
        {
            team.GenerateTeam(lastNames, rosters);
            season.addNewTeam(team);
        }

        season.getFreeAgentsTeam();
        season.generateDaysForSeason(season.daysInSeason);
        LeagueFounder.OpenCareer<BasketballMinorTeam>(playerTeam, season.ListTeams);
        return season;
    }

    public static List<BasketballPlayer> generateListPlayers(int count, int level) =>
        [.. Enumerable.Range(0, count).Select(_ => GeneratePlayer(level))];

    /// <inheritdoc cref="LeagueFounder.getShuffledListCities"/>
    public static List<City> getShuffledListCities(IEnumerable<City> listCities, BasketballTeam playerTeam) =>
        LeagueFounder.getShuffledListCities(listCities, playerTeam);

    private static BasketballPlayer GeneratePlayer(int level)
    {
        var position = RandomExtension.NextInt(BasketballPlayer.POSITION_PG, BasketballPlayer.POSITION_CENTER);
        var player = BasketballPlayer.generatePlayer(RandomLastName(), position, level, initialCoeff: 0);
        if (level == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            player.GeneratePotential();
        }

        return player;
    }

    private static string RandomLastName() => DataContainer.Instance.getListLastNames().Draw();
}
