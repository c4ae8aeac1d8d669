using System.Globalization;

namespace Zlt20.Screens.Inbox;

/// <summary>A sender's initial on a disc. The same sender always gets the same colour.</summary>
public sealed class SenderBadge : Label
{
    private static readonly SKColor[] Colors =
        [Palette.Teal, Palette.Primary, Palette.Violet, Palette.Green, Palette.Cold, Palette.Rail];

    public SenderBadge(float size)
        : base(TextStyles.Heading) => this.Size(size).Radius(Corners.Round).TextAlign(Align.Center);

    public void SetSender(string sender)
    {
        var color = Colors[sender.Sum(letter => letter) % Colors.Length];
        (Background, Color) = (color.Wash(), color);
        Text = StringInfo.GetNextTextElement(sender).ToUpperInvariant();
    }
}
