namespace QuorEngine20.Football.Career;

/// <summary>Makes new leagues and new players.</summary>
public static class FootballGenerator
{
    /// <summary>
    /// Builds a league on its opening day around the coach's new club. The calendar, the stadiums and the other records
    /// of a career are stored on the way; the season itself is left to the caller.
    /// </summary>
    public static FootballSeason createNewSeason(FootballTeam playerTeam)
    {
        var season = new FootballSeason();
        season.startSeason();

        var rivals = LeagueFounder.CreateComputerClubs(playerTeam, (city, name, color) => new(city, name, color));
        foreach (var team in rivals.Prepend(playerTeam))
        {
            team.generateTeam(
                DataContainer.Instance.getListLastNames(), FootballDataContainer.Instance.getExistingPlayers());
            season.addNewTeam(team);
        }

        season.getFreeAgentsTeam();
        season.generateDaysForSeason(season.daysInSeason);
        LeagueFounder.OpenCareer<FootballMinorTeam>(playerTeam, season.listTeams);
        return season;
    }

    /// <summary>Players of any position. Only rookies have a potential.</summary>
    public static List<FootballPlayer> generateListPlayers(int count, int level) =>
        [.. Enumerable.Range(0, count).Select(_ => GeneratePlayer(level))];

    private static FootballPlayer GeneratePlayer(int level)
    {
        var name = DataContainer.Instance.getListLastNames().Draw();
        var position = FootballPlayer.RealPosition(RandomExtension.NextInt(FootballPlayer.POSITION_KICKOFF_RETURNER));
        var player = FootballPlayer.generatePlayer(name, position, level, initialCoeff: 0);
        if (level == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            player.GeneratePotential();
        }

        return player;
    }
}
