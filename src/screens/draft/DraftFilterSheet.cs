/*
 * Holds one toggle chip per position and tells its owner through a callback when the coach changes
 * one. The owner then reads ListSelectedChips, whose indexes are position indexes.
 */
namespace Zlt20.Screens.Draft;

/// <summary>A chip for each position, over the list of prospects. With none ticked, everybody is shown.</summary>
public sealed class DraftFilterSheet : Row
{
    private readonly Action changed;

    public DraftFilterSheet(Action changed)
        : base(Space.XS)
    {
        this.changed = changed;
        var names = Texts.GetList("player_positions");
        // The acronym and name lists are matched by index, so they need the same order, with a
        // name for each acronym.
        FilterChips =
        [
            .. Texts.GetList("player_positions_acronyms").Select((acronym, index) =>
                new FilterChip(acronym).Tooltip(names[index]).OnClick(() => ToggleFilterChip(index))),
        ];
        Add(FilterChips);
    }

    /// <summary>By position.</summary>
    public List<bool> ListSelectedChips => FilterChips.ConvertAll(chip => chip.IsSelected);

    private List<FilterChip> FilterChips { get; }

    /// <summary>
    /// Does not run the callback, so the caller has to redraw the list itself.
    /// </summary>
    public void ClearFilters() => FilterChips.ForEach(chip => chip.IsSelected = false);

    private void ToggleFilterChip(int index)
    {
        FilterChips[index].IsSelected = !FilterChips[index].IsSelected;
        changed();
    }
}
