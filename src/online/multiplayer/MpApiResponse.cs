using System.Text.Json.Serialization;

namespace Zlt20.Online.Multiplayer;

/// <summary>The server's answer to a request that changes something.</summary>
[Stored]
public record MpApiResponse
{
    /// <summary>
    /// Missing from many replies. Only a reply that holds it as false is a refusal: one without it was taken.
    /// </summary>
    public bool? success { get; init; }

    public string? message { get; init; }

    /// <summary>The contest points that a reported contest game earned.</summary>
    [JsonPropertyName("points")]
    public int Points { get; init; }
}
