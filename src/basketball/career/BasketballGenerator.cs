namespace QuorEngine20.Basketball.Career;

/// <summary>Makes new leagues and new players.</summary>
public static class BasketballGenerator
{
    public const int ClubsPerConference = 10;
    public const string StadiumNameFormat = "{0} Stadium";

    /// <summary>
    /// Builds a league around the coach's new club, whose profile is already saved. The calendar, the stadiums and the
    /// other records of a career are stored on the way; the season itself is left to the caller.
    /// </summary>
    /// <param name="useRandomRosters">Generates every player, in place of each city's seeded roster.</param>
    public static BasketballSeason createNewSeason(BasketballTeam playerTeam, bool useRandomRosters)
    {
        var container = DataContainer.Instance;
        var lastNames = container.getListLastNames();
        var rosters = useRandomRosters ? [] : BasketballDataContainer.Instance.getExistingPlayers();

        var season = new BasketballSeason();
        season.startSeason();
        foreach (var team in CreateComputerClubs(playerTeam).Prepend(playerTeam))
        {
            team.GenerateTeam(lastNames, rosters);
            season.addNewTeam(team);
        }

        season.getFreeAgentsTeam();
        season.generateDaysForSeason(season.daysInSeason);

        container.getMinorTeam<BasketballMinorTeam>();
        container.saveMinorTeam();
        UniversityEngine.GetInstance().GenerateUniversitiesForTeams(lastNames);
        StadiumEngine.GetInstance().GenerateStadiumsForTeams(season.ListTeams, StadiumNameFormat, lastNames);
        ChallengesEngine.GetInstance().InitFirstStarterChallenge();
        container.getPostmanEngine().sendTutorialMessage(playerTeam, lastNames);
        container.RequirePlayer().LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        return season;
    }

    public static List<BasketballPlayer> generateListPlayers(int count, int level) =>
        [.. Enumerable.Range(0, count).Select(_ => GeneratePlayer(level))];

    /// <summary>The cities of the computer's clubs: a random draw that fills the West, then the East.</summary>
    /// <exception cref="InvalidOperationException">A conference has too few cities.</exception>
    public static List<City> getShuffledListCities(IEnumerable<City> listCities, BasketballTeam playerTeam)
    {
        var cities = listCities.Where(city => city.name != playerTeam.city).ToList();
        cities.Shuffle();
        return [.. Draw(SportsTeam.CONFERENCE_WEST), .. Draw(SportsTeam.CONFERENCE_EAST)];

        List<City> Draw(int conference)
        {
            var quota = conference == playerTeam.conference ? ClubsPerConference - 1 : ClubsPerConference;
            var drawn = cities.Where(city => city.conference == conference).Take(quota).ToList();
            return drawn.Count == quota
                ? drawn
                : throw new InvalidOperationException($"Conference {conference} has too few cities for a league.");
        }
    }

    private static IEnumerable<BasketballTeam> CreateComputerClubs(BasketballTeam playerTeam)
    {
        var teamData = DataContainer.Instance.getTeamData();
        var cities = getShuffledListCities(teamData.listCities, playerTeam);
        var names = teamData.getListTeamNames().Where(name => name != playerTeam.name).ToList();
        names.Shuffle();

        return cities.Select((city, i) => new BasketballTeam(city.name, names[i], city.color)
        {
            logo = teamData.getLogoFromTeamName(names[i]),
            conference = city.conference,
            coachName = RandomLastName(),
        });
    }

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
