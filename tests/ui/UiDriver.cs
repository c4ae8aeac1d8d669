namespace Zlt20.Ui.Tests;

/// <summary>A screen stack with toasts over it and one plain screen open, without the game.</summary>
internal sealed class UiDriver : StageDriver, ISceneLoader
{
    public UiDriver(LinkSettings? addresses = null)
        : base(new TestHost())
    {
        UiHost.Start(new UiServices(this, Toasts, Clipboard, Links, addresses ?? new LinkSettings()));
        Templates.Add<PlainScreen>("Plain");
        Screens = new ScreenManager(Templates, "Plain");
        Do(() => Stage.Root.Add([Screens, Toasts]));
    }

    public ScreenTemplates Templates { get; } = new();

    public ScreenManager Screens { get; }

    public ToastService Toasts { get; } = new();

    public RecordingLinkOpener Links { get; } = new();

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

internal sealed class PlainScreen : AbstractScreen
{
    public List<(INavigationArgs? Args, bool FromBack)> Arrivals { get; } = [];

    public Action<PlainScreen>? OnArrival { get; init; }

    public Toolbar Toolbar { get; } = new("Plain");

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        Arrivals.Add((args, fromBack));
        OnArrival?.Invoke(this);
    }

    protected override Widget BuildLayout() => new Scaffold(Toolbar, new Page());
}
