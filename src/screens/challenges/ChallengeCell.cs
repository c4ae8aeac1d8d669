/*
 * Shows one challenge as a card: an icon, texts, progress, the reward and a claim button. The
 * constructor lays out the widgets once, and SetChallenge then fills them from a Challenge, so it
 * must be called before the card has anything to show. The cell claims nothing by itself: its
 * button only passes the press on to the card, and ChallengesScreen attaches the claiming handler.
 */
namespace Zlt20.Screens.Challenges;

/// <summary>A goal with its progress and its reward. Once it is reached, a click anywhere on it claims it.</summary>
public sealed class ChallengeCell : PressableCard
{
    /// <summary>
    /// Progress first, then the goal: 30 points out of 50 read "30/50".
    /// </summary>
    private const string ProgressFormat = "{0}/{1}";

    private readonly IconTile emblem = new(default, default, 72);

    public ChallengeCell()
    {
        // The bar takes the free width and the figure keeps at least 68, right-aligned, so the
        // bar's end stays put while short figures change.
        ProgressBarContainer.Add([ProgressBar.Grow(), ChallengeProgress.MinWidth(68).TextAlign(Align.End)]);
        Add(new Row(Space.Row)
        {
            emblem,
            new Column(Space.XS) { ChallengeTitle, ChallengeDescription, ProgressBarContainer }.Grow(),
            new Column(Space.S) { ChallengeRewards, GetRewardButton.OnClick(Click) }.MinWidth(176),
        }.Padding(Space.Card, Space.Row));
    }

    private Label ChallengeTitle { get; } = new(TextStyles.Heading);

    private Label ChallengeDescription { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private Chip ChallengeRewards { get; } = new("", Palette.OwnRow, MaterialIconKind.Dumbbell);

    /// <summary>
    /// Bar and figure share this row so that SetChallenge can hide both with one switch.
    /// </summary>
    private Row ProgressBarContainer { get; } = new(Space.M);

    private Meter ProgressBar { get; } = new();

    private Label ChallengeProgress { get; } = new(TextStyles.Figure.Strong);

    /// <summary>
    /// Its click is wired to the card's own Click, so the button and the rest of the card end in
    /// the same handler.
    /// </summary>
    private Button GetRewardButton { get; } = Buttons.Gold(Texts.Get("challenge_claim"), MaterialIconKind.Gift);

    /// <summary>
    /// WAITING means that the goal is reached and the reward not yet claimed. That one test swaps
    /// the icon for a green check, shows the button and hides the progress row. A starter challenge
    /// has no progress row in either state.
    /// </summary>
    public void SetChallenge(Challenge challenge)
    {
        var isReached = challenge.State == ChallengeState.WAITING;
        emblem.SetIcon(
            isReached ? MaterialIconKind.CheckBold : IconOf(challenge), isReached ? Palette.Green : Palette.Primary);
        ChallengeTitle.Text = challenge.Title;
        ChallengeDescription.Text = challenge.Description;
        ChallengeRewards.Label.Text = Texts.Get("challenge_reward_formatter_training", challenge.RewardValue);
        ChallengeRewards.SetColors(Palette.OwnRow, Palette.GoldText);
        GetRewardButton.Active = isReached;
        ProgressBarContainer.Active = !isReached && !challenge.IsStarter;
        // A goal of zero or less gives no range to draw, so the bar and the figure keep what they
        // had.
        if (challenge.ValueToAchieve > 0)
        {
            ProgressBar.SetValue(challenge.Progress, 0, challenge.ValueToAchieve);
            ChallengeProgress.Text = ProgressFormat.format(challenge.Progress, challenge.ValueToAchieve);
        }
    }

    /// <summary>
    /// Types without an arm of their own fall through to the globe, so a new ChallengeType still
    /// gets an icon.
    /// </summary>
    private static MaterialIconKind IconOf(Challenge challenge) => challenge.Type switch
    {
        ChallengeType.SCORE_POINTS => MaterialIconKind.Basketball,
        ChallengeType.THREE_POINTS => MaterialIconKind.BullseyeArrow,
        ChallengeType.REBOUNDS => MaterialIconKind.BasketballHoop,
        ChallengeType.ASSISTS => MaterialIconKind.Handshake,
        ChallengeType.STADIUM_EVENT => MaterialIconKind.StadiumVariant,
        ChallengeType.TRAIN_PLAYER => MaterialIconKind.Dumbbell,
        ChallengeType.PLAY_X_GAMES => MaterialIconKind.Scoreboard,
        ChallengeType.PLAYER_WEEK_TITLE or ChallengeType.MVP_TITLE or ChallengeType.COTY_TITLE =>
            MaterialIconKind.Medal,
        ChallengeType.STARTER => MaterialIconKind.ShoePrint,
        _ => MaterialIconKind.Earth,
    };
}
