/*
 * Receives the club clicked in TeamPickerPopup, which hides itself once the call returns.
 */
namespace Zlt20.Screens.Trades;

public interface ITeamPickerListener
{
    void OnTeamClick(SportsTeam team);
}
