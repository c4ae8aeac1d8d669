namespace Zlt20.Online.Shop;

/// <param name="Legend">The player who came with the last claim of a cycle.</param>
public sealed record DailyReward(int Points, BasketballPlayer? Legend);

/// <summary>The rules of the daily bonus and of the rewarded video that comes with it.</summary>
public static class DailyBonus
{
    public const int VideoPoints = 200;

    private const int PointsStep = 50;

    public static bool CanWatchVideo => Player.RemainingRewardedAds > 0;

    private static PlayerProfile Player => DataContainer.Instance.RequirePlayer();

    private static BasketballDataContainer Career => BasketballDataContainer.Instance;

    /// <param name="day">The day of the cycle, from 0.</param>
    public static int PointsOf(int day) => PointsStep + (day * PointsStep);

    /// <summary>Gives the bonus and moves the cycle on, all stored together or not at all.</summary>
    /// <returns>None when no bonus is due, or while a game is in progress.</returns>
    public static DailyReward? Claim()
    {
        if (!Player.HasNewDailyBonus() || Career.GetCurrentGame() is not null)
        {
            return null;
        }

        var reward = CareerStep.Run(() =>
        {
            var points = PointsOf(Player.CurrentDailyBonusDay);
            Career.CoachTeam.AddTrainingPoints(points);
            var legend = Player.UpdateDailyChallengeTime() ? Legends.Give(Legends.Draw(), isFromShop: false) : null;
            Career.SaveSeason(saveGameDays: false);
            DataContainer.Instance.SavePlayer();
            return new DailyReward(points, legend);
        });
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(reward.Points, "daily_bonus");
        return reward;
    }

    /// <summary>Pays for a video that was watched to its end.</summary>
    /// <returns>False, with nothing given, when the day's video has been paid already.</returns>
    public static bool RewardVideo()
    {
        if (!CanWatchVideo)
        {
            return false;
        }

        CareerStep.Run(() =>
        {
            Career.CoachTeam.AddTrainingPoints(VideoPoints);
            Player.RemainingRewardedAds--;
            QuorEngine.SaveSeasonAndPlayer(Career.Season);
        });
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(VideoPoints, "ads");
        return true;
    }
}
