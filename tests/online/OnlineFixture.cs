namespace Zlt20.Online.Tests;

/// <summary>The base of tests that have a new career and the local stand-ins, which answer at once.</summary>
public abstract class OnlineFixture : IDisposable
{
    protected OnlineFixture()
    {
        Driver = new BasketballCareer(Host);
        Driver.Found();
    }

    protected static PlayfabService Playfab => PlayfabService.Instance;

    protected static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    /// <summary>What the stand-ins were told, without the times.</summary>
    protected static List<string> Events =>
        File.Exists(EventLog.FilePath)
            ? [.. File.ReadLines(EventLog.FilePath).Select(line => line.Split("Z ", 2)[^1])]
            : [];

    protected TestHost Host { get; } = new();

    protected BasketballCareer Driver { get; }

    protected BasketballTeam Coach => Driver.CoachTeam;

    protected OnlineSettings Settings { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the services as the game scene does.</summary>
    /// <param name="change">Swaps some of the stand-ins.</param>
    protected AnalyticsSender Connect(Func<OnlineServices, OnlineServices>? change = null)
    {
        var services = LocalServices.Create(Settings, ServiceDoubles.Failing<ILocalPrompts>());
        OnlineHost.Start(Settings, change?.Invoke(services) ?? services);
        var sender = new AnalyticsSender();
        DataContainer.Instance.AnalyticsSender = sender;
        sender.Init();
        Playfab.Login();
        return sender;
    }

    /// <summary>Connects to a backend that gives its own answer to one operation.</summary>
    protected AnalyticsSender Connect(string operation, Func<object?[], object?> answer) =>
        Connect(services => services with { Backend = services.Backend.Answering(operation, answer) });

    /// <summary>Closes the game and opens it again, so that only what was stored remains.</summary>
    protected void Restart()
    {
        Host.Restart();
        Driver.StartEngine();
        Connect();
    }

    protected int LegendsOfRivals() =>
        Driver.Clubs.Where(club => club != Coach).Sum(club => club.ListPlayers.Count(player => player.IsLegendary));
}
