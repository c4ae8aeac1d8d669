/*
 * Creates the widgets of the timeout sheet and arranges them once, in BuildLayout, which the
 * constructor calls. The body holds the countdown row above a table area where two columns share
 * one place: Content for the players on the floor, and ReplacePlayerLayout for the candidates to
 * replace one of them. The rest of the class only switches Active flags and fills in texts, rows
 * and options, so this arrangement lasts as long as the sheet.
 */
using QuorEngine20.Basketball;

namespace Zlt20.Screens.LiveGame;

public sealed partial class TimeoutSheet
{
    private Label RemainingDurationLabel { get; } = new(TextStyles.Title.In(Palette.Gold) with { Tabular = true });

    private Meter RemainingDurationBar { get; } = new(height: 6);

    private Label TimeoutHint { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private Column Content { get; } = new();

    private Button StrategiesButton { get; } = Buttons.Quiet(getString("strategies"), MaterialIconKind.Strategy);

    private Button ValidateButton { get; } = Buttons.Main(getString("game_timeout_end"), MaterialIconKind.Play);

    private Column ReplacePlayerLayout { get; } = new(Space.M);

    private Label ReplaceByTitle { get; } = new(TextStyles.Heading);

    private Column ReplaceSuggestionsContent { get; } = new();

    private Label NoSuggestionsLabel { get; } =
        new TranslatableText("game_timeout_no_suggestions", TextStyles.Body.Secondary).Padding(Space.Row, Space.S);

    private Dropdown ReplaceDropdown { get; } = Inputs.Dropdown();

    private Button KeepButton { get; } = Buttons.Quiet(getString("game_timeout_keep"), MaterialIconKind.ArrowLeft);

    /// <summary>
    /// Needs gameScreen to be assigned already, because the OnTimeoutEnd handler is bound to it
    /// here.
    /// </summary>
    private void BuildLayout()
    {
        // The dropdown reports an index, not a player, and index 0 is its prompt.
        ReplaceDropdown.Changed += OnDropdownPlayerSelected;
        ReplacePlayerLayout.Add(
        [
            new Column { ReplaceSuggestionsContent, NoSuggestionsLabel },
            ReplaceDropdown.Margin(Space.Row, 0),
        ]);
        Body.Add(
        [
            new Row(Space.L)
            {
                new Column
                {
                    RemainingDurationLabel.TextAlign(Align.Center),
                    new TranslatableText("game_timeout_seconds", TextStyles.Caption.OnDark).TextAlign(Align.Center),
                }.Justify(Align.Center).Size(80, 64).Background(Palette.Rail).Radius(Space.M),
                new Column(Space.S) { TimeoutHint, ReplaceByTitle, RemainingDurationBar }.Grow(),
            },
            new Column
            {
                new TableHeader(new TranslatableText("boxscore_player", TextStyles.Caption), BoxscoreCell.Columns)
                    .MinHeight(0)
                    .Padding(Space.Row, Space.S),

                // Both lists take the same room, so that the sheet does not jump under the pointer.
                new Column { Content, ReplacePlayerLayout }
                    .MinHeight(BasketGameConsts.PlayersOnFloor * Shapes.DenseRowHeight),
            }.Margin(-Space.Row, 0),
        ]);
        // StrategiesButton and ValidateButton go with the floor list, KeepButton with the
        // replacement list; ShowReplacementPanel switches between them.
        Footer.Add(
        [
            StrategiesButton.OnClick(() => gameScreen.CoachingStyleSheet.Show()),
            ValidateButton.Grow().OnClick(gameScreen.OnTimeoutEnd),
            KeepButton.OnClick(HidePlayerSelection),
        ]);
    }
}
