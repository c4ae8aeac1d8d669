namespace QuorEngine20.Core.Engines;

public enum EventType
{
    TYPE_CONCERT,
    TYPE_MOVIE,
    TYPE_PLAYER_PROMO,
    TYPE_PROMO,
    TYPE_RETRO,
}

/// <summary>An event of the catalogue, or the copy of one that a stadium has booked.</summary>
public sealed record StadiumEvent
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>What fans post afterwards, with EVENT for the attraction and PARK for the stadium.</summary>
    public List<string> personaTexts { get; init; } = [];

    /// <summary>The question that asks the coach to name the attraction.</summary>
    public string Help { get; init; } = "";

    /// <summary>The placeholder of the field in which he answers.</summary>
    public string fieldHint { get; init; } = "";

    /// <summary>The band, the film or the giveaway, named when the event is booked.</summary>
    public string EventAttractionName { get; init; } = "";

    /// <summary>In thousands.</summary>
    public int Price { get; init; }

    public EventType type { get; init; }

    /// <summary>In thousands of spectators.</summary>
    public int Bonus { get; init; }

    /// <summary>The price in the units of <see cref="Stadium.Money"/>.</summary>
    public int Cost => Price * Stadium.MoneyPerPriceUnit;

    /// <summary>Whether the coach may name the attraction.</summary>
    public bool IsCustomizable() => type is not (EventType.TYPE_PROMO or EventType.TYPE_RETRO);
}
