namespace Zlt20.Online;

/// <summary>What an installation can set about the outside services. Every value may be left out.</summary>
public sealed record OnlineSettings
{
    /// <summary>The product's id at the advertising service.</summary>
    public string AdsGameId { get; init; } = "zlt20";

    public string TuningProjectId { get; init; } = "zlt20";

    /// <summary>Remote switches by key, such as "has_money_packs". A key left out keeps its default.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>The tuning service's answers by question. A question left out gets its first alternative.</summary>
    public Dictionary<string, string> TuningAnswers { get; init; } = new()
    {
        [Tuning.GameDuration.Name] = "medium",
        [Tuning.RankedEnergyPack.Name] = "common",
    };
}
