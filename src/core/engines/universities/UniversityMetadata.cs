namespace QuorEngine20.Core.Engines;

/// <summary>What never changes about a university.</summary>
public sealed record UniversityMetadata
{
    /// <summary>Equal to its position in the catalogue.</summary>
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string City { get; init; } = "";

    public string Description { get; init; } = "";

    public string Motto { get; init; } = "";

    /// <summary>As "#RRGGBB".</summary>
    public string Color { get; init; } = "";
}

/// <summary>The catalogue of universities. New ones go at the end, where existing careers pick them up.</summary>
public sealed class UniversityMetadatas
{
    public List<UniversityMetadata> ListMetadatas { get; init; } = [];

    public static UniversityMetadatas Load() =>
        JsonConverter.FromResFile<UniversityMetadatas>("Catalogues/universities");
}
