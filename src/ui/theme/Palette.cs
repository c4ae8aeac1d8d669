namespace Zlt20.Ui.Theme;

/// <summary>Every colour of the game but those of the clubs. Screens name a colour here, never by its value.</summary>
public static class Palette
{
    public static readonly SKColor Page = new(0xFFF2F4F8);
    public static readonly SKColor Card = SKColors.White;
    public static readonly SKColor Line = new(0xFFE2E6EE);
    public static readonly SKColor Outline = new(0xFFC9CFDC);
    public static readonly SKColor Quiet = new(0xFFEBEEF4);

    public static readonly SKColor Text = new(0xFF131A2B);
    public static readonly SKColor SecondaryText = new(0xFF5D677D);
    public static readonly SKColor Disabled = new(0xFF8B94A7);
    public static readonly SKColor Rail = new(0xFF22304F);

    /// <summary>Text and icons on a skyline, a club colour or a chip.</summary>
    public static readonly SKColor OnDark = SKColors.White;
    public static readonly SKColor SecondaryOnDark = new(0xD9FFFFFF);

    /// <summary>The darkest sky, from which every night scene starts.</summary>
    public static readonly SKColor Night = new(0xFF0B1020);
    public static readonly SKColor Scrim = Night.WithAlpha(140);

    /// <summary>What a button on a header is made of.</summary>
    public static readonly SKColor Glass = Night.WithAlpha(115);

    public static readonly SKColor Primary = new(0xFFCC4410);
    public static readonly SKColor Alert = new(0xFFFF7A3D);
    public static readonly SKColor Gold = new(0xFFF6C65B);
    public static readonly SKColor Star = new(0xFFEBA800);
    public static readonly SKColor OwnRow = new(0xFFFFF4DC);

    /// <summary>Gold dark enough to read on white and on <see cref="OwnRow"/>.</summary>
    public static readonly SKColor GoldText = new(0xFF6B4E00);
    public static readonly SKColor Silver = new(0xFFC5CEDD);
    public static readonly SKColor Bronze = new(0xFFD08B57);

    public static readonly SKColor Green = new(0xFF1B7F51);
    public static readonly SKColor Yellow = new(0xFF8A6D00);
    public static readonly SKColor Orange = new(0xFFB85A06);
    public static readonly SKColor Red = new(0xFFB92D25);
    public static readonly SKColor Hot = Primary;
    public static readonly SKColor Cold = new(0xFF1F6FC4);
    public static readonly SKColor Violet = new(0xFF5B2A8C);
    public static readonly SKColor Teal = new(0xFF14607A);
}
