using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Scenes;

/// <summary>A scene that runs the engine and shows a stack of screens.</summary>
public abstract class ScreenScene : TolvaneScene
{
    private protected ScreenScene(ScreenTemplates templates)
    {
        ScreenManager = new ScreenManager(templates, context: new GameState());
        Add(ScreenManager);
    }

    public QuorEngine QuorEngine { get; } = new(new DataSaver());

    public ScreenManager ScreenManager { get; }

    private protected static DataContainer Container => DataContainer.Instance;

    /// <summary>Starts the engine on a new store, in the career that was used last.</summary>
    private protected void StartEngine()
    {
        QuorEngine.Init();
        QuorEngine.DataSaver.SetCurrentGameId(Container.GetLastGameSaveId());
        Container.StringProvider = TranslationService.instance;
    }
}
