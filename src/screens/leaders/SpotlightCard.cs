/*
 * Lays out its labels and crest once, and Show refills them all and repaints the background for
 * another entry. The texts arrive ready-made, so the card serves players and clubs alike.
 */
namespace Zlt20.Screens.Leaders;

/// <summary>One entry of a ranking, large, on its club's colour.</summary>
public sealed class SpotlightCard : Image
{
    private readonly Label caption = new(TextStyles.Caption.In(Palette.Gold));
    private readonly Image crest = new Image().Size(132);
    private readonly Label figure = new(TextStyles.Score.OnDark);
    private readonly Label title = new Label(TextStyles.Subtitle.OnDark).Wrapped(2).TextAlign(Align.Center);
    private readonly Label detail = new(TextStyles.Body.In(Palette.SecondaryOnDark));

    public SpotlightCard() => this.AsCard().Add(
        new Column(Space.XS) { caption, crest.Margin(0, Space.L), figure, title, detail }
            .Padding(Space.Card)
            .Justify(Align.Center)
            .AlignItems(Align.Center));

    /// <summary>
    /// The parameters hide the label fields of the same names, so the labels need "this" while the
    /// crest does not.
    /// </summary>
    public void Show(SportsTeam club, string caption, string figure, string title, string detail)
    {
        (Sprite, crest.Sprite) = (new Spotlight(club.ClubColor), club.Crest);
        (this.caption.Text, this.figure.Text, this.title.Text, this.detail.Text) = (caption, figure, title, detail);
    }
}
