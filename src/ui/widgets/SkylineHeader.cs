namespace Zlt20.Ui.Widgets;

/// <summary>A title on a city at night, or on any other sprite.</summary>
public sealed class SkylineHeader : PageHeader
{
    public SkylineHeader(string title = "", float height = 152, float compactHeight = 104)
        : base(title, TextStyles.Title, height, compactHeight) => Content.Add(BuildTitleRow());

    public void SetClub(SportsTeam team) => Sprite = team.Skyline;
}
