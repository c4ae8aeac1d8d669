/*
 * Lays out the page of saved careers: a card of fixed width around the list, plus the dialog that
 * confirms a deletion. The list carries its own empty state, so the page needs no separate case
 * for having no saves.
 */
namespace Zlt20.Screens.Menu;

public sealed partial class LoadGamesScreen
{
    private const float ListWidth = 560;

    private ListView Careers { get; } = new(
        new EmptyState(
            MaterialIconKind.FolderOpenOutline, getString("saves_empty_title"), getString("saves_empty_hint")));

    private GameBottomSheet DeleteSaveDialog { get; } = new(getString("saves_delete_title"));

    private Label DeleteSaveText { get; } = new Label(TextStyles.Body).Wrapped();

    protected override Widget BuildLayout() => new RooftopPage(
        getString("menu_load_game"), getString("saves_hint"), new ListCard { Careers.Grow(0) }.Width(ListWidth))
    {
        BuildDeleteSaveDialog(),
    };

    /// <summary>
    /// Called once, from BuildLayout. Cancel only dismisses the dialog; deleting goes through
    /// OnValidateDeleteClick.
    /// </summary>
    private GameBottomSheet BuildDeleteSaveDialog()
    {
        DeleteSaveDialog.Body.Add(DeleteSaveText);
        DeleteSaveDialog.Footer.Add(
        [
            Buttons.Quiet(getString("cancel")).OnClick(DeleteSaveDialog.Dismiss),
            Buttons.Danger(getString("saves_delete"), MaterialIconKind.Delete).Grow().OnClick(OnValidateDeleteClick),
        ]);
        return DeleteSaveDialog;
    }
}
