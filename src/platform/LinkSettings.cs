namespace Zlt20.Platform;

/// <summary>Where the game's links lead. An address that is not set is empty.</summary>
public sealed record LinkSettings
{
    /// <summary>The maker's site, under which the legal pages lie.</summary>
    public string WebSite { get; init; } = "";

    /// <summary>The game's page in a store; "{0}" stands for <see cref="PackageId"/>.</summary>
    public string StorePage { get; init; } = "";

    public string PackageId { get; init; } = "";

    /// <summary>A mail address, without "mailto:".</summary>
    public string SupportMail { get; init; } = "";

    public string CommunityChat { get; init; } = "";

    public string Microblog { get; init; } = "";

    public string Forum { get; init; } = "";

    public string Streaming { get; init; } = "";

    public string Newsletter { get; init; } = "";
}
