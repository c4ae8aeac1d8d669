namespace Zlt20.Ui.Navigation;

/// <summary>The screens there are, each a factory under its path.</summary>
public sealed class ScreenTemplates
{
    private const string Folder = "Prefabs/UI/Screens/";
    private const string Suffix = "Screen";

    private readonly Dictionary<string, Func<AbstractScreen>> factories = [];

    /// <summary>The full name of every screen.</summary>
    public IEnumerable<string> Names => factories.Keys.Select(path => path[Folder.Length..]);

    /// <summary>"Shop" is short for "ShopScreen".</summary>
    public static string FullName(string name) =>
        name.Contains(Suffix, StringComparison.Ordinal) ? name : name + Suffix;

    public void Add<T>(string name)
        where T : AbstractScreen, new() => Add(name, () => new T());

    public void Add(string name, Func<AbstractScreen> factory) => factories.Add(Folder + FullName(name), factory);

    /// <exception cref="KeyNotFoundException">No screen has that name.</exception>
    public AbstractScreen Instantiate(string name) => factories.TryGetValue(Folder + FullName(name), out var factory)
        ? factory()
        : throw new KeyNotFoundException($"There is no screen '{FullName(name)}'.");
}
