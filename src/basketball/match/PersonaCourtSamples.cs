/*
 * Reads the commentary catalogue from the resource Catalogues/commentary into a list that is empty
 * by default.
 */
namespace QuorEngine20.Basketball.Match;

/// <summary>The catalogue of commentary lines.</summary>
public sealed class PersonaCourtSamples
{
    public List<PersonaCourtSample> ListSamples { get; init; } = [];

    public static PersonaCourtSamples Load() => JsonConverter.FromResFile<PersonaCourtSamples>("Catalogues/commentary");
}
