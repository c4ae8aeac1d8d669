/*
 * Holds the addresses and ids behind the game's links as plain settings, with no logic of its own.
 * The properties are init-only, so a different value means a new record, and the attributes
 * describe and constrain values only for code that reads them.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Zlt20.Platform;

/// <summary>Where the game's links lead. An address that is not set is empty.</summary>
public sealed record LinkSettings
{
    [Description("The maker's web site, under which the legal pages lie.")]
    [Url]
    public string WebSite { get; init; } = "";

    /// <summary>
    /// A template rather than a finished address: the placeholder has to be filled in before the
    /// page can be opened.
    /// </summary>
    [Description("The game's page in a store; {0} stands for the package id.")]
    [Url]
    public string StorePage { get; init; } = "";

    /// <summary>
    /// Goes into the placeholder of StorePage, so the two must be set for the same store.
    /// </summary>
    [Description("The game's id in that store.")]
    public string PackageId { get; init; } = "";

    [Description("The mail address of the support desk.")]
    [EmailAddress]
    public string SupportMail { get; init; } = "";

    [Description("The invitation to the community chat.")]
    [Url]
    public string CommunityChat { get; init; } = "";

    [Description("The game's page on a microblogging service.")]
    [Url]
    public string Microblog { get; init; } = "";

    [Description("The game's forum.")]
    [Url]
    public string Forum { get; init; } = "";

    [Description("The game's page on a streaming service.")]
    [Url]
    public string Streaming { get; init; } = "";

    [Description("The page on which to sign up for the newsletter.")]
    [Url]
    public string Newsletter { get; init; } = "";
}
