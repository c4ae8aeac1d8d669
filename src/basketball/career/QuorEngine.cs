namespace QuorEngine20.Basketball.Career;

/// <summary>
/// The facade through which the game drives the simulation. An instance starts the engine up; the static operations are
/// the steps of a career. Each step is stored whole or not at all, and one that fails has every holder read the career
/// again from the disk, so a season or club that the caller kept from before is then out of date.
/// </summary>
public sealed partial class QuorEngine(IDataSaver dataSaver)
{
    private const int GiftContractYears = 2;
    private const int ShopContractYears = 5;

    public IDataSaver DataSaver { get; } = dataSaver;

    public StadiumData StadiumData { get; init; } = StadiumData.Load();

    public ChallengeModels ChallengeModels { get; init; } = ChallengeModels.Load();

    public ChallengeModels StarterChallengeModels { get; init; } = ChallengeModels.LoadStarters();

    public UniversityMetadatas UniversityMetadatas { get; init; } = UniversityMetadatas.Load();

    public PersonaCourtSamples PersonaCourtSamples { get; init; } = PersonaCourtSamples.Load();

    public BasketballGameStrategies GameStrategies { get; init; } = BasketballGameStrategies.Load();

    private static DataContainer Container => DataContainer.Instance;

    private static BasketballDataContainer Basketball => BasketballDataContainer.Instance;

    /// <summary>Gives a club a legend drawn at random, and returns him.</summary>
    public static BasketballPlayer AddLegendaryPlayerToTeam(BasketballTeam team, bool isFromShop)
    {
        var legend = Basketball.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME].Draw();
        return AddLegendaryPlayerToTeam(team, legend, isFromShop);
    }

    /// <summary>
    /// Gives a club its own copy of a legend, on a contract that costs nothing, and returns the copy.
    /// </summary>
    public static BasketballPlayer AddLegendaryPlayerToTeam(
        BasketballTeam team, BasketballPlayer player, bool isFromShop)
    {
        var gift = player.Copy();
        gift.GenerateNewId();
        gift.currentContract = new SportsContract(
            isFromShop ? ShopContractYears : GiftContractYears, 0, isExtension: false, isMinorTeam: false);
        team.addNewPlayer(gift);
        return gift;
    }

    /// <summary>Drops the offers that no longer fit the rosters, and stores the list if there were any.</summary>
    public static void CleanTradeOffers(BasketballSeason season, List<TradeOffer> listOffers)
    {
        if (BasketballTrader.CleanTradeOffers(season, listOffers))
        {
            Container.saveTradeOffers(listOffers);
        }
    }

    /// <summary>
    /// Installs basketball as the sport and opens the store. Call it before any use of the containers.
    /// </summary>
    public void Init()
    {
        DataSaver.Init();
        Container.DataSaver = DataSaver;
        Container.Install(new SportSetup(
            typeof(BasketballPlayer),
            () => new BasketballPostmanEngine(),
            () => new BasketballPersonaEngine(),
            () => new BasketballZembliEngine(),
            new Dictionary<string, Type>
            {
                [DataContainer.PREFS_SEASON] = typeof(BasketballSeason),
                [BasketballDataContainer.PREFS_CURRENT_GAME] = typeof(BasketballGame),
            }));
        Basketball.GameStrategies = GameStrategies;
        Basketball.InitFieldPersonaEngine(PersonaCourtSamples);
        Container.Init();
        StadiumEngine.GetInstance().InitStadiumData(StadiumData);
        UniversityEngine.GetInstance().InitMetadata(UniversityMetadatas);
    }

    /// <summary>Loads and refreshes the challenges of the career that has just been made current.</summary>
    public void OnGameSaveLoaded() => ChallengesEngine.GetInstance().InitData(ChallengeModels, StarterChallengeModels);
}
