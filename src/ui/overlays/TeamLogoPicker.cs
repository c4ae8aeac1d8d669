using System.Globalization;

namespace Zlt20.Ui.Overlays;

/// <summary>A grid of every crest. Put it after any sheet that opens it, so that it lies on top.</summary>
public sealed class TeamLogoPicker : GamePopup
{
    private const int Columns = 8;
    private const float CellHeight = 80;

    private readonly Dictionary<string, Pressable> cells = [];

    public TeamLogoPicker()
        : base(GetString("logo_picker_title"), width: 760) => Body.Add(Content);

    public Grid Content { get; } = new(Columns, Space.S);

    /// <summary>
    /// The grid is built at the first show, and keeps reporting to the listener it was given then. The crest the club
    /// wears now, if any, is marked.
    /// </summary>
    public void Show(ITeamLogoPickerListener listener, string? current = null)
    {
        Show();
        if (Content.Children.Count == 0)
        {
            var data = TeamUiUtils.Teams;
            var logos = data.listTeamNames.Select(name => name.logo).Concat(data.listCities.Select(city => city.logo));
            Content.Add(logos.Distinct().Select(logo => cells[logo] = BuildCell(logo).OnClick(() =>
            {
                listener.onLogoClick(logo);
                Hide();
            })));
        }

        foreach (var (logo, cell) in cells)
        {
            var isCurrent = logo == current;
            cell.Background = isCurrent ? Palette.Quiet : SKColors.Transparent;
            cell.Border = isCurrent ? new Border(Palette.Rail, 2) : null;
        }
    }

    private static Pressable BuildCell(string logo) => new Pressable { new Image(TeamUiUtils.GetTeamLogo(logo)) }
        .Height(CellHeight)
        .Padding(Space.S)
        .Radius(Shapes.ControlRadius)
        .Tooltip(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(logo.Replace('_', ' ')));
}
