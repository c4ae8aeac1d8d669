namespace QuorEngine20.Narrative.Mail;

/// <summary>Everything about a mail that does not come from its template.</summary>
public sealed record Envelope
{
    public static Envelope Inbox { get; } = new();

    public static Envelope News { get; } = new() { IsNews = true };

    /// <summary>Replaces the template's sender.</summary>
    public string? Sender { get; init; }

    /// <summary>Replaces the template's subject.</summary>
    public string? Subject { get; init; }

    /// <summary>Markup that follows the template's body.</summary>
    public string Postscript { get; init; } = "";

    public string? Tag { get; init; }

    public string? TagId { get; init; }

    public string? SenderTeamId { get; init; }

    public bool IsNews { get; init; }

    /// <summary>A mail whose sender line leads to the player.</summary>
    public static Envelope From(SportsPlayer player, SportsTeam team) =>
        new() { Sender = player.name, TagId = player.id, SenderTeamId = team.id };

    public Envelope Tagged(string tag, string? tagId = null) => this with { Tag = tag, TagId = tagId ?? TagId };
}
