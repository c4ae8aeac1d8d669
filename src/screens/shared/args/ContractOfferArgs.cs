namespace Zlt20.Screens.Shared;

/// <summary>Who is offered a contract: a free agent, or a player to extend.</summary>
public sealed record ContractOfferArgs(string TeamId, string PlayerId, bool IsFreeAgent) : INavigationArgs;
