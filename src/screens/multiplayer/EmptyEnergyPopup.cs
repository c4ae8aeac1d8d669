/*
 * Builds a popup whose footer offers to close it or to watch a video; closing is wired here, while
 * the screen that owns the popup attaches the handler of WatchButton.
 */
namespace Zlt20.Screens.Multiplayer;

/// <summary>Offers a rewarded video to a player who has spent his energy.</summary>
public sealed class EmptyEnergyPopup : GamePopup
{
    public EmptyEnergyPopup()
        : base(GetString("mp_empty_energy_title"), width: 480)
    {
        var pack = new Image(new ShopPack(Palette.Orange, MaterialIconKind.LightningBolt)).Margin(Space.L);
        Body.Add(
        [
            new Image(new Spotlight(Palette.Rail)) { pack }.Height(184).Radius(Shapes.CardRadius),
            new TranslatableText("mp_empty_energy_text", TextStyles.Body).Wrapped(),
        ]);
        Footer.Add([Buttons.Quiet(GetString("mp_empty_energy_later")).OnClick(Dismiss), WatchButton.Grow()]);
    }

    /// <summary>
    /// Public so that the owner can attach its click. As an initializer it runs before the
    /// constructor body, which already puts the button in the footer.
    /// </summary>
    public Button WatchButton { get; } = Buttons.Gold(GetString("mp_empty_energy_watch"), MaterialIconKind.PlayCircle);
}
