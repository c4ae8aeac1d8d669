namespace Zlt20.Screens.LiveGame;

/// <summary>The commentator's card. Between two highlights it tells how the game stands.</summary>
public sealed class OnCourtPersonaCard : TolvaneComponent
{
    private const float ReadingTime = 2.5f;
    private const float Slide = 24;

    /// <summary>How long each line takes to go, and then the other to come: one never shows through the other.</summary>
    private const float SwapTime = AnimationUtils.MEDIUM_ANIMATION_TIME;

    private readonly Label standing = new Label(TextStyles.Heading.OnDark).Wrapped(2);
    private bool isShowing;

    public OnCourtPersonaCard()
    {
        CanvasGroup.Add([TeamLogo, OnCourtText.Grow()]);
        this.Background(Palette.Rail).AsCard().Clipped().Add([StandingGroup, CanvasGroup]);
        CanvasGroup.Background(Palette.Rail).Alpha = 0;

        // The sparkles stay on the crest, so that they never cover the first letters of the line beside it.
        TeamLogo.Clipped().Add(ShowParticles);
    }

    /// <summary>What is shown while there is no highlight.</summary>
    public string Standing
    {
        get => standing.Text;
        set => standing.Text = value;
    }

    public Label OnCourtText { get; } = new Label(TextStyles.Body.OnDark with { Size = 16 }).Wrapped(4);

    public Image TeamLogo { get; } = new Image().Size(52);

    private Row CanvasGroup { get; } = new Row(Space.L).Padding(Space.Row, 0);

    private Row StandingGroup => field ??= new Row(Space.L)
    {
        new Icon(MaterialIconKind.Microphone, 28, Palette.Gold).Width(48),
        new TwoLines(new TranslatableText("game_courtside", TextStyles.Caption.In(Palette.Gold)), standing),
    }.Padding(Space.Row, 0);

    private Particles ShowParticles { get; } = Effects.Sparkles();

    /// <summary>Shows a line for long enough to read it. One that comes meanwhile is dropped.</summary>
    /// <param name="text">Markup.</param>
    public void Show(string text, Sprite? teamLogo)
    {
        if (isShowing)
        {
            return;
        }

        isShowing = true;
        TeamLogo.Sprite = teamLogo;
        OnCourtText.Markup = text;
        StandingGroup.FadeTo(0, SwapTime);
        CanvasGroup.FadeTo(1, SwapTime).After(SwapTime).OnComplete(ShowParticles.Play);
        OnCourtText.Offset = new SKPoint(Slide, 0);
        OnCourtText.MoveTo(0, 0, AnimationUtils.LONG_ANIMATION_TIME, Ease.OutCubic).After(SwapTime);
        CanvasGroup.FadeTo(0, SwapTime, Ease.OutCirc).After(SwapTime + ReadingTime).OnComplete(() =>
        {
            ShowParticles.Stop();
            StandingGroup.FadeTo(1, SwapTime).OnComplete(() => isShowing = false);
        });
    }
}
