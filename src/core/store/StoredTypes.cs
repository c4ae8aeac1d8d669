/*
 * Ties stored types to the names records carry for them, and builds JSON options whose polymorphic
 * subtypes come from the same set. Register never alters a set in use: under a lock it builds a
 * new instance from the old types plus the assembly's marked ones and puts it in Current. NameOf
 * and Named are recursive opposites, so lists and string-keyed maps need no entries of their own.
 * AddSubtypes runs as the serializer prepares each contract.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuorEngine20.Core.Store;

/// <summary>The closed list of types that a record may name. A file can make the game create nothing else.</summary>
public sealed class StoredTypes
{
    private const string ListPrefix = "list of ";
    private const string MapPrefix = "map of ";

    private static readonly Lock Registering = new();

    private readonly ImmutableHashSet<Type> types;
    private readonly Dictionary<string, Type> typesByName;

    private StoredTypes(ImmutableHashSet<Type> types)
    {
        this.types = types;
        // Keys are short names without a namespace, so two stored types that share one make this
        // throw, and Register then leaves Current as it was.
        typesByName = types.ToDictionary(type => type.Name);
        Options = new JsonSerializerOptions
        {
            TypeInfoResolver = new FieldContracts().WithAddedModifier(AddSubtypes),
            ReferenceHandler = ReferenceHandler.Preserve,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
    }

    internal static StoredTypes Current { get; private set; } =
        new([typeof(string), typeof(bool), typeof(int), typeof(double), .. MarkedIn(typeof(StoredTypes).Assembly)]);

    internal JsonSerializerOptions Options { get; }

    /// <summary>Adds an assembly's <see cref="StoredAttribute"/> types. Doing so again changes nothing.</summary>
    public static void Register(Assembly assembly)
    {
        lock (Registering)
        {
            // A union can only grow, so an equal count means nothing new, and Current keeps its
            // instance and the options that go with it.
            var all = Current.types.Union(MarkedIn(assembly));
            if (all.Count > Current.types.Count)
            {
                Current = new StoredTypes(all);
            }
        }
    }

    /// <summary>
    /// A Dictionary&lt;string, List&lt;int&gt;&gt; becomes "map of list of Int32". A map with any
    /// other key type differs from MapOf(value) and is refused.
    /// </summary>
    internal string NameOf(Type type) => type.GenericTypeArguments switch
    {
        [] when types.Contains(type) => type.Name,
        [var element] when type == ListOf(element) => ListPrefix + NameOf(element),
        [_, var value] when type == MapOf(value) => MapPrefix + NameOf(value),
        _ => throw new NotSupportedException($"{type} is not a stored type."),
    };

    /// <summary>
    /// Peels one prefix per call, outermost first, until a plain name is left to look up.
    /// </summary>
    internal Type Named(string name) => name switch
    {
        _ when name.StartsWith(ListPrefix, StringComparison.Ordinal) => ListOf(Named(name[ListPrefix.Length..])),
        _ when name.StartsWith(MapPrefix, StringComparison.Ordinal) => MapOf(Named(name[MapPrefix.Length..])),
        _ => typesByName.GetValueOrDefault(name) ?? throw new InvalidDataException($"'{name}' is not a stored type."),
    };

    private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

    private static Type MapOf(Type value) => typeof(Dictionary<,>).MakeGenericType(typeof(string), value);

    private static IEnumerable<Type> MarkedIn(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.IsGenericType && StoredAttribute.IsOn(type));

    private void AddSubtypes(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        // A type is assignable to itself, so the contract's own type is taken out; without other
        // subtypes, PolymorphismOptions is left alone.
        var subtypes = types.Where(type => !type.IsAbstract && type.IsAssignableTo(contract.Type));
        foreach (var subtype in subtypes.Except([contract.Type]))
        {
            contract.PolymorphismOptions ??= new JsonPolymorphismOptions();
            contract.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(subtype, subtype.Name));
        }
    }
}
