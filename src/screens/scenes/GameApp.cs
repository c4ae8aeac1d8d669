using QuorEngine20.Core.Store;
using Zlt20.Online.Local;

namespace Zlt20.Screens.Scenes;

/// <summary>
/// The whole game on a stage: one scene at a time, with the toasts over it. The host starts the engine first, and
/// calls in through <see cref="Stage.Invoke"/>.
/// </summary>
public sealed class GameApp : ISceneLoader, IDisposable
{
    private readonly Stage stage;
    private readonly Widget sceneHolder = new();
    private readonly LocalPrompts prompts;

    public GameApp(Stage stage, AppServices services)
    {
        this.stage = stage;
        prompts = new LocalPrompts(Toasts);
        stage.Style = Shapes.Stage;
        stage.Root.Add([sceneHolder, prompts, Toasts]);
        var online = services.Settings.Online;
        OnlineHost.Start(online, LocalServices.Create(online, prompts));
        UiHost.Start(new UiServices(
            this, Toasts, services.Clipboard, services.Links, services.Settings.Links, new GameHooks()));
        SaveManager.SaveFailed += OnSaveFailed;
    }

    public ScreenTemplates Templates { get; } = ScreenCatalogue.Create();

    public ToastService Toasts { get; } = new();

    public TolvaneScene? Scene { get; private set; }

    public string? SceneName { get; private set; }

    /// <summary>The screens of the present scene; none while the game is loading.</summary>
    public ScreenManager? ScreenManager => (Scene as ScreenScene)?.ScreenManager;

    /// <summary>Opens the main menu.</summary>
    public void Start() => Load(SceneNames.MainMenu);

    public void Load(string name)
    {
        TolvaneScene next = name switch
        {
            SceneNames.MainMenu => new MainScene(Templates),
            SceneNames.Loading => new LoadingScene(),
            SceneNames.Game => new GameScene(Templates),
            _ => throw new ArgumentException($"There is no scene '{name}'.", nameof(name)),
        };
        (Scene, SceneName) = (next, name);
        sceneHolder.SetChildren(next);
        next.Start();
    }

    public async Task LoadAsync(string name)
    {
        var leaving = Scene;
        leaving?.Interactable = false;
        await sceneHolder.NextFrame();
        if (Scene == leaving)
        {
            Load(name);
        }
    }

    public void Dispose()
    {
        // A screen may keep what it has to save until it is left, and closing the window is one way to leave it.
        stage.Invoke(() => ScreenManager?.currentScreen?.Finish(shouldEnablePreviousScreen: false));
        SaveManager.SaveFailed -= OnSaveFailed;
        stage.Invoke(sceneHolder.Destroy);
        stage.Invoke(prompts.Destroy);
        UiHost.Stop();
    }

    /// <summary>A full disk fails every save of a live game, and once is enough to say so.</summary>
    private void OnSaveFailed(Exception failure) => stage.Post(() => Toasts.ToastOnce(Texts.Get("save_failed")));
}
