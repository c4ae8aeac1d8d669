namespace Zlt20.Online.Local;

/// <summary>All that the local backend knows of one player.</summary>
[Stored]
internal sealed class LocalAccount
{
    public string Id { get; init; } = RandomExtension.GenerateId();

    /// <summary>Recognises the player's ticket, and gives away neither it nor the login id.</summary>
    public string TicketHash { get; init; } = "";

    public string? DisplayName { get; set; }

    public string? AvatarUrl { get; set; }

    public Dictionary<string, string> Data { get; init; } = [];

    /// <summary>The best value ever posted, by statistic.</summary>
    public Dictionary<string, int> Statistics { get; init; } = [];

    /// <summary>The statistics whose reward has been granted, claimed or not.</summary>
    public List<string> Rewarded { get; init; } = [];

    /// <summary>
    /// The statistics whose reward is still to be claimed, oldest first. Each names its item instance too.
    /// </summary>
    public List<string> Inventory { get; init; } = [];
}
