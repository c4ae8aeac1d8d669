namespace Zlt20.Screens.Leaders;

/// <summary>A run of chips of which exactly one is ticked, the first to begin with.</summary>
public sealed class ChipGroup : Wrap
{
    private readonly List<FilterChip> chips;

    public ChipGroup(params IEnumerable<string> options)
        : base(Space.S)
    {
        chips = [.. options.Select((text, index) =>
            new FilterChip(text) { IsSelected = index == 0 }.OnClick(() => Select(index)))];
        Add(chips);
    }

    public event Action? Changed;

    public int SelectedIndex => chips.FindIndex(chip => chip.IsSelected);

    private void Select(int selected)
    {
        foreach (var (index, chip) in chips.Index())
        {
            chip.IsSelected = index == selected;
        }

        Changed?.Invoke();
    }
}
