/*
 * Shows one strategy as a clickable tile with an icon, name, description and tick. SetStrategy
 * fills in the content and SetSelected sets the tick and background, so the selection can change
 * without rebuilding the tile. The click handler is attached by whoever creates the cell.
 */
namespace Zlt20.Screens.Shared;

/// <summary>A strategy with what it does, ticked when it is the one being played.</summary>
public sealed class StrategyCell : Pressable
{
    private const float MarkSize = 24;

    private readonly IconTile picture = new(default, Palette.Primary, 44);

    /// <summary>
    /// The tick sits in a stack of fixed size, which keeps its room while it is hidden, so the text
    /// doesn't shift on selection.
    /// </summary>
    public StrategyCell() => this.Padding(Space.M).Radius(Shapes.ControlRadius).Add(new Row(Space.L)
    {
        picture,
        new TwoLines(StrategyTitle, StrategyDescription),
        new Stack { SelectedMark }.Size(MarkSize),
    });

    public Label StrategyTitle { get; } = new(TextStyles.Body.Strong);

    public Label StrategyDescription { get; } = new Label(TextStyles.Small).Wrapped();

    public Icon SelectedMark { get; } = new Icon(MaterialIconKind.CheckCircle, MarkSize, Palette.Green).Hidden();

    /// <summary>
    /// Null until SetStrategy is called.
    /// </summary>
    public BasketballGameStrategy? Strategy { get; private set; }

    public void SetStrategy(BasketballGameStrategy strategy)
    {
        Strategy = strategy;
        picture.SetIcon(IconOf(strategy.Type), strategy.IsOffense ? Palette.Hot : Palette.Cold);
        StrategyTitle.Text = strategy.Name;
        // The description carries the words PRIMARY and SECONDARY in capitals where the bonuses
        // belong. With a MainBonus of 5, "+PRIMARY" becomes "+5"; a text without these words stays
        // as it is.
        StrategyDescription.Text = strategy.Description
            .Replace("PRIMARY", $"{strategy.MainBonus}")
            .Replace("SECONDARY", $"{strategy.SecondaryBonus}");
    }

    public void SetSelected(bool isSelected)
    {
        SelectedMark.Active = isSelected;
        Background = isSelected ? Palette.OwnRow : SKColors.Transparent;
        if (isSelected)
        {
            // Starts from nothing so that the tick pops in; selecting the cell again replays this.
            SelectedMark.Scale = 0;
            SelectedMark.ScaleTo(1, AnimationUtils.LONG_ANIMATION_TIME, Ease.OutBack);
        }
    }

    /// <summary>
    /// Types without a case of their own get the scales.
    /// </summary>
    private static MaterialIconKind IconOf(StrategyType type) => type switch
    {
        StrategyType.THREE => MaterialIconKind.BullseyeArrow,
        StrategyType.PAINT => MaterialIconKind.BasketballHoop,
        StrategyType.ASSISTS => MaterialIconKind.ShareVariant,
        StrategyType.BIG_MEN => MaterialIconKind.HumanMaleHeight,
        StrategyType.REBOUNDS => MaterialIconKind.HumanHandsup,
        StrategyType.GUARDS => MaterialIconKind.RunFast,
        StrategyType.SF or StrategyType.FORWARDS => MaterialIconKind.AccountStar,
        _ => MaterialIconKind.ScaleBalance,
    };
}
