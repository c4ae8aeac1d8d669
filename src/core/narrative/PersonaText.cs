using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuorEngine20.Core.Narrative;

/// <summary>
/// A template of a post that is written as its text alone in the template file, or, where it says something of its
/// moment, as an object of its "message" and its "claims".
/// </summary>
[JsonConverter(typeof(PersonaTextConverter))]
public sealed record PersonaText(string message, IReadOnlyList<string> claims)
{
    public static implicit operator PersonaText(string message) => new(message, []);
}

/// <summary>Reads a text template in either of its two forms, and writes it in the shorter one that holds it.</summary>
public sealed class PersonaTextConverter : JsonConverter<PersonaText>
{
    public override PersonaText Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            return reader.GetString() ?? "";
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A text template is a text, or an object of its message and its claims.");
        }

        var (message, claims) = ("", new List<string>());
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = reader.GetString();
            reader.Read();
            switch (key)
            {
                case nameof(PersonaText.message):
                    message = reader.GetString() ?? "";
                    break;
                case nameof(PersonaText.claims):
                    claims = JsonSerializer.Deserialize<List<string>>(ref reader, options) ?? [];
                    break;
                default:
                    throw new JsonException($"A text template has no \"{key}\".");
            }
        }

        return new(message, claims);
    }

    public override void Write(Utf8JsonWriter writer, PersonaText value, JsonSerializerOptions options)
    {
        if (value.claims.Count == 0)
        {
            writer.WriteStringValue(value.message);
            return;
        }

        writer.WriteStartObject();
        writer.WriteString(nameof(PersonaText.message), value.message);
        writer.WritePropertyName(nameof(PersonaText.claims));
        JsonSerializer.Serialize(writer, value.claims, options);
        writer.WriteEndObject();
    }
}
