using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// Holds every type and member of the game to .NET's naming convention, but for the names that are kept on purpose:
/// stored field names, which are the save format, and the names that the game's rules give. Those are listed in
/// KeptNames.txt, one a line, keyed by namespace, type, member and the types of its parameters, so that a slip cannot
/// hide among them: not a new overload, nor a type of the same name elsewhere, nor a parameter.
/// </summary>
public sealed class NamingTests
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    internal static readonly string[] AssemblyNames =
    [
        "Zlt20.Platform", "QuorEngine20.Core", "QuorEngine20.Narrative", "QuorEngine20.Basketball",
        "QuorEngine20.Baseball", "QuorEngine20.Football", "Zlt20.Online", "Zlt20.Toolkit", "Zlt20.Ui",
        "Zlt20.Screens", "Zlt20.Desktop",
    ];

    [Fact]
    public void OnlyTheKeptNamesBreakTheConvention()
    {
        var kept = KeptNames();
        var found = Offenders().ToHashSet(StringComparer.Ordinal);

        var slips = found.Where(name => !kept.Contains(name)).Order(StringComparer.Ordinal).ToList();
        var stale = kept.Where(name => !found.Contains(name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(slips.Count == 0,
            "These names break .NET convention; rename them, or add them to KeptNames.txt if a saved file or a rule " +
            "depends on the spelling:\n" + string.Join('\n', slips));
        Assert.True(stale.Count == 0,
            "These kept names no longer break the convention or no longer exist; remove them from KeptNames.txt:\n" +
            string.Join('\n', stale));
    }

    [Theory]
    // A type or a member that others see, and every constant, is in PascalCase.
    [InlineData("StartNextSeason", true, true)]
    [InlineData("finishGameDay", true, false)]
    [InlineData("ACTION_DURATION", true, false)]
    [InlineData("Ui2", true, true)]
    // A private field is in camelCase.
    [InlineData("listMessages", false, true)]
    [InlineData("_baseFolderName", false, false)]
    [InlineData("Gate", false, false)]
    [InlineData("gate", false, true)]
    public void TheConventionIsPascalCaseButForPrivateFields(string name, bool pascal, bool follows) =>
        Assert.Equal(follows, pascal ? IsPascal(name) : IsCamel(name));

    /// <remarks>A release build leaves out what only a debug build holds, and so its kept names.</remarks>
    private static HashSet<string> KeptNames()
    {
        const string debugOnly = "debug ";
        var path = Path.Combine(AppContext.BaseDirectory, "KeptNames.txt");
        return File.ReadLines(path)
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Where(line => IsDebugBuild || !line.StartsWith(debugOnly, StringComparison.Ordinal))
            .Select(line => line.StartsWith(debugOnly, StringComparison.Ordinal) ? line[debugOnly.Length..] : line)
            .ToHashSet(StringComparer.Ordinal);
    }

    [Fact]
    public void AKeyTellsOverloadsNamespacesAndParametersApart()
    {
        var finish = typeof(Sample).GetMethod(nameof(Sample.finish_Day), [typeof(List<int>), typeof(string[])])!;
        Assert.Equal("Zlt20.Desktop.Tests.NamingTests+Sample.finish_Day(List<Int32>,String[])", KeyOf(finish));
        var found = Offenders([typeof(Sample)]).ToList();
        Assert.Contains("Zlt20.Desktop.Tests.NamingTests+Sample.finish_Day(List<Int32>,String[]) Bad_Param", found);
        Assert.Contains("Zlt20.Desktop.Tests.NamingTests+Sample.finish_Day(Int32)", found);
        Assert.DoesNotContain(found, key => key.EndsWith(" days", StringComparison.Ordinal));
        Assert.DoesNotContain(found, key => key.Contains("..ctor", StringComparison.Ordinal));
    }

    private static IEnumerable<string> Offenders() =>
        Offenders(AssemblyNames.SelectMany(name => Assembly.Load(name).GetTypes()));

    private static IEnumerable<string> Offenders(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (IsGenerated(type))
            {
                continue;
            }

            var typeName = TypeName(type);
            if (!IsPascal(type.IsInterface ? type.Name.TrimStart('I') : BaseName(type.Name)))
            {
                yield return typeName;
            }

            foreach (var member in type.GetMembers(Declared))
            {
                if (Follows(type, member) is false)
                {
                    yield return KeyOf(member);
                }

                foreach (var parameter in BadParameters(type, member))
                {
                    yield return $"{KeyOf(member)} {parameter}";
                }
            }
        }
    }

    /// <summary>
    /// The parameters of a member that are not in camelCase. Those of a positional record are its properties, and an
    /// override or an interface's member takes its names from elsewhere.
    /// </summary>
    private static IEnumerable<string> BadParameters(Type type, MemberInfo member)
    {
        if (member is not MethodBase method || member.Name.Contains('<') ||
            member.IsDefined(typeof(CompilerGeneratedAttribute)) ||
            (method is MethodInfo inherited && IsInherited(inherited)))
        {
            return [];
        }

        return method.GetParameters()
            .Where(parameter => parameter.Name is { } name && !IsCamel(name) && type.GetProperty(name) is null)
            .Select(parameter => parameter.Name!);
    }

    /// <summary>A member's key: namespace, type, name, and for a method or a constructor the types it takes.</summary>
    internal static string KeyOf(MemberInfo member)
    {
        var key = $"{TypeName(member.DeclaringType!)}.{member.Name}";
        return member is MethodBase method
            ? $"{key}({string.Join(',', method.GetParameters().Select(parameter => Label(parameter.ParameterType)))})"
            : key;
    }

    /// <summary>A parameter's type by its short name, as it would be written.</summary>
    private static string Label(Type type) => type switch
    {
        { IsByRef: true } => Label(type.GetElementType()!) + "&",
        { IsArray: true } => Label(type.GetElementType()!) + "[]",
        { IsGenericType: true } =>
            $"{BaseName(type.Name)}<{string.Join(',', type.GetGenericArguments().Select(Label))}>",
        _ => type.Name,
    };

    /// <summary>Whether a member follows the convention, or null when the compiler or a base type chose its name.</summary>
    private static bool? Follows(Type type, MemberInfo member)
    {
        if (member.Name.Contains('<') || member.Name.Contains('.') || member.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            return null;
        }

        switch (member)
        {
            case FieldInfo field when type.IsEnum:
                return field.IsSpecialName ? null : IsPascal(field.Name);
            case FieldInfo field:
                // Constants and static read-only fields read as constants, so they are named as constants are.
                var constant = field.IsLiteral || (field.IsStatic && field.IsInitOnly);
                var hidden = field.IsPrivate || field.IsFamilyAndAssembly;
                return constant || !hidden ? IsPascal(field.Name) : IsCamel(field.Name);
            case MethodInfo method:
                // The accessors of an extension's properties are plain methods named "get_" or "set_".
                var accessor = method.IsSpecialName || method.Name.StartsWith("get_", StringComparison.Ordinal) ||
                    method.Name.StartsWith("set_", StringComparison.Ordinal);
                // A function imported from a native library is named as the library names it.
                var native = method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
                return accessor || native || IsInherited(method) ? null : IsPascal(method.Name);
            case PropertyInfo property:
                return property.GetAccessors(nonPublic: true).Any(IsInherited) ? null : IsPascal(property.Name);
            case EventInfo or Type:
                return IsPascal(BaseName(member.Name));
            default:
                return null;
        }
    }

    /// <summary>An override or an interface's member takes its name from elsewhere.</summary>
    internal static bool IsInherited(MethodInfo method) =>
        method.GetBaseDefinition() != method ||
        method.DeclaringType!.GetInterfaces().Any(face => method.DeclaringType.GetInterfaceMap(face).TargetMethods
            .Contains(method) && face.Assembly != method.DeclaringType.Assembly);

    internal static bool IsGenerated(Type type) =>
        type.Name.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute)) ||
        (type.DeclaringType is { } outer && IsGenerated(outer));

    private static string TypeName(Type type) => type.DeclaringType is { } outer
        ? $"{TypeName(outer)}+{BaseName(type.Name)}"
        : $"{type.Namespace}.{BaseName(type.Name)}";

    private static string BaseName(string name) => name.Split('`')[0];

    private static bool IsPascal(string name) => name.Length > 0 && char.IsUpper(name[0]) && !name.Contains('_');

    private static bool IsCamel(string name) => name.Length > 0 && char.IsLower(name[0]) && !name.Contains('_');

    /// <summary>Breaks the convention in the ways that the keys must tell apart.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "These names are wrong on purpose.")]
    private sealed record Sample(int Days)
    {
        public static void finish_Day(int days) => _ = days;

        public static void finish_Day(List<int> days, string[] Bad_Param) => _ = (days, Bad_Param);
    }
}
