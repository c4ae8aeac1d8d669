namespace Zlt20.Screens.Scenes;

/// <summary>The game itself, in the career that was used last.</summary>
public sealed class GameScene(ScreenTemplates templates) : ScreenScene(templates)
{
    public override void Start()
    {
        Container.AnalyticsSender = new AnalyticsSender();
        Container.AnalyticsSender.Init();
        StartEngine();

        // Loading the challenges already writes to the career, so the check comes first. The loading scene has
        // mostly made it just now, and a whole career that it has backed up is whole still.
        var damage = CareerDamage.TakeHandedOn(QuorEngine.DataSaver.GetCurrentGameId()) ?? CareerDamage.Find();
        if (damage.IsFound)
        {
            ScreenManager.LoadScreen(ScreenNames.DamagedCareer);
            return;
        }

        QuorEngine.OnGameSaveLoaded();
        PlayfabService.Instance.Login();
        ScreenManager.LoadScreen(Container.GetPlayer() is null ? ScreenNames.CreateTeam : ScreenNames.NextGame);
        Tuning.Init();
        AdsHelper.Init();
    }
}
