/*
 * Turns the popularity of both clubs, the streak, the prices and the shops into a crowd, and the
 * crowd into money. OnGameEnded first counts attendance and takings from the stadium as it stood
 * during the game, and only then changes its money, its ticket holders and its event. A computer's
 * stadium may spend last, from a balance that already holds the takings. The public bonus methods
 * are pure lookups or sums, which CountAttendance and CountTakings combine.
 */
namespace QuorEngine20.Core.Engines;

// The crowd and the takings of a home game. In decimal, so that no truncation loses a unit to a binary fraction.
public sealed partial class StadiumEngine
{
    public const int SpectatorsPerEventPoint = 1000;

    /// <summary>At medium prices.</summary>
    public const int SpectatorsPerShopPoint = 500;

    private const int SpectatorsPerHomeFan = 140;
    private const int SpectatorsPerVisitorFan = 40;
    private const int SpectatorsPerStreakGame = 1000;
    private const int LongestStreakCounted = 5;
    private const decimal TicketHolderTurnout = 0.8m;
    private const decimal RivalryShareOfSeats = 0.2m;
    private const decimal LeastShareOfSeats = 0.35m;
    private const decimal ShareOfTicketsKept = 0.9m;
    private const int UpkeepPerSeat = 25;
    private const int GreatestLoss = 50_000;

    /// <summary>Settles a home game.</summary>
    /// <param name="homeTeamFans">The popularity of the home club.</param>
    /// <param name="streak">The home club's run of wins, or its run of losses as a negative number.</param>
    /// <param name="shouldBuild">True for a stadium that the computer manages, false for the coach's.</param>
    /// <returns>The game's profit or loss, even a loss that the stadium was spared.</returns>
    public int OnGameEnded(
        Stadium stadium,
        int homeTeamFans,
        int visitorTeamFans,
        int streak,
        bool shouldBuild,
        string gameDayId,
        string gamescoreId,
        bool isRivalry,
        int visitorConference,
        IPersonaEngine personaEngine,
        IPostmanEngine postmanEngine)
    {
        var shops = GetListStadiumShops(stadium);
        // Fans of 50 and 50, a streak of 7 and 1,000 ticket holders give 7,000 + 2,000 + 5,000 +
        // 800 = 14,800, the streak counting as 5.
        var interest = (homeTeamFans * SpectatorsPerHomeFan)
            + (visitorTeamFans * SpectatorsPerVisitorFan)
            + (Math.Clamp(streak, -LongestStreakCounted, LongestStreakCounted) * SpectatorsPerStreakGame)
            + (stadium.SeasonTicketHolders * TicketHolderTurnout);
        var attendance = CountAttendance(stadium, shops, interest, isRivalry);
        var money = CountTakings(stadium, attendance);

        // A stadium that has built nothing yet keeps its money for a first shop.
        stadium.AddMoney(stadium.ListShops.Count == 0 ? Math.Max(money, 0) : money, isGameEarning: true);
        stadium.AddAttendance(attendance);
        stadium.addGamePlayed(gameDayId, gamescoreId);
        // Comes after the attendance is counted, so new holders first matter at the next game.
        // Decorations with this bonus type count too.
        stadium.AddTicketHolders(
            shops.Where(shop => shop.BonusType == ShopBonusType.BONUS_TYPE_SEASON_TICKET).Sum(shop => shop.Bonus));
        // Uses the whole streak, not the clamped one; a run of losses passes a negative number.
        stadium.AddTicketHolders(streak * RandomExtension.NextInt(2, 5));

        if (stadium.UpcomingEvent is { } heldEvent)
        {
            if (!shouldBuild)
            {
                ReportEvent(stadium, heldEvent, attendance, personaEngine, postmanEngine);
            }

            // Must come after the count, which reads the event's bonus, and before the building
            // below, which may book the next event.
            stadium.onEventEnded();
        }

        if (shouldBuild)
        {
            buildSomethingIfNeeded(stadium);
        }

        return money;
    }

    public static int getShopsAttendanceBonus(IEnumerable<StadiumShop> listShops, Stadium stadium)
    {
        // Any type but food follows the memorabilia price.
        var points = listShops
            .Where(shop => !shop.IsDecoration && shop.BonusType == ShopBonusType.BONUS_TYPE_MONEY)
            .Sum(shop => shop.Bonus * getShopPriceFactor(
                shop.Type == ShopType.TYPE_FOOD ? stadium.FoodPrice : stadium.MemorabiliaPrice));
        // The cast applies to the points before the multiplication, so a fraction of a point draws
        // nobody: a bonus of 3 at low prices makes 3.75 points, counted as 3, or 1,500 spectators.
        return (int)points * SpectatorsPerShopPoint;
    }

    /// <summary>Cheap tickets draw a crowd, and so do exclusive ones.</summary>
    public static int getTicketPriceAttendanceBonus(PriceRange ticketPrice, decimal attendance) =>
        ticketPrice is PriceRange.LOW or PriceRange.HIGH ? (int)(attendance * 0.12m) : 0;

    public static int getParkingAttendanceBonus(PriceRange parkingPrice) => ByLevel(parkingPrice, 500, 0, -500);

    /// <summary>
    /// Runs opposite to the attendance bonus: low parking prices bring 500 more spectators but cost
    /// 15,000 a game.
    /// </summary>
    public static int getParkingMoneyBonus(PriceRange parkingPrice) => ByLevel(parkingPrice, -15_000, 0, 15_000);

    public static int getTicketPrice(PriceRange priceRange) => ByLevel(priceRange, 45, 50, 55);

    public static float getShopPriceFactor(PriceRange priceRange) => ByLevel(priceRange, 1.25f, 1f, 0.75f);

    /// <summary>
    /// A value outside the enum's named levels is treated as medium.
    /// </summary>
    private static T ByLevel<T>(PriceRange level, T low, T medium, T high) => level switch
    {
        PriceRange.LOW => low,
        PriceRange.HIGH => high,
        _ => medium,
    };

    private static int CountAttendance(Stadium stadium, List<StadiumShop> shops, decimal interest, bool isRivalry)
    {
        var seats = stadium.GetMaxAttendance();
        // The ticket bonus is 12 percent of the interest alone, not of the demand from shops,
        // parking or the event.
        var demand = interest
            + getShopsAttendanceBonus(shops, stadium)
            + getParkingAttendanceBonus(stadium.ParkingPrice)
            + getTicketPriceAttendanceBonus(stadium.TicketPrice, interest)
            + ((stadium.UpcomingEvent?.Bonus ?? 0) * SpectatorsPerEventPoint)
            + (isRivalry ? (int)(seats * RivalryShareOfSeats) : 0);
        // With 20,000 seats the result stays between 7,000 and 20,000, however low or high the
        // demand.
        return (int)Math.Clamp(demand, seats * LeastShareOfSeats, seats);
    }

    private static int CountTakings(Stadium stadium, int attendance)
    {
        // At medium prices, 12,000 spectators in 20,000 seats bring 540,000 less 500,000 upkeep, a
        // profit of 40,000. Upkeep is due on empty seats too, so 10,000 spectators already reach
        // the greatest loss.
        var takings = getParkingMoneyBonus(stadium.ParkingPrice)
            + (attendance * ShareOfTicketsKept * getTicketPrice(stadium.TicketPrice))
            - (stadium.GetMaxAttendance() * UpkeepPerSeat);
        return Math.Max(-GreatestLoss, (int)takings);
    }

    private static void ReportEvent(
        Stadium stadium, StadiumEvent heldEvent, int attendance, IPersonaEngine feed, IPostmanEngine mail)
    {
        // An event without texts gets no fan post, but the mail and the challenge progress below
        // still follow.
        if (heldEvent.personaTexts.Sample() is { } post)
        {
            feed.addArbitraryFanMessage(post.FillMarkup(
                new Token(Stadium.EVENT_NAME_TOKEN, heldEvent.EventAttractionName),
                new Token(Stadium.PARK_NAME_TOKEN, stadium.Name)));
        }

        mail.sendStadiumAfterEventMessage(stadium, heldEvent, attendance);
        ChallengesEngine.GetInstance().SetProgressToChallengesOfType(ChallengeType.STADIUM_EVENT, 1, shouldSave: true);
    }
}
