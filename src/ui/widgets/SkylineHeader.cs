namespace Zlt20.Ui.Widgets;

/// <summary>A title on a city at night, or on any other sprite.</summary>
public sealed class SkylineHeader : PageHeader
{
    /// <param name="slim">Only the bar, for a page that needs its height; the city still shows behind it.</param>
    public SkylineHeader(string title = "", bool slim = false)
        : base(title, TextStyles.Title, slim ? HeaderHeight.Bar : HeaderHeight.Tall, titleInBar: true) =>
        Bar.AlignY(Align.Center);

    public void SetClub(SportsTeam team) => Sprite = team.Skyline;
}
