namespace Zlt20.Online.Backend;

/// <summary>The custom data of a reward item in the backend's catalogue.</summary>
public sealed class PlayfabItem
{
    /// <summary>The training points that the item gives.</summary>
    public int points { get; set; }

    /// <summary>The unique id of the legend that the item gives.</summary>
    public string? PlayerId { get; set; }
}
