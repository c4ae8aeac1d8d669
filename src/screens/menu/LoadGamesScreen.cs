/*
 * Shows the saved careers as rows, rebuilt on every arrival and after a deletion. Clicking a row
 * makes that career the current one and opens the game scene. Deletion takes two steps:
 * OnDeleteClick remembers the save and shows the dialog, then OnValidateDeleteClick deletes the
 * remembered one.
 */
namespace Zlt20.Screens.Menu;

/// <summary>The saved careers, to open or to delete.</summary>
public sealed partial class LoadGamesScreen : AbstractGameScreen
{
    private GameSaveMetadata? selectedGameSave;

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => UpdateUi();

    internal void OnDeleteClick(GameSaveMetadata gameSave)
    {
        selectedGameSave = gameSave;
        DeleteSaveText.Text = getString("saves_delete_text", gameSave.TeamName ?? getString("saves_not_founded"));
        DeleteSaveDialog.Show();
    }

    private void OnSaveClick(GameSaveMetadata metadata)
    {
        Game.Career.SetGameSaveId(metadata.GameId);
        ScreenManager.DisplayScene(SceneNames.Game);
    }

    /// <summary>
    /// A null list counts as an empty one, so the table is just left without rows.
    /// </summary>
    private void UpdateUi() => Careers.SetRows((Game.Career.GetListGameSaves() ?? []).Select(save =>
        new GameSaveCell().With(cell => cell.SetGameSave(this, save)).OnClick(() => OnSaveClick(save))));

    private async Task OnValidateDeleteClick()
    {
        DeleteSaveDialog.Hide();
        if (selectedGameSave is { } save)
        {
            await Game.Career.DeleteGameSave(save);
            UpdateUi();
        }
    }
}
