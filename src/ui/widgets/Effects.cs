namespace Zlt20.Ui.Widgets;

/// <summary>Particles in the game's colours. Lay one over what it celebrates, and play it.</summary>
public static class Effects
{
    private static readonly SKColor[] PartyColors =
        [Palette.Gold, Palette.Alert, Palette.OnDark, Palette.Star, Palette.Cold.Lighter(0.4f)];

    /// <summary>One burst from the centre.</summary>
    public static Particles Confetti() =>
        new(new ParticleStyle(PartyColors) { Burst = 70, Speed = 360, Lifetime = 1.6f });

    /// <summary>Falls all over the box until it is stopped.</summary>
    public static Particles ConfettiRain() => new(new ParticleStyle(PartyColors)
    {
        Scattered = true,
        Rate = 36,
        Speed = 40,
        Gravity = 50,
        Lifetime = 2.6f,
    });

    /// <summary>Gold stars that drift upwards until they are stopped.</summary>
    public static Particles Sparkles() => new(new ParticleStyle(Palette.Gold, Palette.OnDark)
    {
        Icon = MaterialIconKind.StarFourPoints,
        Scattered = true,
        Burst = 12,
        Rate = 10,
        Speed = 14,
        Gravity = -18,
        Size = 13,
    });
}
