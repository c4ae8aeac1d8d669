/*
 * Holds the terms of a proposed trade by id: the players that would change hands and whether
 * either club adds a pick.
 */
namespace QuorEngine20.Core.Model;

/// <summary>A trade that one club proposes to another.</summary>
[Stored]
public sealed class TradeOffer(
    string proposingTeamId,
    string secondTeamId,
    List<string> listProposingTeamPlayersId,
    List<string> listWantedPlayersId,
    bool proposingTeamOffersPick,
    bool secondTeamOffersPick)
{
    public string id { get; } = RandomExtension.GenerateId();

    public string proposingTeamId { get; } = proposingTeamId;

    public string secondTeamId { get; } = secondTeamId;

    /// <summary>
    /// Keeps the caller's own list, not a copy, so later changes to that list show in the offer.
    /// </summary>
    public List<string> listProposingTeamPlayersId { get; } = listProposingTeamPlayersId;

    public List<string> listWantedPlayersId { get; } = listWantedPlayersId;

    public bool proposingTeamOffersPick { get; } = proposingTeamOffersPick;

    public bool secondTeamOffersPick { get; } = secondTeamOffersPick;
}
