namespace Zlt20.Screens.Seasons;

/// <summary>The club's final place in the spotlight, with a trophy and stars for the first three.</summary>
public sealed class SeasonPodium : Image
{
    /// <summary>The places that earn a trophy.</summary>
    private const int Places = 3;
    private const float PopTime = 0.45f;
    private const float StarInterval = 0.25f;
    private const float CelebrationTime = 8;

    private readonly Image trophy = new();

    public SeasonPodium() => this.AsCard().Clipped().Add(
    [
        GoodRankAnimator,
        new Column(Space.XS) { StarsContainer, trophy, NoResultSeasonImage, RankingTitle, Caption }
            .AlignItems(Align.Center)
            .Centered()
            .Padding(Space.L),
    ]);

    public Label RankingTitle { get; } = new(TextStyles.Score.OnDark with { Tabular = false });

    public Label Caption { get; } = new(TextStyles.Heading.In(Palette.Gold));

    public StarRating StarsContainer { get; } = new(size: 48, count: Places, isOnDark: true);

    private Particles GoodRankAnimator { get; } = Effects.ConfettiRain();

    private Image NoResultSeasonImage { get; } = new();

    /// <param name="place">From 1.</param>
    public void Show(SportsTeam team, int place, string caption)
    {
        Sprite = new Spotlight(team.ClubColor);
        (RankingTitle.Text, Caption.Text) = (Figures.Ordinal(place), caption);
        StarsContainer.Active = trophy.Active = place <= Places;
        NoResultSeasonImage.Hidden(place <= Places).Sprite = team.Crest;
        if (place <= Places)
        {
            Celebrate(place);
        }
    }

    public void Fit(bool compact)
    {
        trophy.Size(compact ? 180 : 240);
        NoResultSeasonImage.Size(compact ? 180 : 220);
    }

    private static void Pop(Widget widget, float delay)
    {
        widget.Scale = 0;
        widget.ScaleTo(1, PopTime, Ease.OutBack).After(delay);
    }

    private void Celebrate(int place)
    {
        trophy.Sprite = place switch { 1 => Trophy.Gold, 2 => Trophy.Silver, _ => Trophy.Bronze };
        Pop(trophy, delay: 0);
        StarsContainer.Value = Places + 1 - place;
        foreach (var (index, star) in StarsContainer.Stars.Index())
        {
            Pop(star, (index + 1) * StarInterval);
        }

        GoodRankAnimator.Play();
        Schedule(CelebrationTime, GoodRankAnimator.Stop);
    }
}
