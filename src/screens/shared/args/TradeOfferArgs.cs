namespace Zlt20.Screens.Shared;

/// <summary>The offer that the trade builder starts from.</summary>
public sealed record TradeOfferArgs(TradeOffer TradeOffer) : INavigationArgs;
