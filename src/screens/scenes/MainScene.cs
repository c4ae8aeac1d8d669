namespace Zlt20.Screens.Scenes;

/// <summary>The main menu, where a career is picked or begun. Nothing is reported from here.</summary>
public sealed class MainScene(ScreenTemplates templates) : ScreenScene(templates)
{
    public override void Start()
    {
        StartEngine();
        OnlineHost.Try(services => services.EngineAnalytics.LimitUserTracking());
        Container.AnalyticsSender = new AnalyticsSender();
        ScreenManager.LoadScreen(ScreenNames.MainMenu, animate: false);
    }
}
