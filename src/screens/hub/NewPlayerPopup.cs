/*
 * Builds a welcome popup with the club's crest on its skyline, three tips and a button that
 * dismisses it. The content that depends on the club is missing until Show is given a team, so
 * open it through that overload.
 */
namespace Zlt20.Screens.Hub;

/// <summary>Greets a coach on the first day of his first career, and tells him where things are.</summary>
public sealed class NewPlayerPopup : GamePopup
{
    private readonly Image skyline = new Image().Height(120).Radius(Shapes.ControlRadius);
    private readonly Image crest = new Image().Size(88).Centered();

    public NewPlayerPopup()
        : base(width: 560)
    {
        skyline.Add(crest);
        Body.Add(
        [
            skyline,
            new TipRow(MaterialIconKind.Basketball, "welcome_play_title", "welcome_play_hint"),
            new TipRow(MaterialIconKind.AccountGroup, "welcome_club_title", "welcome_club_hint"),
            new TipRow(MaterialIconKind.FlagCheckered, "welcome_challenges_title", "welcome_challenges_hint"),
        ]);
        Footer.Add(Buttons.Main(GetString("welcome_button")).Grow().OnClick(Dismiss));
    }

    /// <summary>
    /// Fills in the title and pictures first, then opens the popup through the overload without
    /// parameters.
    /// </summary>
    public void Show(SportsTeam team)
    {
        Title.Text = GetString("welcome_title", team.city);
        (skyline.Sprite, crest.Sprite) = (team.Skyline, team.Crest);
        Show();
    }
}
