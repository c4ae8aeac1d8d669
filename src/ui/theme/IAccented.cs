namespace Zlt20.Ui.Theme;

/// <summary>A widget that is painted in its screen's accent, which is usually the club's colour.</summary>
public interface IAccented
{
    void ApplyAccent(SKColor accent);
}

public static class AccentExtensions
{
    /// <summary>Paints a widget that has just reached a screen. Later changes of accent come by themselves.</summary>
    public static void TakeAccent<T>(this T widget)
        where T : Widget, IAccented => widget.ApplyAccent(widget.FindScreen()?.Accent ?? Palette.Primary);
}
