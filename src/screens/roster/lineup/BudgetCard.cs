namespace Zlt20.Screens.Roster;

/// <summary>How much of its money a club has committed, and what is left.</summary>
public sealed class BudgetCard : Card
{
    private readonly FactRow payroll = new(Texts.Get("budget_payroll"));
    private readonly Meter meter = new();
    private readonly FactRow room = new(Texts.Get("budget_room"));
    private readonly FactRow roomNextYear = new(Texts.Get("budget_room_next_year"));

    public BudgetCard()
        : base(Space.S) => Add([payroll, meter.Margin(bottom: Space.XS), room, roomNextYear]);

    public void Show(SportsTeam club)
    {
        payroll.Value.Text = Texts.Get("budget_payroll_of", club.currentPayroll, club.teamMoney);
        // Its own colour and not the screen's: in the free agents' red it would read as a warning.
        meter.Fill = club.ClubColor;
        meter.SetValue(club.currentPayroll, 0, Math.Max(club.teamMoney, 1));
        ShowRoom(room, club.moneyForFreeAgents);
        ShowRoom(roomNextYear, club.moneyForExtension);
    }

    private static void ShowRoom(FactRow row, double millions) =>
        row.Value.Color(millions < 0 ? Palette.Red : Palette.Text).Text = Figures.Millions(millions);
}
