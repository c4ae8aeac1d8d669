namespace QuorEngine20.Core.Engines;

/// <summary>The steps that found a league of two conferences of ten, whatever its sport.</summary>
public static class LeagueFounder
{
    public const int ClubsPerConference = 10;
    public const string StadiumNameFormat = "{0} Stadium";

    private static DataContainer Container => DataContainer.Instance;

    /// <summary>The cities of the computer's clubs: a random draw that fills the West, then the East.</summary>
    /// <exception cref="InvalidOperationException">A conference has too few cities.</exception>
    public static List<City> getShuffledListCities(IEnumerable<City> listCities, SportsTeam playerTeam)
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

    /// <summary>The computer's clubs, still without players. Each is made as it is asked for.</summary>
    /// <param name="create">Makes a club from its city, its name and its colour.</param>
    public static IEnumerable<TTeam> CreateComputerClubs<TTeam>(
        TTeam playerTeam, Func<string, string, string, TTeam> create)
        where TTeam : SportsTeam
    {
        var teamData = Container.getTeamData();
        var cities = getShuffledListCities(teamData.listCities, playerTeam);
        var names = teamData.getListTeamNames().FindAll(name => name != playerTeam.name);
        names.Shuffle();

        return cities.Select((city, index) =>
        {
            var team = create(city.name, names[index], city.color);
            team.logo = teamData.getLogoFromTeamName(team.name);
            team.conference = city.conference;
            team.coachName = Container.getListLastNames().Draw();
            return team;
        });
    }

    /// <summary>
    /// Makes and stores what a career has besides its season: the minor team, the universities, the stadiums, the
    /// first challenge and the welcome mail. The first daily bonus falls due a day later.
    /// </summary>
    public static void OpenCareer<TMinorTeam>(SportsTeam playerTeam, IReadOnlyList<SportsTeam> listTeams)
        where TMinorTeam : MinorTeam, new()
    {
        var lastNames = Container.getListLastNames();
        Container.getMinorTeam<TMinorTeam>();
        Container.saveMinorTeam();
        UniversityEngine.GetInstance().GenerateUniversitiesForTeams(lastNames);
        StadiumEngine.GetInstance().GenerateStadiumsForTeams(listTeams, StadiumNameFormat, lastNames);
        ChallengesEngine.GetInstance().InitFirstStarterChallenge();
        Container.getPostmanEngine().sendTutorialMessage(playerTeam, lastNames);
        Container.GetPlayer()?.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
    }
}
