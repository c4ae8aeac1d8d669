namespace Zlt20.Online.Multiplayer;

/// <summary>The catalogue of franchises, in the order in which the tournament page lists them.</summary>
public sealed class MpFranchises
{
    public List<MpFranchise> ListFranchises { get; init; } = [];

    public static MpFranchises Load() => JsonConverter.FromResFile<MpFranchises>("Catalogues/franchises");

    public MpFranchise? GetFranchiseById(int id) => ListFranchises.Find(franchise => franchise.Id == id);
}
