using System.Diagnostics.CodeAnalysis;
using Zlt20.Online;
using Zlt20.Screens.Scenes;
using Zlt20.Screens.Shared;
using Zlt20.Ui.Navigation;

namespace Zlt20.Harness;

/// <summary>
/// The whole game without a window, on a temporary data folder. With a career it starts in that career's hub, and
/// without one at the main menu.
/// </summary>
public sealed class GameHarness : StageDriver
{
    private readonly AppSettings settings;

    /// <param name="seed">Decides everything that happens by chance from here on.</param>
    public GameHarness(CareerPoint career = CareerPoint.MidSeason, long seed = 1, AppSettings? settings = null)
        : base(SavedCareers.Open(career, seed))
    {
        this.settings = settings ?? new AppSettings();
        Career = new BasketballCareer(Host);
        Launch();
        if (career != CareerPoint.None)
        {
            Continue();
        }
    }

    /// <summary>
    /// The whole game on a data folder that the caller has filled, at its main menu. Errors logged on the way, as a
    /// damaged folder may have, are taken into <see cref="StartErrors"/>.
    /// </summary>
    /// <param name="host">Disposed with the harness.</param>
    public GameHarness(TestHost host, AppSettings? settings = null)
        : base(host)
    {
        this.settings = settings ?? new AppSettings();
        Career = new BasketballCareer(Host);
        App = null!;
        StartErrors = Provoke(Launch);
    }

    /// <summary>What was logged while the game started on a folder of the caller's.</summary>
    public IReadOnlyList<LoggedError> StartErrors { get; } = [];

    public GameApp App { get; private set; }

    /// <summary>The career as the rules see it, to look at or to play on without the screens.</summary>
    public BasketballCareer Career { get; }

    public RecordingLinkOpener Links { get; } = new();

    /// <summary>What the present scene hands its screens.</summary>
    public GameState State => Screens.Context as GameState
        ?? throw new InvalidOperationException($"The scene {App.SceneName} hands its screens no game.");

    /// <summary>The screen on top.</summary>
    public AbstractScreen Screen => Screens.currentScreen ?? throw new InvalidOperationException("No screen is open.");

    public ScreenManager Screens =>
        App.ScreenManager ?? throw new InvalidOperationException($"The scene {App.SceneName} has no screens.");

    /// <summary>Opens a screen directly, for a test that is not about the way there.</summary>
    public void Open(ScreenName screenName) => Do(() => Screens.LoadScreen(screenName, animate: true));

    /// <inheritdoc cref="Open(ScreenName)"/>
    public void Open<TArgs>(ScreenName<TArgs> screenName, TArgs? args = null)
        where TArgs : class, INavigationArgs => Do(() => Screens.LoadScreen(screenName, animate: true, args));

    /// <summary>Waits until the screen on top is of a type.</summary>
    public T WaitForScreen<T>(double seconds = 10)
        where T : AbstractScreen
    {
        WaitUntil(() => App.ScreenManager?.currentScreen is T, seconds, typeof(T).Name);
        return (T)Screen;
    }

    /// <summary>Loads the last career afresh and opens its hub, as the main menu does.</summary>
    public void Continue() => Do(() => ScreenManager.DisplayScene(SceneNames.Game));

    /// <summary>Swaps some outside services, until the next restart, and opens the career anew on them.</summary>
    public void UseServices(Func<OnlineServices, OnlineServices> change)
    {
        OnlineHost.Start(OnlineHost.Settings, change(OnlineHost.Services));
        Continue();
    }

    /// <summary>Closes the game and starts it again on the same data folder, at the main menu.</summary>
    /// <param name="whileClosed">Done in between, such as letting a day pass or damaging a file.</param>
    public void Restart(Action? whileClosed = null)
    {
        ReplaceStage();
        whileClosed?.Invoke();
        Host.Restart();
        Launch();
    }

    protected override void CloseStage()
    {
        Stage.Invoke(App.Dispose);
        base.CloseStage();
    }

    [MemberNotNull(nameof(App))]
    private void Launch()
    {
        App = new GameApp(Stage, new AppServices(Clipboard, Links, settings));
        Do(App.Start);
    }
}
