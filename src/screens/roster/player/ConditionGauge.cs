/*
 * Turns a number into one of five bands, and the band picks both the icon and its colour. Morale
 * and Energy supply the name and the icons, worst first, and Show can be called again whenever the
 * value changes.
 */
namespace Zlt20.Screens.Roster;

/// <summary>A player's morale or energy, as one of five icons beside its name.</summary>
public sealed class ConditionGauge : Row
{
    /// <summary>
    /// Stopping at 99 keeps a full value in the last band: 99 / 20 is 4, but 100 / 20 would be 5,
    /// past the end of both arrays.
    /// </summary>
    private const int HighestValue = 99;
    private const int BandWidth = 20;

    private static readonly SKColor[] Colors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Green];

    private readonly Icon icon = new(default, 24, default);
    private readonly MaterialIconKind[] levels;

    private ConditionGauge(string name, params MaterialIconKind[] levels)
        : base(Space.S)
    {
        this.levels = levels;
        Add([icon, new Label(name, TextStyles.Body)]);
    }

    public static ConditionGauge Morale() => new(
        Texts.Get("player_morale"),
        MaterialIconKind.EmoticonAngry,
        MaterialIconKind.EmoticonSad,
        MaterialIconKind.EmoticonNeutral,
        MaterialIconKind.EmoticonHappy,
        MaterialIconKind.Emoticon);

    public static ConditionGauge Energy() => new(
        Texts.Get("player_energy"),
        MaterialIconKind.Battery10,
        MaterialIconKind.Battery30,
        MaterialIconKind.Battery50,
        MaterialIconKind.Battery70,
        MaterialIconKind.Battery);

    /// <param name="value">From 0 to 100.</param>
    public void Show(int value)
    {
        // The division drops the remainder, so 39 falls in band 1 and 40 in band 2.
        var band = Math.Clamp(value, 0, HighestValue) / BandWidth;
        (icon.Kind, icon.Color) = (levels[band], Colors[band]);
    }
}
