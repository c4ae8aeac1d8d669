/*
 * Spends a computer club's money at two moments. After a home game, buildSomethingIfNeeded rolls
 * separately for a shop, a decoration and an event, and each roll that succeeds picks one
 * affordable catalogue item by Sample. At the season's end, PlanNextSeason either calls
 * InitStrategies or extends the stadium, or leaves it as it is.
 */
namespace QuorEngine20.Core.Engines;

// How the computer runs the stadiums of the other clubs. A budget is in thousands, like the catalogue's prices.
public sealed partial class StadiumEngine
{
    public void buildSomethingIfNeeded(Stadium stadium)
    {
        if (FeelsLike(StadiumStrategy.BUILD_SHOPS, whenFavoured: 90, otherwise: 75))
        {
            addNewShop(stadium, Budget());
        }

        if (FeelsLike(StadiumStrategy.BUILD_DECORATIONS, whenFavoured: 90, otherwise: 60))
        {
            addNewDecoration(stadium, Budget());
        }

        if (FeelsLike(StadiumStrategy.MAKE_EVENTS, whenFavoured: 30, otherwise: 10))
        {
            addNewEvent(stadium, Budget());
        }

        // Rolls anew at each call. A stadium with BUILD_BIGGER is favoured in none of the three
        // tests, so its limits are 75, 60 and 10.
        bool FeelsLike(StadiumStrategy strategy, int whenFavoured, int otherwise) =>
            RandomExtension.RollD100() < (stadium.Strategy == strategy ? whenFavoured : otherwise);

        // Read again for each purchase, so a later one is judged by the money held at that moment.
        int Budget() => stadium.Money / Stadium.MoneyPerPriceUnit;
    }

    public void addNewShop(Stadium stadium, int scaledBudget) => BuildOne(stadium, scaledBudget, isDecoration: false);

    public void addNewDecoration(Stadium stadium, int scaledBudget) =>
        BuildOne(stadium, scaledBudget, isDecoration: true);

    public void addNewEvent(Stadium stadium, int scaledBudget)
    {
        if (StadiumData.ListEvents.FindAll(candidate => candidate.Price < scaledBudget).Sample() is { } chosen)
        {
            stadium.OrganizeEvent(chosen);
        }
    }

    /// <summary>A stadium that stood half empty tries something else; any other grows if it can.</summary>
    private static void PlanNextSeason(Stadium stadium)
    {
        if (stadium.GetAverageAttendance() < stadium.GetMaxAttendance() / 2)
        {
            stadium.InitStrategies();
        }
        else if (stadium.canBuildExtension() && stadium.GetExtensionPrice() < stadium.Money)
        {
            stadium.BuildExtension();
        }
    }

    private void BuildOne(Stadium stadium, int scaledBudget, bool isDecoration)
    {
        // The price must lie strictly below the budget: 40 needs at least 41. Skipping ids already
        // built prevents a second copy.
        var candidates = StadiumData.ListShops.FindAll(shop =>
            shop.IsDecoration == isDecoration
            && shop.SizeRequired <= stadium.Size
            && shop.Price < scaledBudget
            && !stadium.ListShops.Contains(shop.Id));
        if (candidates.Sample() is { } chosen)
        {
            stadium.buildShop(chosen);
        }
    }
}
