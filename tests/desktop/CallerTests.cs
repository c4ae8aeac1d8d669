using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zlt20.Desktop.Tests;

/// <summary>
/// Finds the public members that nothing in src, tests or tools uses: methods, and the properties, fields and
/// constants of types that are not stored (whose fields are the save format). Each must go, or be listed in
/// Uncalled.txt with the reason it stays; a listed member that is used again, or is gone, must leave the list. A use
/// is what the compiled code of the game, its tests and its tools names, member by member and overload by overload;
/// a constant, which the compiler copies where it is used, is used where its name appears outside a comment.
/// </summary>
public sealed partial class CallerTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    [Fact]
    public void EveryPublicMemberIsUsedOrListedWithItsReason()
    {
        var root = RepositoryRoot();
        var words = Tokens(root);
        var code = Assemblies(root)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new CompiledCode(path));
        var uses = code.Values.SelectMany(assembly => assembly.Uses()).Select(use => use.Symbol.Key).ToList();
        var types = NamingTests.AssemblyNames.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !NamingTests.IsGenerated(type))
            .ToList();
        var family = Family(types, KeysOf);
        var used = uses.Select(family.Find).ToHashSet(StringComparer.Ordinal);
        var declarations = types.SelectMany(type => type.GetMembers(Declared)).GroupBy(member => member.Name)
            .ToDictionary(group => group.Key, group => group.Count());

        var uncalled = types.Where(type => (type.IsPublic || type.IsNestedPublic) && !type.IsInterface && !type.IsEnum)
            .SelectMany(type => type.GetMembers(Declared & ~BindingFlags.NonPublic).Where(member => IsOwn(type, member)))
            .Where(member => member is FieldInfo { IsLiteral: true }
                ? words.GetValueOrDefault(member.Name) <= declarations[member.Name]
                : !KeysOf(member).Any(key => used.Contains(family.Find(key))))
            .Select(NamingTests.KeyOf)
            .ToHashSet(StringComparer.Ordinal);
        var listed = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Uncalled.txt"))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);

        var unlisted = uncalled.Except(listed).Order(StringComparer.Ordinal).ToList();
        var stale = listed.Except(uncalled).Order(StringComparer.Ordinal).ToList();
        Assert.True(unlisted.Count == 0, "Nothing calls these; remove them, or list them in Uncalled.txt if the "
            + "game's rules name them:\n" + string.Join('\n', unlisted));
        Assert.True(stale.Count == 0, "These are called now, or gone; take them off Uncalled.txt:\n"
            + string.Join('\n', stale));
        code.Values.ToList().ForEach(assembly => assembly.Dispose());

        IEnumerable<string> KeysOf(MemberInfo member) =>
            CompiledCode.KeysOf(member, assembly => code.GetValueOrDefault(assembly.GetName().Name!));
    }

    /// <summary>
    /// Joins each method with those it overrides or implements, so that a call to any of them is a use of all: a call
    /// names the method that its receiver's type declares, and the one that runs may be another.
    /// </summary>
    private static Family<string> Family(List<Type> types, Func<MemberInfo, IEnumerable<string>> keysOf)
    {
        var family = new Family<string>();
        foreach (var method in types.SelectMany(type => type.GetMethods(Declared)))
        {
            family.Join(keysOf(method));
        }

        return family;
    }

    /// <summary>
    /// The compiled assemblies of src, tests and tools: the game's beside this one, and each other one in its own
    /// output, which this project's build builds first.
    /// </summary>
    private static IEnumerable<string> Assemblies(string root)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var outputs = new[] { here.Name, here.Name.Split('_')[0] };
        foreach (var project in new[] { "src", "tests", "tools" }.SelectMany(folder =>
            Directory.EnumerateFiles(Path.Combine(root, folder), "*.csproj", SearchOption.AllDirectories)))
        {
            var name = Path.GetFileNameWithoutExtension(project);
            var candidates = outputs
                .Select(output => Path.Combine(root, "artifacts", "bin", name, output, name + ".dll"))
                .Prepend(Path.Combine(here.FullName, name + ".dll"));
            yield return candidates.FirstOrDefault(File.Exists)
                ?? throw new FileNotFoundException($"{name} is not built beside {here.FullName}.");
        }
    }

    /// <summary>
    /// A member named here, and not by a base type, an interface or the compiler; of a stored type, a method only.
    /// The properties of a record that an outside service is handed are what that service reads.
    /// </summary>
    private static bool IsOwn(Type type, MemberInfo member) =>
        !member.Name.Contains('<') && !member.IsDefined(typeof(CompilerGeneratedAttribute)) && member switch
        {
            MethodInfo method => !method.IsSpecialName && !method.Name.StartsWith("get_", StringComparison.Ordinal) &&
                !method.Name.StartsWith("set_", StringComparison.Ordinal) && !NamingTests.IsInherited(method) &&
                method.Name is not ("Deconstruct" or "PrintMembers" or "Main"),
            PropertyInfo property => !IsStored(type) && type.Namespace != "Zlt20.Platform" &&
                !property.GetAccessors().Any(NamingTests.IsInherited) && property.Name != "EqualityContract",
            FieldInfo => !IsStored(type),
            _ => false,
        };

    private static bool IsStored(Type type) =>
        type.GetCustomAttributes(inherit: true).Any(attribute => attribute.GetType().Name == "StoredAttribute");

    /// <summary>How often each name appears in the code, outside comments, for the constants.</summary>
    private static Dictionary<string, int> Tokens(string root)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var files = new[] { "src", "tests", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}",
                StringComparison.Ordinal));
        foreach (var path in files)
        {
            foreach (var line in File.ReadLines(path))
            {
                foreach (Match word in Word().Matches(line.Split("//")[0]))
                {
                    counts[word.Value] = counts.GetValueOrDefault(word.Value) + 1;
                }
            }
        }

        return counts;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zlt20.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("The repository's root was not found.");
    }

    [GeneratedRegex("[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex Word();
}
