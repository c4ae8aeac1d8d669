/*
 * Decides what the main menu offers and starts careers. On arrival it looks up the last career and
 * sets up the Continue and New game buttons to match. Continue and New game both end in the
 * loading scene, but a new career first needs the accepted terms: StartNewGame checks them, opens
 * the popup if needed, and is called again by OnValidateTermsClick. These async clicks run through
 * Exclusively.
 */
namespace Zlt20.Screens.Menu;

/// <summary>The first screen of the game: continue the last career, begin a new one or pick another.</summary>
public sealed partial class MainMenuScreen : AbstractGameScreen
{
    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var lastId = Game.Career.GetLastGameSaveId();
        ContinueButton.Active = lastId is not null;
        // If no save has the last id, Find gives null and ShowLastCareer falls back to its default
        // text.
        ShowLastCareer(Game.Career.GetListGameSaves()?.Find(save => save.GameId == lastId));
        ShowNewGameAsMain(lastId is null);
    }

    private static void OnTermsClick() => OsTaskHelper.OpenSitePage(LegalPages.Terms);

    private static void OnPrivacyPolicyClick() => OsTaskHelper.OpenSitePage(LegalPages.Privacy);

    private void ShowLastCareer(GameSaveMetadata? save)
    {
        LastCareerLogo.Sprite = TeamUiUtils.CrestOf(save?.TeamLogo, save?.TeamColor);
        // SeasonDay counts from zero, so day 0 is shown as 1. A save without a team name shows no
        // day at all.
        LastCareerLabel.Text = save?.TeamName is { } name
            ? $"{name} · {getString("day_formatter", save.SeasonDay + 1)}"
            : getString("saves_not_founded");
    }

    private Task OnContinueClick() => Exclusively(async () =>
    {
        if (Game.Career.GetLastGameSaveId() is { } gameId)
        {
            Game.Career.SetGameSaveId(gameId);
            await ScreenManager.DisplaySceneAsync(SceneNames.Loading);
        }
    });

    private Task OnNewGameClick() => Exclusively(StartNewGame);

    private void OnLoadGameClick() => NavigateToScreen(ScreenNames.LoadGames);

    private Task OnValidateTermsClick() => Exclusively(async () =>
    {
        if (!PrivacyToggle.IsOn)
        {
            ToastWithTranslation("new_game_accept_terms_error");
            return;
        }

        // The acceptance must be stored before StartNewGame, which reads the settings again and
        // would otherwise reopen the popup.
        var settings = await GetGameSettings();
        settings.HasAcceptedTerms = true;
        await SaveGameSettings(settings);
        await StartNewGame();
    });

    private async Task StartNewGame()
    {
        if ((await GetGameSettings()).HasAcceptedTerms)
        {
            Game.Career.AddNewSave();
            await ScreenManager.DisplaySceneAsync(SceneNames.Loading);
        }
        else
        {
            PrivacyPopup.Show();
        }
    }

    /// <summary>Keeps every other button from being pressed while one is at work.</summary>
    private async Task Exclusively(Func<Task> work)
    {
        Interactable = false;
        try
        {
            await work();
        }
        finally
        {
            // Runs even if the work throws, so a failure can't leave the menu dead to clicks.
            Interactable = true;
        }
    }
}
