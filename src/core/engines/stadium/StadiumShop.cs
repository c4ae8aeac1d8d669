namespace QuorEngine20.Core.Engines;

public enum ShopType
{
    TYPE_FOOD,
    TYPE_MEMORABILIA,
    TYPE_DECORATIONS,
}

public enum ShopBonusType
{
    /// <summary>Draws spectators to every home game. Has no effect on a decoration.</summary>
    BONUS_TYPE_MONEY,

    /// <summary>Wins new season-ticket holders at every home game.</summary>
    BONUS_TYPE_SEASON_TICKET,
}

/// <summary>A shop or a decoration of the catalogue.</summary>
public sealed record StadiumShop
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>What a fan posts when the coach builds it, with PARK for the stadium.</summary>
    public string PersonaText { get; init; } = "";

    /// <summary>In thousands.</summary>
    public int Price { get; init; }

    public ShopType Type { get; init; }

    /// <summary>The least <see cref="Stadium.Size"/> that has room for it.</summary>
    public int SizeRequired { get; init; } = -1;

    public int Bonus { get; init; }

    public ShopBonusType BonusType { get; init; }

    public string ImageUrl { get; init; } = "";

    public bool IsVip { get; init; }

    /// <summary>The price in the units of <see cref="Stadium.Money"/>.</summary>
    public int Cost => Price * Stadium.MoneyPerPriceUnit;

    public bool IsDecoration => Type == ShopType.TYPE_DECORATIONS;
}
