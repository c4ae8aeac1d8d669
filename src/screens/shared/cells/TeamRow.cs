namespace Zlt20.Screens.Shared;

/// <summary>A club in any list: its crest, its name and a line about it.</summary>
public class TeamRow : ListRow
{
    public TeamRow() => Content.Add([Logo, Lines]);

    public Image Logo { get; } = new Image().Size(40);

    public TwoLines Lines { get; } = new();

    public void ShowTeam(SportsTeam team, string detail = "")
    {
        Logo.Sprite = team.Crest;
        Lines.Title.Text = team.teamCompleteName;
        Lines.Detail.Hidden(detail.Length == 0).Text = detail;
    }
}
