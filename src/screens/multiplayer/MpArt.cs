namespace Zlt20.Screens.Multiplayer;

/// <summary>The pictures of the multiplayer screens.</summary>
public static class MpArt
{
    /// <summary>The badges of the rank levels, lowest first.</summary>
    public static IReadOnlyList<Sprite> RankLogos { get; } =
    [
        new Medal(Palette.Green, MaterialIconKind.ChevronUp),
        new Medal(Palette.Cold, MaterialIconKind.ChevronDoubleUp),
        new Medal(Palette.Teal, MaterialIconKind.ChevronTripleUp),
        new Medal(Palette.Violet, MaterialIconKind.Star),
        new Medal(Palette.Primary, MaterialIconKind.Fire),
        new Medal(Palette.Red, MaterialIconKind.Crown),
    ];

    /// <summary>A card-shaped stage for a badge or a crest.</summary>
    public static Image Stage(SKColor color) => new Image(new Spotlight(color)).AsCard();

    extension(MpFranchise franchise)
    {
        public SKColor Tint => ColorUtils.ParseColor(franchise.Color);

        /// <summary>The badge in white, for a picture in the franchise's colour.</summary>
        public FranchiseBadge Logo => franchise.AltLogo with { IsInverted = true };

        /// <summary>The badge in the franchise's colour.</summary>
        public FranchiseBadge AltLogo => new(franchise.Tint, Enum.Parse<MaterialIconKind>(franchise.Icon));
    }
}
