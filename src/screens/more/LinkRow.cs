namespace Zlt20.Screens.More;

/// <summary>A row that leads out of the game, to a web page or a mail.</summary>
internal sealed class LinkRow(MaterialIconKind icon, string titleKey, string hintKey) : ListRow(
    new IconTile(icon, Palette.Rail, 38),
    new TwoLines(Texts.Get(titleKey), Texts.Get(hintKey)),
    new Icon(MaterialIconKind.OpenInNew, 18, Palette.Disabled));
