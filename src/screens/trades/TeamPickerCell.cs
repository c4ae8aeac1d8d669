/*
 * Builds a pressable row of crest, name and free money, which SetTeam then fills for one club. The
 * club's colour becomes the background, so both labels use text styles meant for dark ground.
 */
namespace Zlt20.Screens.Trades;

/// <summary>A club on its own colour, with the money that it has free.</summary>
public sealed class TeamPickerCell : Pressable
{
    /// <summary>
    /// Property initialisers run before a constructor's body, so the logo and labels declared below
    /// already exist here.
    /// </summary>
    public TeamPickerCell() => this.Height(60).Padding(Space.M, 0).Radius(Shapes.ControlRadius)
        .Add(new Row(Space.M) { TeamLogo, new TwoLines(TeamName, TeamPayroll) });

    private Image TeamLogo { get; } = new Image().Size(40);

    private Label TeamName { get; } = new(TextStyles.Body.Strong.OnDark with { Size = 14 });

    private Label TeamPayroll { get; } = new(TextStyles.Small.In(Palette.SecondaryOnDark));

    public void SetTeam(SportsTeam team)
    {
        (Background, TeamLogo.Sprite, TeamName.Text) = (team.ClubColor, team.Crest, team.teamCompleteName);
        TeamPayroll.Text = Texts.Get("trade_team_payroll", team.moneyForFreeAgents);
    }
}
