/*
 * Holds the per-installation values that OnlineHost.Settings hands out, each with a default so
 * that an empty configuration still gives a usable record.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Zlt20.Online;

/// <summary>What an installation can set about the outside services. Every value may be left out.</summary>
public sealed record OnlineSettings
{
    [Description("The game's id at the advertising service.")]
    public string AdsGameId { get; init; } = "zlt20";

    [Description("The game's id at the tuning service.")]
    public string TuningProjectId { get; init; } = "zlt20";

    [Description("The multiplayer server, such as https://mp.example.com. With none, the opponents are computer-run.")]
    [Url]
    public string MultiplayerOrigin { get; init; } = "";

    /// <summary>
    /// The comparer ignores case, so a key spelt RemoteConfig:Has_Money_Packs finds has_money_packs
    /// too.
    /// </summary>
    [Description("Remote switches by key, such as RemoteConfig:has_money_packs=true. The others keep their defaults.")]
    public Dictionary<string, string> RemoteConfig { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Assigning this property replaces the whole dictionary, losing both default answers and the
    /// case-insensitive comparer, whereas adding a key keeps them.
    /// </summary>
    [Description("Tuning answers by question, such as TuningAnswers:game_duration=fast.")]
    public Dictionary<string, string> TuningAnswers { get; init; } = new(StringComparer.OrdinalIgnoreCase)
    {
        [Tuning.GameDuration.Name] = "medium",
        [Tuning.RankedEnergyPack.Name] = "common",
    };
}
