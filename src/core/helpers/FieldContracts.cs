using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuorEngine20.Core.Helpers;

/// <summary>
/// Describes an object to the JSON library by its state alone: every instance field that is not
/// <see cref="NonSerializedAttribute"/>, an auto-property under the property's name. No getter or setter runs, so
/// a load cannot set off a rule. The parameterless constructor does run, so that a field added after a record was
/// written comes back with its default.
/// </summary>
internal sealed class FieldContracts : IJsonTypeInfoResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly DefaultJsonTypeInfoResolver Standard = new();

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        // A type that names its own converter is read and written by it.
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null
            || type.IsDefined(typeof(JsonConverterAttribute), inherit: false))
        {
            return Standard.GetTypeInfo(type, options);
        }

        if (!type.IsAbstract)
        {
            contract.CreateObject = type.GetConstructor(Declared, Type.EmptyTypes) is { } constructor
                ? () => constructor.Invoke(null)
                : () => RuntimeHelpers.GetUninitializedObject(type);
        }

        foreach (var field in FieldsOf(type))
        {
            var property = contract.CreateJsonPropertyInfo(field.FieldType, NameOf(field));
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            contract.Properties.Add(property);
        }

        return contract;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType)
            .Concat(type.GetFields(Declared).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))));

    private static string NameOf(FieldInfo field)
    {
        // The compiler calls the field behind a property "<Name>k__BackingField".
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        var member = (MemberInfo?)field.DeclaringType?.GetProperty(name, Declared) ?? field;
        return member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? name;
    }
}
