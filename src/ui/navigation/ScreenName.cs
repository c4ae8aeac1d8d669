namespace Zlt20.Ui.Navigation;

/// <summary>The name of a screen that is opened with no record. It looks like a path: "Stadium/StadiumMainScreen".</summary>
public sealed record ScreenName(string Name)
{
    public static implicit operator string(ScreenName name) => name.Name;

    public override string ToString() => Name;
}

/// <summary>
/// The name of a screen that may be opened with a <typeparamref name="TArgs"/>, or with none. The compiler then
/// refuses any other record for it.
/// </summary>
public sealed record ScreenName<TArgs>(string Name)
    where TArgs : class, INavigationArgs
{
    public static implicit operator string(ScreenName<TArgs> name) => name.Name;

    /// <summary>A screen may always be opened with no record.</summary>
    public static implicit operator ScreenName(ScreenName<TArgs> name) => new(name.Name);

    public override string ToString() => Name;
}
