namespace QuorEngine20.Core.Engines;

/// <summary>
/// Runs the economy of the league's stadiums. It changes them in memory; the caller stores the list once the day's or
/// the season's work is done.
/// </summary>
public sealed partial class StadiumEngine
{
    private static readonly StadiumEngine Instance = new();

    private readonly StadiumContainer container = new();

    private StadiumEngine() => CareerSignal.Changed += container.Forget;

    public StadiumData StadiumData { get; private set; } = new();

    public IStadiumContainer StadiumContainer => container;

    public static StadiumEngine GetInstance() => Instance;

    public void InitStadiumData(StadiumData data)
    {
        StadiumData = data;
        container.Forget();
    }

    /// <summary>Gives every club a new stadium, and stores them in place of the old.</summary>
    /// <param name="stadiumNameFormatter">The stadium's name, with {0} for the club's.</param>
    /// <param name="listNames">The names from which the directors get theirs.</param>
    public List<Stadium> GenerateStadiumsForTeams(
        IEnumerable<SportsTeam> listTeams, string stadiumNameFormatter, IReadOnlyList<string> listNames)
    {
        var stadiums = listTeams
            .Select(team => new Stadium(team.id, stadiumNameFormatter.format(team.name))
            {
                DirectorName = listNames.Sample() ?? "",
            })
            .ToList();
        container.SaveListStadiums(stadiums);
        return stadiums;
    }

    /// <summary>The shops and decorations that the stadium has built, in catalogue order.</summary>
    public List<StadiumShop> GetListStadiumShops(Stadium stadium) =>
        StadiumData.ListShops.FindAll(shop => stadium.ListShops.Contains(shop.Id));

    /// <summary>Gives the season's four awards, each to the first stadium among equals, and reports them.</summary>
    public void GiveAwards(IPersonaEngine personaEngine, IZembliEngine zembliEngine, IPostmanEngine postmanEngine)
    {
        if (container.GetListStadiums() is not { Count: > 0 } stadiums)
        {
            return;
        }

        var attendance = stadiums.OrderByDescending(stadium => stadium.GetAverageAttendance()).First();
        var food = stadiums.OrderByDescending(stadium => stadium.GetFoodRating(StadiumData)).First();
        var shopping = stadiums.OrderByDescending(stadium => stadium.GetShoppingRating(StadiumData)).First();
        var familyValue = stadiums.OrderBy(stadium => stadium.GetFamilyValue()).First();

        var articleId = zembliEngine.createArticleAboutStadiumAwards(
            personaEngine.getRandomReporter(), attendance, food, shopping, familyValue);
        postmanEngine.sendStadiumAwardsMessage(articleId);

        attendance.AddAward(Stadium.AWARD_BEST_BALLPARK);
        food.AddAward(Stadium.AWARD_BEST_FOOD);
        shopping.AddAward(Stadium.AWARD_BEST_SHOPPING);
        familyValue.AddAward(Stadium.AWARD_BEST_FAMILY_VALUE);
    }

    /// <summary>Pays the stadium of the host city's club, if the city has one.</summary>
    public void GiveMoneyForQuellarsContest(SportsTeam? team, int money)
    {
        if (team is not null)
        {
            container.GetNullableStadiumByTeamId(team.id)?.AddMoney(money, isGameEarning: true);
        }
    }

    public void OnSeasonEnded(IEnumerable<Stadium> listStadiums, string? playerTeamId)
    {
        foreach (var stadium in listStadiums)
        {
            if (stadium.TeamId != playerTeamId)
            {
                PlanNextSeason(stadium);
            }

            stadium.OnSeasonEnded();
        }
    }

    public void ImportGameSave(List<Stadium>? listStadiums) => container.SaveListStadiums(listStadiums);
}
