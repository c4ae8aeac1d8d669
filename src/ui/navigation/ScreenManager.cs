namespace Zlt20.Ui.Navigation;

/// <summary>A scene's stack of screens. Covered screens keep their state, inactive, until they are revealed.</summary>
public sealed class ScreenManager : Widget
{
    /// <summary>Opacity gained or lost in a second.</summary>
    private const float fadeSpeed = 3;

    private readonly ScreenTemplates templates;

    /// <param name="firstScreen">Opened without animation when the manager starts.</param>
    /// <param name="context">What the scene hands each screen opened here.</param>
    public ScreenManager(ScreenTemplates templates, string? firstScreen = null, IScreenContext? context = null)
    {
        this.templates = templates;
        CurrentScreenName = firstScreen;
        Context = context;
        Add(ScreensContainer);
    }

    /// <summary>What the scene hands each screen opened here; none in a stack without a game.</summary>
    public IScreenContext? Context { get; }

    public Widget ScreensContainer { get; } = new();

    /// <summary>The full name of the screen that was opened last, which may have closed since.</summary>
    public string? CurrentScreenName { get; private set; }

    /// <summary>The open screens, bottom first.</summary>
    public IReadOnlyList<AbstractScreen> Screens =>
        [.. ScreensContainer.Children.OfType<AbstractScreen>().Where(screen => !screen.IsDestroyed)];

    /// <summary>The screen on top.</summary>
    public AbstractScreen? currentScreen => Screens is [.., var top] ? top : null;

    public static void DisplayScene(string name) => UiHost.Services.Scenes.Load(name);

    public static Task DisplaySceneAsync(string name) => UiHost.Services.Scenes.LoadAsync(name);

    public static Tween FadeIn(Widget canvasGroup)
    {
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = true;
        return canvasGroup.FadeTo(1, 1 / fadeSpeed, Ease.Linear);
    }

    /// <summary>
    /// Opens a screen on top of the others. One that fails to arrive is closed again, and the failure passed on.
    /// </summary>
    public void LoadScreen(string name, bool animate = true, INavigationArgs? args = null)
    {
        var previous = currentScreen;
        var screen = templates.Instantiate(name);
        CurrentScreenName = ScreenTemplates.FullName(name);
        try
        {
            screen.Open(this, ScreensContainer);
            screen.CheckArgs(args, fromBack: false);
            screen.OnNavigateTo(args, fromBack: false);
        }
        catch
        {
            screen.Destroy();
            previous?.Active = true;
            throw;
        }

        if (screen.GetScreenNameForAnalytics() is { } analyticsName)
        {
            UiHost.Services.Hooks.SendEvent(analyticsName);
        }

        // A screen may close itself as it arrives, and the one below must then stay in sight.
        if (animate && !screen.IsDestroyed)
        {
            FadeIn(screen.CanvasGroup);
            previous?.Active = false;
        }
    }

    /// <summary>Closes every screen and opens one in their place, as a tab does.</summary>
    public void ReplaceAll(string name)
    {
        while (currentScreen is not null)
        {
            GoBack(shouldEnablePreviousScreen: false);
        }

        LoadScreen(name);
    }

    /// <summary>Closes the top screen. A screen that means itself calls <see cref="AbstractScreen.Finish"/>.</summary>
    public void GoBack(bool shouldEnablePreviousScreen, INavigationArgs? resultArgs = null)
    {
        if (currentScreen is { } top)
        {
            Close(top, shouldEnablePreviousScreen, resultArgs);
        }
    }

    /// <summary>Whether another screen lies under the top one.</summary>
    public bool CanGoBack() => Screens.Count > 1;

    /// <summary>Closes one screen, once. Only the top one has anything to reveal.</summary>
    internal void Close(AbstractScreen screen, bool shouldEnablePreviousScreen, INavigationArgs? resultArgs)
    {
        var wasOnTop = screen == currentScreen;
        screen.Destroy();
        if (wasOnTop && shouldEnablePreviousScreen && currentScreen is { } revealed)
        {
            revealed.Active = true;
            revealed.CheckArgs(resultArgs, fromBack: true);
            revealed.OnNavigateTo(resultArgs, fromBack: true);
        }
    }

    protected override void OnAttached()
    {
        if (CurrentScreenName is { } firstScreen)
        {
            LoadScreen(firstScreen, animate: false);
        }
    }
}
