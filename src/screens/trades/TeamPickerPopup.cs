namespace Zlt20.Screens.Trades;

/// <summary>Has the coach choose the club to trade with.</summary>
public sealed class TeamPickerPopup : GamePopup
{
    public TeamPickerPopup()
        : base(GetString("trade_picker_title"), width: 960) => Body.Add(Content);

    private Grid Content { get; } = new(3, Space.S);

    /// <summary>Adds a row for each club to those that are there.</summary>
    public void SetTeams(ITeamPickerListener listener, IEnumerable<SportsTeam> teams) =>
        Content.Add(teams.Select(team => new TeamPickerCell().With(cell => cell.SetTeam(team)).OnClick(() =>
        {
            listener.OnTeamClick(team);
            Hide();
        })));
}
