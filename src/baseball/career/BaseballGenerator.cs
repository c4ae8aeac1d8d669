/*
 * Builds the league of a new career: it draws rivals for the coach's club, then gives each club a
 * conference and players and adds it to a season that has already been started. The calendar comes
 * last, when the season holds all the clubs.
 */
namespace QuorEngine20.Baseball.Career;

public static class BaseballGenerator
{
    private static readonly int[] Conferences =
        [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_CENTRAL, SportsTeam.CONFERENCE_EAST];

    /// <summary>A league of three conferences of six on its opening day, with the coach's club first.</summary>
    public static BaseballSeason createNewSeason(BaseballTeam playerTeam)
    {
        var container = DataContainer.Instance;
        var lastNames = container.getListLastNames();
        List<BaseballTeam> teams = [playerTeam, .. DrawRivals(playerTeam, container.getTeamData(), lastNames)];

        var season = new BaseballSeason();
        season.startSeason();
        // Integer division fills the conferences in turn: with six clubs each, 0 to 5 are West, 6
        // to 11 Central and 12 to 17 East. The coach's club, at 0, is therefore in the West.
        foreach (var (index, team) in teams.Index())
        {
            // The cities know only two conferences.
            team.conference = Conferences[index / BaseballSeason.TeamsPerConference];
            team.generateTeam(
                lastNames,
                container.getExistingBatters<BaseballBatter>(),
                container.getExistingPitchers<BaseballPitcher>());
            season.addNewTeam(team);
        }

        season.getFreeAgentsTeam();
        season.generateDaysForSeason(season.daysInSeason);
        return season;
    }

    private static IEnumerable<BaseballTeam> DrawRivals(
        BaseballTeam playerTeam, TeamData teamData, List<string> lastNames)
    {
        // FindAll returns new lists, so the shuffles leave the order of the shared team data
        // alone.
        var cities = teamData.listCities.FindAll(city => city.name != playerTeam.city && !city.IsCustom());
        var names = teamData.listTeamNames.FindAll(entry => entry.name != playerTeam.name);
        cities.Shuffle();
        names.Shuffle();
        // Zip uses each entry once and stops at the shorter list, so too few cities or names would
        // mean fewer rivals than the 17 wanted.
        return cities.Zip(names, Found).Take((Conferences.Length * BaseballSeason.TeamsPerConference) - 1);

        BaseballTeam Found(City city, TeamName entry) =>
            new(city.name, entry.name, city.color) { logo = entry.logo, coachName = lastNames.Draw() };
    }
}
