namespace Zlt20.Screens.Leaderboards;

/// <summary>The coach's crest and place, beside a leaderboard of either server.</summary>
public sealed class OwnPlaceCard : Image
{
    /// <summary>The longest place, "100,000th", shown at the size of a score; a longer one is set smaller.</summary>
    private const int LongestLargePlace = 9;

    private static readonly TextStyle Large = TextStyles.Score.OnDark with { Tabular = false };

    private readonly Label place = new Label(TextStyles.Title.OnDark).Wrapped(2).TextAlign(Align.Center);

    /// <param name="hint">Stands on a plate at the foot of the card.</param>
    /// <param name="score">Goes under the place.</param>
    public OwnPlaceCard(SportsTeam club, Widget hint, Label? score = null)
        : base(new Spotlight(club.ClubColor))
    {
        this.AsCard().Add(new Column(Space.XS)
        {
            new Spacer(),
            new Image(club.Crest).Size(136).Margin(bottom: Space.L),
            new TranslatableText("leaderboards_your_place", TextStyles.Caption.In(Palette.Gold)),
            place,
            score,
            new Spacer(),
            hint.AlignX(Align.Stretch).Padding(Space.L, Space.M).Background(Palette.Glass).Radius(Shapes.ControlRadius),
        }.Padding(Space.Card).AlignItems(Align.Center));
        SetRank(null);
    }

    /// <param name="rank">From 1; anything lower is no rank at all, and one at the limit of a count cannot be.</param>
    public static string PlaceText(int? rank) => rank switch
    {
        < 1 or null => Texts.Get("leaderboards_no_place"),
        _ when !Figures.IsReportable(rank.Value) => Figures.None,
        _ => Figures.Ordinal(rank.Value),
    };

    /// <inheritdoc cref="PlaceText"/>
    public void SetRank(int? rank)
    {
        place.Text = PlaceText(rank);
        place.Style = place.Text.Length <= LongestLargePlace ? Large : TextStyles.Title.OnDark;
    }
}
