namespace QuorEngine20.Basketball.Tests;

/// <summary>The base of tests that start from a newly founded career on the real store.</summary>
public abstract class CareerFixture : IDisposable
{
    protected CareerFixture()
    {
        Driver = new BasketballCareer(Host);
        Driver.Found();
    }

    protected static DataContainer Container => DataContainer.Instance;

    protected static BasketballDataContainer Store => BasketballDataContainer.Instance;

    protected static IPostmanEngine Postman => Container.getPostmanEngine();

    protected TestHost Host { get; } = new();

    protected BasketballCareer Driver { get; }

    protected BasketballSeason League => Driver.Season;

    protected BasketballTeam Coach => Driver.CoachTeam;

    protected BasketballTeam Rival => League.ListTeams[1];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The whole career as text, to tell whether anything in it has changed.</summary>
    protected string Snapshot() => JsonConverter.ToJson(new GameSave(Container.RequirePlayer(), League));

    protected SportsTeamStats RowOf(string teamId) => League.ListTeamsStats.Single(row => row.teamId == teamId);

    /// <summary>Ends the season without playing it, the given club winning every playoff game.</summary>
    protected void Crown(BasketballTeam champion)
    {
        RowOf(champion.id).wins = 60;
        League.currentDay = League.daysInSeason;
        League.StartPlayoffs();
        while (!League.isSeasonComplete())
        {
            var gameDay = League.getGameDayById(League.listGamedaysIds[^1]);
            Assert.NotNull(gameDay);
            gameDay.listGameScores.ForEach(game =>
                RowOf(game.Involves(champion.id) ? champion.id : game.homeTeamId).playoffsWins++);
            League.checkIfPlayoffsDayIsNeeded();
        }

        Store.SaveSeason(saveGameDays: true);
    }
}
