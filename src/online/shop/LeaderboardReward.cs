using System.Text.Json;

namespace Zlt20.Online.Shop;

/// <summary>What an item of the player's inventory gives: training points or a legend, never both.</summary>
public sealed record LeaderboardReward(int Points, BasketballPlayer? Legend)
{
    public static bool IsReward(ItemInstance item) =>
        item.ItemClass is PlayfabService.ITEM_CLASS_TRAINING or PlayfabService.ITEM_CLASS_PLAYER;

    /// <summary>Works out what an item gives. Ask before consuming it: none means that it would give nothing.</summary>
    /// <param name="definition">The item's entry in the backend's catalogue, if it has one.</param>
    public static LeaderboardReward? Resolve(ItemInstance item, CatalogItem? definition)
    {
        if (definition is null || !TryRead(definition.CustomData, out var data))
        {
            return null;
        }

        return (item.ItemClass, data) switch
        {
            (PlayfabService.ITEM_CLASS_TRAINING, { points: > 0 }) => new(data.points, null),
            (PlayfabService.ITEM_CLASS_PLAYER, null) => new(0, Legends.Draw()),
            (PlayfabService.ITEM_CLASS_PLAYER, _) when Legends.Find(data.PlayerId) is { } legend => new(0, legend),
            _ => null,
        };
    }

    /// <summary>Gives the reward to the coach's club, stores the season and ends the claim, all or none.</summary>
    /// <returns>The club's new player, when the reward is one.</returns>
    public BasketballPlayer? Give()
    {
        var career = BasketballDataContainer.Instance;
        var newPlayer = CareerStep.Run(() =>
        {
            career.CoachTeam.AddTrainingPoints(Points);
            var gift = Legend is null ? null : Legends.Give(Legend, isFromShop: false);
            career.SaveSeason(saveGameDays: true);
            RewardClaim.End();
            return gift;
        });
        if (Points > 0)
        {
            DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(Points, "leaderboards");
        }

        return newPlayer;
    }

    private static bool TryRead(string? customData, out PlayfabItem? data)
    {
        if (string.IsNullOrWhiteSpace(customData))
        {
            data = null;
            return true;
        }

        try
        {
            data = JsonConverter.FromJson<PlayfabItem>(customData);
            return true;
        }
        catch (JsonException exception)
        {
            OnlineHost.Warn(exception);
            data = null;
            return false;
        }
    }
}
