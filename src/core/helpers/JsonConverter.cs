using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuorEngine20.Core.Helpers;

/// <summary>
/// Plain JSON, without type names or references, for data files, exports and what is sent to a server.
/// </summary>
public static class JsonConverter
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new FieldContracts(),
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new SportsPlayerConverter(), new RuntimeTypeConverter() },
    };

    // Our own files are held to a stricter standard: a misspelt key is a failure, not a silent default.
    private static readonly JsonSerializerOptions ResourceOptions = new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions AnyCaseOptions = new(Options) { PropertyNameCaseInsensitive = true };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>The value in a JSON text; none only for the JSON null.</summary>
    /// <remarks>A caller to whom an empty text means "nothing there" says so before calling.</remarks>
    /// <exception cref="ArgumentNullException">There is no text.</exception>
    /// <exception cref="JsonException">The text is empty, or not JSON of that shape.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(WithoutLineBreaks(json), Options);

    /// <summary>Like <see cref="FromJson"/>, for a server whose keys may come in any letter case.</summary>
    public static T? FromJsonInAnyCase<T>(string json) =>
        JsonSerializer.Deserialize<T>(WithoutLineBreaks(json), AnyCaseOptions);

    /// <summary>
    /// Reads one of the game's data files, such as "Data/teams". Enumerations may be written by name.
    /// </summary>
    public static T FromResFile<T>(string path) =>
        JsonSerializer.Deserialize<T>(WithoutLineBreaks(LoadResourceTextfile(path)), ResourceOptions)
        ?? throw new JsonException($"The resource '{path}' is empty.");

    public static string LoadResourceTextfile(string path) => EngineHost.Resources.ReadText(path);

    /// <summary>A copy that shares nothing with <paramref name="value"/>.</summary>
    public static T DeepCopy<T>(T value)
        where T : class => (T)JsonSerializer.Deserialize(ToJson(value), value.GetType(), Options)!;

    private static string WithoutLineBreaks(string json) =>
        (json ?? throw new ArgumentNullException(nameof(json))).ReplaceLineEndings("");

    /// <summary>Reads a player of no stated sport as one of the installed sport.</summary>
    private sealed class SportsPlayerConverter : AbstractConverter<SportsPlayer>
    {
        public override SportsPlayer? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (SportsPlayer?)JsonSerializer.Deserialize(ref reader, DataContainer.Instance.Sport.PlayerType, options);
    }

    /// <summary>Writes all of a model object that is declared as its abstract base.</summary>
    private sealed class RuntimeTypeConverter : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAbstract && StoredAttribute.IsOn(type);

        public override System.Text.Json.Serialization.JsonConverter? CreateConverter(
            Type type, JsonSerializerOptions options) =>
            Activator.CreateInstance(typeof(AbstractConverter<>).MakeGenericType(type))
                as System.Text.Json.Serialization.JsonConverter;
    }

    private class AbstractConverter<T> : JsonConverter<T>
        where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new JsonException($"Plain JSON does not say which kind of {type.Name} it holds.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}
