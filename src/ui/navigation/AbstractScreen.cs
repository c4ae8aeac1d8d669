namespace Zlt20.Ui.Navigation;

/// <summary>One page of the game: made when it is opened, and destroyed when it is closed.</summary>
public abstract class AbstractScreen : Widget
{
    /// <summary>In a window lower than this, headers and pictures shrink to leave room for the content.</summary>
    private const float CompactHeight = 740;

    private ScreenManager? manager;
    private bool? isCompact;

    protected AbstractScreen()
    {
        IsModal = true;
        BlocksPointer = true;
        Canvas = CanvasGroup = this;
    }

    public ScreenManager ScreenManager => manager ?? throw new InvalidOperationException("The screen is not open.");

    /// <summary>The tree that <see cref="BuildLayout"/> made.</summary>
    public Widget Canvas { get; private set; }

    /// <summary>What fades in as the screen opens: all of it but the rail.</summary>
    public Widget CanvasGroup { get; private set; }

    /// <summary>
    /// The colour of the toolbar, the main buttons and the selected tab, on the screen and its overlays.
    /// </summary>
    public SKColor Accent
    {
        get;
        set
        {
            field = value;
            foreach (var widget in SceneObjectUtils.BreadthFirst(this).OfType<IAccented>())
            {
                widget.ApplyAccent(value);
            }
        }
    } = Palette.Primary;

    /// <summary>Whether there is a screen under this one to go back to.</summary>
    public bool HasScreenBelow => ScreenManager.Screens is [var bottom, ..] && bottom != this;

    public static string getString(string resKey, params ReadOnlySpan<object?> arguments) =>
        Texts.Get(resKey, arguments);

    public static IReadOnlyList<string> GetStringArray(string resKey) => Texts.GetList(resKey);

    public static void Toast(string text) => ToastService.Instance.Toast(text);

    public static void ToastWithTranslation(string key) => Toast(getString(key));

    public static void SendEvent(string eventName) => UiHost.Services.Hooks.SendEvent(eventName);

    /// <summary>Makes a widget and adds it to a parent.</summary>
    public static T InstantiateSceneObject<T>(Func<T> template, Widget parent)
        where T : Widget => template().With(parent.Add);

    /// <summary>The stored settings; the defaults when there are none.</summary>
    public static Task<GameSettings> GetGameSettings() => UiHost.Services.Hooks.LoadSettingsAsync();

    public static Task SaveGameSettings(GameSettings settings) => UiHost.Services.Hooks.SaveSettingsAsync(settings);

    /// <summary>Called when the screen opens, and again with the result of each screen that closes over it.</summary>
    public abstract void OnNavigateTo(INavigationArgs? args, bool fromBack);

    /// <summary>The event that reports the screen's opening; none for a screen that is not reported.</summary>
    public abstract string? GetScreenNameForAnalytics();

    /// <summary>Closes this screen, if it is still open. The back arrow and Escape both come here.</summary>
    public virtual void Finish(bool shouldEnablePreviousScreen = true) =>
        ScreenManager.Close(this, shouldEnablePreviousScreen, resultArgs: null);

    /// <summary>Closes this screen and hands a result to the one below.</summary>
    public void FinishWithResult(INavigationArgs resultArgs) =>
        ScreenManager.Close(this, shouldEnablePreviousScreen: true, resultArgs);

    public void NavigateToScreen(ScreenName screenName) => ScreenManager.LoadScreen(screenName, animate: true);

    /// <summary>Opens a screen with a record of the type that its name asks for, or with none.</summary>
    public void NavigateToScreen<TArgs>(ScreenName<TArgs> screenName, TArgs? args = null)
        where TArgs : class, INavigationArgs => ScreenManager.LoadScreen(screenName, animate: true, args);

    /// <summary>
    /// Fails when the screen is handed a record that it does not say it takes (<see cref="ITakesArgs{TArgs}"/>,
    /// <see cref="ITakesResult{TResult}"/>). None is always allowed.
    /// </summary>
    internal void CheckArgs(INavigationArgs? args, bool fromBack)
    {
        var taken = fromBack ? typeof(ITakesResult<>) : typeof(ITakesArgs<>);
        if (args is not null && !TakenTypes(GetType(), taken).Any(type => type.IsInstanceOfType(args)))
        {
            var role = fromBack ? "a result" : "an argument";
            throw new ArgumentException(
                $"{GetType().Name} does not take {args.GetType().Name} as {role}.", nameof(args));
        }
    }

    /// <summary>The records that a type of screen takes by one of the two markers.</summary>
    internal static IEnumerable<Type> TakenTypes(Type screen, Type marker) => screen.GetInterfaces()
        .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == marker)
        .Select(face => face.GetGenericArguments()[0]);

    internal void Open(ScreenManager owner, Widget container)
    {
        manager = owner;
        Canvas = BuildLayout();
        CanvasGroup = (Canvas as Scaffold)?.Content ?? Canvas;
        Add(Canvas);
        container.Add(this);
    }

    /// <summary>Builds the tree of widgets and binds its buttons. Called once, before the first arrival.</summary>
    protected abstract Widget BuildLayout();

    /// <summary>
    /// Called before the first layout, and whenever the window crosses into or out of the small sizes.
    /// </summary>
    protected virtual void OnCompactChanged(bool compact)
    {
    }

    protected override bool OnShortcut(KeyPress press)
    {
        if (press.Key != Key.Escape || !ScreenManager.CanGoBack())
        {
            return false;
        }

        Finish(shouldEnablePreviousScreen: true);
        return true;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var compact = area.Height < CompactHeight;
        if (compact != isCompact)
        {
            isCompact = compact;
            foreach (var header in SceneObjectUtils.BreadthFirst(this).OfType<PageHeader>())
            {
                header.Fit(compact);
            }

            OnCompactChanged(compact);
        }

        base.ArrangeContent(area);
    }
}
