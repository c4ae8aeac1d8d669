namespace QuorEngine20.Core.Store;

/// <summary>
/// The state that all sports share: the services the scenes hand over, the data tables, the narrative engines, and the
/// core's records of the current career. The main thread and the worker of a game day use it in turn, never at once.
/// </summary>
public sealed partial class DataContainer
{
    private SportSetup? sport;
    private IDataSaver? dataSaver;
    private TeamData? teamData;
    private List<string>? listLastNames;
    private IdleGeneratorsData? idleGeneratorsData;
    private IPostmanEngine? postmanEngine;
    private IPersonaEngine? personaEngine;
    private IZembliEngine? zembliEngine;

    private DataContainer() => CareerSignal.Changed += ForgetCareer;

    public static DataContainer Instance { get; } = new();

    public SportSetup Sport => sport ?? throw new InvalidOperationException("No sport is installed.");

    /// <summary>The save store. Setting another one forgets the career, as its slot may differ.</summary>
    public IDataSaver DataSaver
    {
        get => dataSaver ?? throw new InvalidOperationException("The container has no save store.");
        set
        {
            if (dataSaver != value)
            {
                dataSaver = value;
                CareerSignal.Raise();
            }
        }
    }

    public IStringProvider StringProvider
    {
        get => field ?? TranslationService.instance;
        set;
    }

    public IAnalyticsSender AnalyticsSender { get; set; } = new SilentAnalyticsSender();

    /// <summary>The club that team creation has just made.</summary>
    public SportsTeam? TemporaryTeam { get; set; }

    /// <summary>Chooses the sport that is played, in place of any other.</summary>
    public void Install(SportSetup setup)
    {
        StoredTypes.Register(setup.PlayerType.Assembly);
        StoredKeys.DeclareSport(setup.Keys);
        sport = setup;
        CareerSignal.Raise();
    }

    /// <summary>Reads the tables and makes the engines now, so that missing content fails at start-up.</summary>
    public void Init()
    {
        getTeamData();
        getPostmanEngine();
        getPersonaEngine();
        getZembliEngine();
        getListLastNames();
    }

    /// <summary>Has every holder forget the career, before leaving it or reading it anew.</summary>
    public void RestartGame() => CareerSignal.Raise();

    public TeamData getTeamData() => teamData ??= JsonConverter.FromResFile<TeamData>("Data/teams");

    public List<string> getListLastNames() =>
        listLastNames ??= JsonConverter.FromResFile<List<string>>("Data/lastnames");

    public IdleGeneratorsData GetIdleGeneratorsData() =>
        idleGeneratorsData ??= JsonConverter.FromResFile<IdleGeneratorsData>("Data/generators");

    /// <summary>The batters that seed each baseball club, by city. None ship with the game.</summary>
    public Dictionary<string, List<TBatter>> getExistingBatters<TBatter>()
        where TBatter : SportsPlayer => [];

    /// <summary>The pitchers that seed each baseball club, by city. None ship with the game.</summary>
    public Dictionary<string, List<TPitcher>> getExistingPitchers<TPitcher>()
        where TPitcher : SportsPlayer => [];

    public IPostmanEngine getPostmanEngine()
    {
        if (postmanEngine is null)
        {
            postmanEngine = Sport.CreatePostmanEngine();
            postmanEngine.Init();
        }

        return postmanEngine;
    }

    public IPersonaEngine getPersonaEngine()
    {
        if (personaEngine is null)
        {
            personaEngine = Sport.CreatePersonaEngine();
            personaEngine.Init();
        }

        return personaEngine;
    }

    public IZembliEngine getZembliEngine()
    {
        if (zembliEngine is null)
        {
            zembliEngine = Sport.CreateZembliEngine();
            zembliEngine.Init();
        }

        return zembliEngine;
    }

    private void ForgetCareer()
    {
        Player = null;
        minorTeam = null;
        listWatchList = null;
        TemporaryTeam = null;
        postmanEngine = null;
        personaEngine = null;
        zembliEngine = null;
    }
}
