/*
 * Lets TeamLogoPicker hand over the clicked crest before it hides itself.
 */
namespace Zlt20.Ui.Overlays;

public interface ITeamLogoPickerListener
{
    void onLogoClick(string logo);
}
