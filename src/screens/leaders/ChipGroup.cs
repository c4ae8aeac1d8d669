namespace Zlt20.Screens.Leaders;

/// <summary>A run of chips of which exactly one is ticked, the first to begin with.</summary>
public sealed class ChipGroup : Wrap
{
    private readonly List<FilterChip> chips;

    public ChipGroup(params IEnumerable<FilterChip> chips)
        : base(Space.S)
    {
        this.chips = [.. chips.Select((chip, index) => chip.OnClick(() => Select(index)))];
        Add(this.chips);
        Select(0);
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
