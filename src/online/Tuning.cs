namespace Zlt20.Online;

/// <summary>The questions that the game puts to the tuning service. Nothing here fails its caller.</summary>
public static class Tuning
{
    /// <summary>In the store's currency, as the tuning service is told.</summary>
    public const double CommonEnergyPrice = 1.5;

    /// <inheritdoc cref="CommonEnergyPrice"/>
    public const double UncommonEnergyPrice = 3.0;

    public static TuningQuestion NudgeLeaderboards { get; } = new("nudge_leaderboards", [new("true"), new("false")]);

    public static TuningQuestion GameDuration { get; } =
        new("game_duration", [new("medium"), new("slow"), new("fast")]);

    public static TuningQuestion RankedEnergyPack { get; } = new(
        "iap_ranked_energy",
        [new("none", Price(0)), new("common", Price(CommonEnergyPrice)), new("uncommon", Price(UncommonEnergyPrice))]);

    public static void Init() => OnlineHost.Try(
        services => services.Tuning.Start(OnlineHost.Settings.TuningProjectId, hasPrivacyConsent: true));

    public static void SendUserAttributes(SportsTeam coachTeam, PlayerProfile player) => OnlineHost.Try(
        services => services.Tuning.SetUserAttributes(new Dictionary<string, object>
        {
            ["training"] = coachTeam.TrainingPoints,
            ["seasonsCount"] = player.SeasonsCount,
            ["purchasesMade"] = player.PurchasesMade,
        }));

    /// <summary>
    /// Hands the chosen alternative to <paramref name="onAnswered"/>, at once or later, then marks the answer as used.
    /// A service that fails never answers.
    /// </summary>
    public static void Ask(TuningQuestion question, Action<string> onAnswered) =>
        AwaitAnswer(OnlineHost.Services.Tuning, question, onAnswered).LogFailure();

    /// <summary>Tells the service that one of its answers led to a purchase.</summary>
    public static void SendPurchaseReward(double price) =>
        OnlineHost.Try(services => services.Tuning.SendRewardEvent("purchase", Price(price)));

    private static async Task AwaitAnswer(ITuningService service, TuningQuestion question, Action<string> onAnswered)
    {
        TuningAnswer answer;
        try
        {
            answer = await service.Ask(question);
        }
        catch (Exception exception)
        {
            OnlineHost.Warn(exception);
            return;
        }

        onAnswered(answer.Value);
        OnlineHost.Try(services => services.Tuning.MarkUsed(answer));
    }

    private static Dictionary<string, object> Price(double price) => new() { ["price"] = price };
}
