namespace Zlt20.Online.Shop;

/// <param name="CountFactor">Multiplies the product's training points.</param>
public sealed record IapSpecialOffer(string ProductId, float CountFactor = 1)
{
    public bool HasCountFactor() => CountFactor > 1;

    /// <summary>In per cent.</summary>
    public int GetFactorBonus() => (int)((CountFactor - 1) * 100);
}
