/*
 * Turns one bought product into its effects on the coach's club: legends, all-stars, training
 * points, money or an entry in EnergyPackOutbox. ShopVisit.Purchase makes an instance for each
 * purchase, runs Give inside CareerStep.Run and saves the season after it. Give picks the contents
 * by product id, and its helpers record in Arrivals and TrainingPoints what the shop reads
 * afterwards. Those two only grow, so a second Give on one instance would deliver everything
 * again.
 */
using static Zlt20.Online.Shop.IapCatalog;
using static Zlt20.Online.Shop.IapCatalogBundleItem;

namespace Zlt20.Online.Shop;

/// <summary>Hands one product's contents to the coach's club. The caller stores the result.</summary>
internal sealed class PackDelivery(IapCatalogItem item, IapSpecialOffer? offer, int dailyPlayerPosition)
{
    private const int AnyPosition = -1;
    private const int AllStarContractYears = 5;

    private readonly BasketballTeam coachTeam = BasketballDataContainer.Instance.CoachTeam;

    /// <summary>The new players whose arrival is shown. The others join quietly.</summary>
    public List<BasketballPlayer> Arrivals { get; } = [];

    /// <summary>The points given, with the offer's bonus.</summary>
    public int TrainingPoints { get; private set; }

    public void Give()
    {
        switch (item.Id)
        {
            case LEGENDARY_PLAYER_ID:
                GiveLegends(1);
                break;
            case DUEL_QUELLARS_MAX_ID:
                GiveLegends(2);
                GiveTraining(1000);
                break;
            case SUPER_DUEL_QUELLARS:
                GiveLegends(2);
                GiveTraining(5000);
                break;
            case POWER_HITTERS_ID:
                // Both all-stars join the club, but only the first is shown arriving.
                Arrivals.Add(GiveAllStars(2)[0]);
                break;
            case DAILY_PLAYER_ID:
                Arrivals.Add(GiveAllStar(dailyPlayerPosition));
                GiveTraining(1000);
                break;
            case TRAINING_POINTS_MAX_ID:
                GiveTraining(5000);
                break;
            case TRAINING_POINTS_EPIC_ID:
                GiveTraining(10_000);
                break;
            case ULTIMATE_TEAM_ID:
                GiveTraining(5000);
                Arrivals.Add(GiveAllStars(5)[^1]);
                break;
            case MONEY_MEDIUM:
                GiveMoney(20);
                break;
            case MONEY_SMALL:
                GiveMoney(10);
                break;
            case MP_ENERGY_COMMON:
                EnergyPackOutbox.Add(item.Id);
                break;
            case MP_ENERGY_UNCOMMON:
                GiveTraining(2000);
                EnergyPackOutbox.Add(item.Id);
                break;
            // An id without a case of its own is delivered from the catalogue's list, entry by
            // entry; an empty list gives nothing.
            default:
                item.ListBundleItems.ForEach(GiveBundleItem);
                break;
        }
    }

    private void GiveBundleItem(IapCatalogBundleItem content)
    {
        // A type with no case here is passed over without an error.
        switch (content.Type)
        {
            case BundleItemType.LEGEND:
                GiveLegends(1);
                break;
            case BundleItemType.ALL_STAR_PLAYER:
                Arrivals.Add(GiveAllStar(AnyPosition));
                break;
            case BundleItemType.TRAINING_POINTS:
                GiveTraining(content.TrainingPoints);
                break;
        }
    }

    /// <summary>Only the first legend of a pack is shown arriving.</summary>
    private void GiveLegends(int count)
    {
        for (var given = 0; given < count; given++)
        {
            var legend = Legends.Give(Legends.Draw(), isFromShop: true);
            // Looks at Arrivals rather than at the loop's count, so a bundle with two legend
            // entries also shows just one.
            if (!Arrivals.Exists(player => player.IsLegendary))
            {
                Arrivals.Add(legend);
            }
        }
    }

    /// <summary>
    /// The spread runs the lazy Select here, once, so all the players have joined before the caller
    /// picks one from the list.
    /// </summary>
    private List<BasketballPlayer> GiveAllStars(int count) =>
        [.. Enumerable.Repeat(AnyPosition, count).Select(GiveAllStar)];

    private BasketballPlayer GiveAllStar(int position)
    {
        var player = coachTeam.AddRandomPlayer(
            DataContainer.Instance.getListLastNames(), SportsPlayer.PLAYER_LEVEL_ALL_STAR, coeff: 0, position);
        player.currentContract =
            new SportsContract(AllStarContractYears, money: 0, isExtension: false, isMinorTeam: false);
        return player;
    }

    /// <summary>An offer is used up by the first points that it multiplies.</summary>
    private void GiveTraining(int points)
    {
        // TrainingPoints is 0 only until the first points are given, so later points of the same
        // pack stay unmultiplied. A factor of 1.5 turns 5000 into 7500; the cast drops any
        // fraction.
        var amount = offer is not null && TrainingPoints == 0 ? (int)(points * offer.CountFactor) : points;
        coachTeam.AddTrainingPoints(amount);
        TrainingPoints += amount;
    }

    /// <param name="money">In millions a year.</param>
    private void GiveMoney(double money)
    {
        coachTeam.TeamMoney += money;
        // Counts one booster a pack, whatever its size: 10 and 20 both add 1.
        coachTeam.PayrollBoostersUsed++;
    }
}
