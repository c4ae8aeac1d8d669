namespace Zlt20.Online.Backend;

/// <summary>This installation's identity at the backend service.</summary>
[Stored]
public sealed class PlayfabProfile
{
    /// <summary>Logs in by itself, so it is a secret.</summary>
    public string CustomId { get; set; } = RandomExtension.GenerateId();

    /// <summary>The player's public name.</summary>
    public string Gamertag { get; set; } = RandomExtension.GenerateGamertag();

    public bool ShouldPostToLeaderboards { get; set; }
}
