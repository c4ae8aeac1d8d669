namespace Zlt20.Ui.Tests;

/// <summary>A screen stack with toasts over it and one plain screen open, without the game.</summary>
internal sealed class UiDriver : StageDriver, ISceneLoader
{
    public UiDriver(LinkSettings? addresses = null)
        : base(new TestHost())
    {
        UiHost.Start(new UiServices(this, Toasts, Clipboard, Links, addresses ?? new LinkSettings(), Hooks));
        Templates.Add<PlainScreen>(new ScreenName("Plain"));
        Screens = new ScreenManager(Templates, "Plain");
        Do(() => Stage.Root.Add([Screens, Toasts]));
    }

    public ScreenTemplates Templates { get; } = new();

    public ScreenManager Screens { get; }

    public ToastService Toasts { get; } = new();

    public RecordingLinkOpener Links { get; } = new();

    public RecordingGameHooks Hooks { get; } = new();

    public PlainScreen Top => Assert.IsType<PlainScreen>(Screens.currentScreen);

    public PlainScreen Open()
    {
        Do(() => Screens.LoadScreen("Plain"));
        return Top;
    }

    /// <summary>Puts a widget on the top screen.</summary>
    public T Put<T>(T widget)
        where T : Widget
    {
        Do(() => Top.Add(widget));
        return widget;
    }

    public void Load(string name) => throw new NotSupportedException();

    public Task LoadAsync(string name) => throw new NotSupportedException();
}

/// <summary>A screen that keeps what it was handed, and takes any result.</summary>
internal sealed class PlainScreen : StackScreen, ITakesResult<INavigationArgs>;

/// <summary>A screen with a toolbar and nothing else, which keeps what it was handed.</summary>
internal abstract class StackScreen : AbstractScreen
{
    public List<(INavigationArgs? Args, bool FromBack)> Arrivals { get; } = [];

    public Action<StackScreen>? OnArrival { get; init; }

    public Toolbar Toolbar { get; } = new("Plain");

    public string? AnalyticsName { get; init; }

    public override string? GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        Arrivals.Add((args, fromBack));
        OnArrival?.Invoke(this);
    }

    protected override Widget BuildLayout() => new Scaffold(Toolbar, new Page());
}

/// <summary>Keeps the events that were sent and the settings that were stored, in memory.</summary>
internal sealed class RecordingGameHooks : IGameHooks
{
    private GameSettings? settings;

    public List<string> Events { get; } = [];

    public void SendEvent(string eventName) => Events.Add(eventName);

    public Task<GameSettings> LoadSettingsAsync() => Task.FromResult(settings ?? new GameSettings());

    public Task SaveSettingsAsync(GameSettings stored)
    {
        settings = stored;
        return Task.CompletedTask;
    }
}
