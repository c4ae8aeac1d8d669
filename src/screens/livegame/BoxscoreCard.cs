namespace Zlt20.Screens.LiveGame;

/// <summary>A box score under a tab for each side. Its screen decides which rows a tab shows.</summary>
public sealed class BoxscoreCard : ListCard
{
    private const float WidestName = 120;

    private readonly SegmentedControl tabs = new("", "");
    private (SKColor Home, SKColor Visitor) colors;

    public BoxscoreCard()
    {
        foreach (var tab in tabs.Segments)
        {
            tab.Label.MaxWidth(WidestName);
        }

        tabs.OnSelected(index => TeamSelected?.Invoke(index == 0));
        Add([new TableHeader(new Row { tabs }, BoxscoreCell.Columns), Content]);
    }

    /// <summary>Raised when the player picks a tab, with whether it is the home side's.</summary>
    public event Action<bool>? TeamSelected;

    public ScrollView Content { get; } = new ScrollView().Grow();

    public void SetTeams(SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        colors = SideColors.Of(homeTeam, visitorTeam);
        (tabs.Segments[0].Text, tabs.Segments[1].Text) = (homeTeam.name, visitorTeam.name);
    }

    public void UpdateSquadSelectors(bool isHomeTeamSelected)
    {
        tabs.SelectedIndex = isHomeTeamSelected ? 0 : 1;
        tabs.Tint = isHomeTeamSelected ? colors.Home : colors.Visitor;
        Content.ScrollToTop();
    }
}
