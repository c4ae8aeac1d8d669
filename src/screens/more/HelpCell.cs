/*
 * Shows a topic's icon and title; HelpScreen compares the title text to find which cell to
 * highlight.
 */
namespace Zlt20.Screens.More;

/// <summary>One topic in the help list.</summary>
public sealed class HelpCell : ListRow
{
    private readonly IconTile picture = new(default, Palette.Primary, 36);

    public HelpCell() => Content.Add([picture, Title.Grow(), Chevron()]);

    public Label Title { get; } = new(TextStyles.Body.Strong);

    public void SetMessage(HelpMessage message) => (Title.Text, picture.Kind) = (message.Title, message.Icon);
}
