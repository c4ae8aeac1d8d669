/*
 * Shows an award title on a chip whose golden colours and medal icon are fixed at construction.
 */
namespace Zlt20.Screens.Shared;

/// <summary>An honour on a golden chip.</summary>
public sealed class AwardChipCell : Chip
{
    public AwardChipCell()
        : base("", Palette.OwnRow, MaterialIconKind.Medal) => SetColors(Palette.OwnRow, Palette.GoldText);

    public Label AwardTitle => Label;

    public void SetAward(string title) => AwardTitle.Text = title;
}
