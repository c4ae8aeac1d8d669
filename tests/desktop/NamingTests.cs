using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// Holds every type and member of the game to .NET's naming convention, but for the names that are kept on purpose:
/// stored field names, which are the save format, and the names that the game's rules give. Those are listed in
/// KeptNames.txt, one "Type.Member" a line, so that a slip cannot hide among them.
/// </summary>
public sealed class NamingTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] AssemblyNames =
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

    private static HashSet<string> KeptNames()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "KeptNames.txt");
        return File.ReadLines(path)
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
    }

    private static IEnumerable<string> Offenders()
    {
        foreach (var type in AssemblyNames.SelectMany(name => Assembly.Load(name).GetTypes()))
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
                    yield return $"{typeName}.{member.Name}";
                }
            }
        }
    }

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
    private static bool IsInherited(MethodInfo method) =>
        method.GetBaseDefinition() != method ||
        method.DeclaringType!.GetInterfaces().Any(face => method.DeclaringType.GetInterfaceMap(face).TargetMethods
            .Contains(method) && face.Assembly != method.DeclaringType.Assembly);

    private static bool IsGenerated(Type type) =>
        type.Name.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute)) ||
        (type.DeclaringType is { } outer && IsGenerated(outer));

    private static string TypeName(Type type) =>
        type.DeclaringType is { } outer ? $"{TypeName(outer)}+{BaseName(type.Name)}" : BaseName(type.Name);

    private static string BaseName(string name) => name.Split('`')[0];

    private static bool IsPascal(string name) => name.Length > 0 && char.IsUpper(name[0]) && !name.Contains('_');

    private static bool IsCamel(string name) => name.Length > 0 && char.IsLower(name[0]) && !name.Contains('_');
}
