namespace QuorEngine20.Core.Engines;

/// <summary>The catalogue of everything a stadium can build or book.</summary>
public sealed class StadiumData
{
    /// <summary>Shops and decorations. Careers store their ids, so an id never changes its meaning.</summary>
    public List<StadiumShop> ListShops { get; init; } = [];

    public List<StadiumEvent> ListEvents { get; init; } = [];

    public static StadiumData Load() => JsonConverter.FromResFile<StadiumData>("Catalogues/stadium");
}
