namespace QuorEngine20.Core.Engines;

/// <summary>A club's stadium. It has a budget of its own, in plain units where the club counts in millions.</summary>
[Stored]
public sealed class Stadium
{
    public const int MAX_SIZE = 4;
    public const string PARK_NAME_TOKEN = "PARK";
    public const string EVENT_NAME_TOKEN = "EVENT";

    public const int AWARD_BEST_FOOD = 0;
    public const int AWARD_BEST_SHOPPING = 1;
    public const int AWARD_BEST_FAMILY_VALUE = 2;
    public const int AWARD_BEST_BALLPARK = 3;

    /// <summary>The catalogue gives its prices in thousands.</summary>
    public const int MoneyPerPriceUnit = 1000;

    private const int StartingMoney = 500_000;
    private const int TypicalTicketHolders = 1000;
    private const int BaseSeats = 20_000;
    private const int SeatsPerExtension = 10_000;

    public Stadium(string teamId, string teamName)
    {
        TeamId = teamId;
        Name = teamName;
        SeasonTicketHolders = (int)(TypicalTicketHolders * RandomExtension.NextDouble(0.9, 1.1));
        InitStrategies();
    }

    public string TeamId { get; set; }

    public string Name { get; set; }

    /// <summary>The number of extensions built, up to <see cref="MAX_SIZE"/>.</summary>
    public int Size { get; set; }

    public int Money { get; set; } = StartingMoney;

    /// <summary>Who signs the stadium's mail.</summary>
    public string DirectorName { get; set; } = "";

    public int SeasonTicketHolders { get; set; }

    public int GlendivarPoints { get; set; }

    /// <summary>Whether a shop or a decoration was bought since the last home game.</summary>
    public bool IsBuilding { get; set; }

    public StadiumStrategy Strategy { get; set; }

    public string? LastGameGameDayId { get; set; }

    public string? LastGameGamescoreId { get; set; }

    /// <summary>The ids of the shops and decorations, in the order they were built.</summary>
    public List<int> ListShops { get; set; } = [];

    public List<int> ListSeasonAttendances { get; set; } = [];

    /// <summary>The takings of each home game this season, and any prize.</summary>
    public List<int> ListSeasonEarnings { get; set; } = [];

    public List<int> ListAwards { get; set; } = [];

    public PriceRange FoodPrice { get; set; }

    public PriceRange TicketPrice { get; set; }

    public PriceRange MemorabiliaPrice { get; set; }

    public PriceRange ParkingPrice { get; set; }

    /// <summary>The event booked for the next home game.</summary>
    public StadiumEvent? UpcomingEvent { get; set; }

    public StadiumEvent? LastEvent { get; set; }

    /// <summary>Draws the strategy and the four price levels anew.</summary>
    public void InitStrategies()
    {
        Strategy = Enum.GetValues<StadiumStrategy>().Draw();

        var levels = Enum.GetValues<PriceRange>();
        FoodPrice = levels.Draw();
        TicketPrice = levels.Draw();
        MemorabiliaPrice = levels.Draw();
        ParkingPrice = levels.Draw();
    }

    /// <summary>The budget stops at 0, but the season's earnings record a loss in full.</summary>
    public void AddMoney(int bonus, bool isGameEarning)
    {
        Money = BoundedSum(Money, bonus);
        if (isGameEarning)
        {
            ListSeasonEarnings.Add(bonus);
        }
    }

    public void AddAttendance(int totalAttendance) => ListSeasonAttendances.Add(totalAttendance);

    public void AddTicketHolders(int newTicketHoldersCount) =>
        SeasonTicketHolders = BoundedSum(SeasonTicketHolders, newTicketHoldersCount);

    public void AddAward(int award) => ListAwards.Add(award);

    public void addGamePlayed(string gameDayId, string gamescoreId)
    {
        LastGameGameDayId = gameDayId;
        LastGameGamescoreId = gamescoreId;
        IsBuilding = false;
    }

    /// <summary>Does nothing when the budget does not cover the price.</summary>
    public void buildShop(StadiumShop shop)
    {
        if (Money >= shop.Cost)
        {
            ListShops.Add(shop.Id);
            IsBuilding = true;
            Money -= shop.Cost;
        }
    }

    /// <summary>
    /// Books a copy of the event for the next home game, in place of any other. Does nothing when the budget does not
    /// cover the price.
    /// </summary>
    public void OrganizeEvent(StadiumEvent stadiumEvent, string? attractionName = null)
    {
        if (Money >= stadiumEvent.Cost)
        {
            Money -= stadiumEvent.Cost;
            UpcomingEvent = stadiumEvent with
            {
                EventAttractionName = attractionName ?? stadiumEvent.EventAttractionName,
            };
        }
    }

    public void onEventEnded()
    {
        LastEvent = UpcomingEvent;
        UpcomingEvent = null;
    }

    /// <summary>Closes the season's books. A booked event waits for the first home game of the next.</summary>
    public void OnSeasonEnded()
    {
        LastEvent = null;
        IsBuilding = false;
        ListSeasonEarnings.Clear();
        ListSeasonAttendances.Clear();
    }

    public int GetAverageAttendance() => (int)ListSeasonAttendances.DefaultIfEmpty().Average();

    /// <summary>The mean of the four price levels, rounded down: 0, 1 or 2.</summary>
    public int GetAveragePriceLevel() =>
        ((int)FoodPrice + (int)TicketPrice + (int)MemorabiliaPrice + (int)ParkingPrice) / 4;

    public int GetFoodRating(StadiumData stadiumData) => SumOfBonuses(stadiumData, ShopType.TYPE_FOOD);

    public int GetShoppingRating(StadiumData stadiumData) => SumOfBonuses(stadiumData, ShopType.TYPE_MEMORABILIA);

    /// <summary>What a family pays for what it gets: the lower, the better.</summary>
    public double GetFamilyValue() => GetAveragePriceLevel() - (0.1 * ListShops.Count);

    public int GetMaxAttendance() => BaseSeats + (Math.Min(Size, MAX_SIZE) * SeatsPerExtension);

    public int GetExtensionPrice() => Size switch
    {
        0 => 7_000_000,
        1 => 16_000_000,
        2 => 64_000_000,
        _ => 400_000_000,
    };

    public bool canBuildExtension() => Size < MAX_SIZE;

    /// <summary>The caller checks the budget and <see cref="canBuildExtension"/>.</summary>
    public void BuildExtension()
    {
        Money -= GetExtensionPrice();
        Size++;
    }

    // A long career earns more than an int holds.
    private static int BoundedSum(int value, int change) => (int)Math.Clamp((long)value + change, 0, int.MaxValue);

    private int SumOfBonuses(StadiumData catalogue, ShopType type) =>
        catalogue.ListShops.Where(shop => shop.Type == type && ListShops.Contains(shop.Id)).Sum(shop => shop.Bonus);
}
