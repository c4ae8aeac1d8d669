/*
 * Counts down five seconds and then answers yes; skipping by the button or Escape answers no. One
 * linear tween started in the constructor drives both the clock and the meter through
 * ShowProgress.
 */
namespace Zlt20.Screens.Shop;

/// <summary>The shot clock that runs in the place of a rewarded video.</summary>
public sealed class VideoPopup : PromptPopup
{
    private const int Seconds = 5;

    private readonly Label clock = new(TextStyles.Score.In(Palette.Gold));
    private readonly Meter meter = Meter.OnDark();
    private readonly Tween countdown;

    public VideoPopup()
        : base(GetString("video_title"))
    {
        RequiresAnswer = true;
        Body.Add(
        [
            new Image(new Spotlight(Palette.Rail)) { clock.Centered(), meter.AlignY(Align.End).Margin(Space.Card) }
                .Height(200).Radius(Shapes.CardRadius),
            new TranslatableText("video_hint", TextStyles.Body).Wrapped(),
        ]);
        Footer.Add(Buttons.Quiet(GetString("video_skip"), MaterialIconKind.SkipNext).Grow().OnClick(Dismiss));
        // Draws the full time and an empty meter before the tween's first step.
        ShowProgress(0);
        countdown = Animate(ShowProgress, Seconds, Ease.Linear).OnComplete(() => End(isYes: true));
    }

    protected override void OnDismissed()
    {
        // Cancelled before the base class settles the answer, so the countdown can't end in a yes
        // after a skip.
        countdown.Cancel();
        base.OnDismissed();
    }

    /// <summary>Escape skips, though a stray click on the scrim does not.</summary>
    protected override bool OnShortcut(KeyPress press)
    {
        if (press.Key == Key.Escape)
        {
            Dismiss();
        }

        return press.Key == Key.Escape;
    }

    /// <summary>
    /// Progress runs from 0 to 1. Rounding up shows 5 at the start, 3 at 0.5 (2.5 seconds left) and
    /// 0 just at the very end.
    /// </summary>
    private void ShowProgress(float progress) =>
        (clock.Text, meter.Value) = ("{0}".format(MathF.Ceiling(Seconds * (1 - progress))), progress);
}
