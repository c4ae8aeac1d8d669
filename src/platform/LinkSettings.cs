using System.ComponentModel;

namespace Zlt20.Platform;

/// <summary>Where the game's links lead. An address that is not set is empty.</summary>
public sealed record LinkSettings
{
    [Description("The maker's web site, under which the legal pages lie.")]
    public string WebSite { get; init; } = "";

    [Description("The game's page in a store; {0} stands for the package id.")]
    public string StorePage { get; init; } = "";

    [Description("The game's id in that store.")]
    public string PackageId { get; init; } = "";

    [Description("The mail address of the support desk.")]
    public string SupportMail { get; init; } = "";

    [Description("The invitation to the community chat.")]
    public string CommunityChat { get; init; } = "";

    [Description("The game's page on a microblogging service.")]
    public string Microblog { get; init; } = "";

    [Description("The game's forum.")]
    public string Forum { get; init; } = "";

    [Description("The game's page on a streaming service.")]
    public string Streaming { get; init; } = "";

    [Description("The page on which to sign up for the newsletter.")]
    public string Newsletter { get; init; } = "";
}
