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

    /// <exception cref="ArgumentException">The screen takes a record, so its name must say which.</exception>
    public void Add<T>(ScreenName name)
        where T : AbstractScreen, new()
    {
        if (AbstractScreen.TakenTypes(typeof(T), typeof(ITakesArgs<>)).FirstOrDefault() is { } taken)
        {
            throw new ArgumentException(
                $"{typeof(T).Name} takes {taken.Name}: name it with a ScreenName<{taken.Name}>.", nameof(name));
        }

        Add(name, () => new T());
    }

    public void Add<T, TArgs>(ScreenName<TArgs> name)
        where T : AbstractScreen, ITakesArgs<TArgs>, new()
        where TArgs : class, INavigationArgs => Add(name, () => new T());

    public void Add(string name, Func<AbstractScreen> factory) => factories.Add(Folder + FullName(name), factory);

    /// <exception cref="KeyNotFoundException">No screen has that name.</exception>
    public AbstractScreen Instantiate(string name) => factories.TryGetValue(Folder + FullName(name), out var factory)
        ? factory()
        : throw new KeyNotFoundException($"There is no screen '{FullName(name)}'.");
}
