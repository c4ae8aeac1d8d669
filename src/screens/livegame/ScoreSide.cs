namespace Zlt20.Screens.LiveGame;

/// <summary>One half of the scoreboard: a name, a crest and the points, which sit towards the middle.</summary>
public sealed class ScoreSide : Row
{
    private const float BeatScale = 1.14f;

    private int? points;

    public ScoreSide(bool isHome)
        : base(Space.L)
    {
        TeamLabel.Grow().TextAlign(isHome ? Align.End : Align.Start);
        Add(isHome ? [TeamLabel, TeamLogo, TeamScore] : (Widget[])[TeamScore, TeamLogo, TeamLabel]);
        Fit(compact: false);
    }

    public Label TeamLabel { get; } = new Label(TextStyles.Subtitle.OnDark).Wrapped(3);

    public Image TeamLogo { get; } = new();

    public Label TeamScore { get; } = new Label(TextStyles.Score.OnDark).TextAlign(Align.Center);

    /// <summary>Shows the points, with a beat when they have gone up.</summary>
    public void SetScore(int score)
    {
        if (score > points)
        {
            TeamScore.Scale = BeatScale;
            TeamScore.ScaleTo(1, AnimationUtils.LONG_ANIMATION_TIME);
        }

        points = score;
        TeamScore.Text = $"{score}";
    }

    public void Fit(bool compact)
    {
        TeamLabel.Style = (compact ? TextStyles.Heading : TextStyles.Subtitle).OnDark;
        TeamLogo.Size(compact ? 72 : 100);
        TeamScore.Width(compact ? 120 : 160).Style = compact
            ? TextStyles.Score.OnDark with { Size = 56 }
            : TextStyles.Score.OnDark;
    }
}
