namespace Zlt20.Screens.Shared;

/// <summary>
/// The rail of tabs at the left of the main screens. A tab takes the place of the screen that holds the rail, so the
/// main screens never pile up, and what lies below stays there to go back to.
/// </summary>
public sealed class BottomView : TolvaneComponent
{
    private const float RailWidth = 96;
    private const float TabHeight = 68;

    public BottomView(RailTab selected)
    {
        SelectedIndex = (int)selected;
        this.Width(RailWidth).Background(Palette.Card).Add(
        [
            new Column(Space.XS)
            {
                new ImageColorToPrimary(MaterialIconKind.Basketball, 36).Height(72),
                BuildTab(RailTab.NextGame, "tab_next_game", MaterialIconKind.BasketballHoop, OnNextGameClick),
                BuildTab(RailTab.Season, "tab_season", MaterialIconKind.Podium, OnSeasonClick),
                BuildTab(RailTab.Clubhouse, "tab_clubhouse", MaterialIconKind.AccountGroup, OnClubhouseClick),
                BuildTab(RailTab.Multiplayer, "tab_multiplayer", MaterialIconKind.Earth, OnMultiplayerClick),
                BuildTab(RailTab.More, "more", MaterialIconKind.DotsHorizontal, OnMoreClick),
            }.Padding(Space.S),
            new Stack().Width(1).AlignX(Align.End).Background(Palette.Line),
        ]);
    }

    public int SelectedIndex { get; }

    private static SKColor SelectedColor => Palette.Rail;

    private ScreenManager ScreenManager => Screen.ScreenManager;

    private void OnNextGameClick() => ReplaceTopScreen(ScreenNames.NextGame);

    private void OnSeasonClick() => ReplaceTopScreen(ScreenNames.Season);

    private void OnClubhouseClick() => ReplaceTopScreen(ScreenNames.Clubhouse);

    private void OnMultiplayerClick()
    {
        if (!AnalyticsSender.IsMultiplayerEnabled())
        {
            Toast("Coming soon");
        }
        else if (SelectedIndex != (int)RailTab.Multiplayer)
        {
            // Multiplayer opens over the screen that holds the rail, and keeps the rail; from there it is already open.
            Screen.NavigateUnlessCheater(ScreenNames.MpLogin);
        }
    }

    private void OnMoreClick() => ReplaceTopScreen(ScreenNames.More);

    private void ReplaceTopScreen(ScreenName name)
    {
        ScreenManager.GoBack(shouldEnablePreviousScreen: false);
        ScreenManager.LoadScreen(name);
    }

    private Pressable BuildTab(RailTab tab, string titleKey, MaterialIconKind icon, Action onClick)
    {
        var (plate, ink) = (int)tab == SelectedIndex ? (SelectedColor, Palette.OnDark) : (Palette.Card, SelectedColor);
        var title = new Label(GetString(titleKey), TextStyles.Small.Strong.In(ink) with { Size = 12 });
        var face = new Column(2) { new Icon(icon, 26, ink), title.TextAlign(Align.Center) };
        return new Pressable { face.Justify(Align.Center) }
            .Height(TabHeight)
            .Radius(Space.M)
            .Background(plate)
            .OnClick(onClick);
    }
}
