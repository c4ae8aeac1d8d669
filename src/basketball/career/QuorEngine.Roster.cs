namespace QuorEngine20.Basketball.Career;

// What the coach does with a player. Each step tests its own gate, so that asking twice never pays twice.
public sealed partial class QuorEngine
{
    /// <summary>Buys the next training star; false, with nothing changed, at five stars or short of points.</summary>
    public static bool TrainPlayer(BasketballPlayer player) => CareerStep.Run(() =>
    {
        var club = Basketball.CoachTeam;
        if (!player.CanEarnStar || club.TrainingPoints < player.GetNextTrainingLevelPrice())
        {
            return false;
        }

        Basketball.Season.TrainPlayer(player, club);
        ChallengesEngine.GetInstance()
            .SetProgressToChallengesOfType(ChallengeType.TRAIN_PLAYER, player.TrainingBonus, shouldSave: true);
        SaveRosters();
        return true;
    });

    /// <summary>Buys the defence course; false, with nothing changed, when it is closed to him or too dear.</summary>
    public static bool TrainDefense(BasketballPlayer player) => CareerStep.Run(() =>
    {
        var (club, price) = (Basketball.CoachTeam, player.GetDefenseTrainingPrice());
        if (!player.CanTakeDefenseCourse || club.TrainingPoints < price)
        {
            return false;
        }

        club.AddTrainingPoints(-price);
        player.TrainDefense();
        SaveRosters();
        return true;
    });

    public static void SendToMinorTeam(BasketballPlayer player) => CareerStep.Run(() =>
    {
        Container.getMinorTeam<BasketballMinorTeam>()?.AddPlayerToMinorTeam(Basketball.CoachTeam, player);
        SaveRosters();
    });

    public static void RecallFromMinorTeam(BasketballPlayer player) => CareerStep.Run(() =>
    {
        Container.getMinorTeam<BasketballMinorTeam>()?.RecallPlayerFromMinorTeam(Basketball.CoachTeam, player);
        SaveRosters();
    });

    /// <summary>Hands a player an offer, which he answers on one of the days to come.</summary>
    public static void OfferContract(BasketballPlayer player, SportsContract offer) => CareerStep.Run(() =>
    {
        player.listOfferedContract.Add(offer);
        Basketball.SaveSeason(saveGameDays: false);
    });

    // The minor team's players are stored with it, and the points that they cost with the season.
    private static void SaveRosters()
    {
        Basketball.SaveSeason(saveGameDays: false);
        Container.saveMinorTeam();
    }
}
