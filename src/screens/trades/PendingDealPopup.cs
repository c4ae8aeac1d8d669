namespace Zlt20.Screens.Trades;

/// <summary>Covers the trade builder for the few seconds in which a deal can be undone.</summary>
public sealed class PendingDealPopup : GamePopup
{
    private readonly Image coachLogo = new Image().Size(84);
    private readonly Image partnerLogo = new Image().Size(84);
    private readonly Meter meter = new();

    public PendingDealPopup()
        : base(GetString("trade_pending_title"), width: 440)
    {
        RequiresAnswer = true;
        var arrows = new Icon(MaterialIconKind.SwapHorizontalBold, 40, Palette.SecondaryText);
        Body.Add(
        [
            new Row(Space.XL) { coachLogo, arrows, partnerLogo }.Justify(Align.Center),
            meter,
            new Label(GetString("trade_pending_hint"), TextStyles.Body.Secondary).Wrapped(),
        ]);
        Footer.Add(UndoButton.Grow());
    }

    public Button UndoButton { get; } = Buttons.Quiet(GetString("trade_undo"), MaterialIconKind.Undo);

    /// <returns>The wait, which is this deal's alone: cancelling it has no bearing on a later one.</returns>
    public Tween CountDown(SportsTeam coachTeam, SportsTeam partner, float seconds)
    {
        (coachLogo.Sprite, partnerLogo.Sprite) = (coachTeam.Crest, partner.Crest);
        Show();
        return meter.Animate(progress => meter.Value = progress, seconds, Ease.Linear);
    }

    // Only the undo button takes a deal back: Escape leaves the builder, as it does at any other time.
    protected override bool OnShortcut(KeyPress press)
    {
        if (press.Key == Key.Escape && IsOpen)
        {
            Screen.Finish();
        }

        return press.Key == Key.Escape;
    }
}
