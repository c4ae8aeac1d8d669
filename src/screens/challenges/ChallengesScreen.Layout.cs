/*
 * Builds the widgets of the challenges screen, while the other half of the class fills them. A
 * poster with the tab's cup and countdown stands beside a stack of two layers: the list with its
 * tabs, and the reward that takes its place after a claim. The widgets are properties because
 * UpdateUi, UpdateExpireLabel and ShowReward write to them again and again. Tabs, badges and cups
 * are matched by position alone, in the order daily, weekly, starter.
 */
namespace Zlt20.Screens.Challenges;

public sealed partial class ChallengesScreen
{
    /// <summary>One for each tab.</summary>
    private static readonly Trophy[] Cups =
    [
        new(Palette.Silver, MaterialIconKind.WhiteBalanceSunny),
        new(Palette.Gold, MaterialIconKind.CalendarWeek),
        new(Palette.Bronze, MaterialIconKind.FlagCheckered),
    ];

    private Toolbar Header { get; } = new(getString("hub_challenges"));

    private Button TrainingPoints { get; } = Buttons.Balance(MaterialIconKind.Dumbbell, getString("training_points"));

    /// <summary>
    /// The string array must keep the order of DailyTab, WeeklyTab and StarterTab, since the
    /// selected index is used directly to pick challenges, cup and texts.
    /// </summary>
    private SegmentedControl Tabs { get; } = new(GetStringArray("challenge_tabs"));

    /// <summary>
    /// Badge 0 belongs to the daily tab, 1 to the weekly and 2 to the starter tab.
    /// UpdateSquadSelectors passes these positions to ChallengesOf, so a new tab needs a badge here
    /// too.
    /// </summary>
    private IReadOnlyList<Badge> TabBadges { get; } = [new(), new(), new()];

    private Image Poster { get; } = new Image().Width(320).AsCard();

    private Image Cup { get; } = new Image().Size(180);

    private Label TabTitle { get; } = new(TextStyles.Subtitle.OnDark);

    private Label TabHint { get; } =
        new Label(TextStyles.Body.In(Palette.SecondaryOnDark)).Wrapped().TextAlign(Align.Center);

    /// <summary>
    /// Hidden on the starter tab, and otherwise rewritten by the countdown loop.
    /// </summary>
    private Chip ExpireLabel { get; } = new("", Palette.Glass, MaterialIconKind.TimerOutline);

    /// <summary>The tabs and all under them, which make way for a reward.</summary>
    private Column List { get; } = new(Space.Card);

    private ScrollPane Content { get; } = new(Space.L);

    /// <summary>
    /// This card and NothingLeft replace Content when the tab has no challenges. UpdateUi picks
    /// between them by tab, so at most one of them shows.
    /// </summary>
    private Card StarterEventsAllDone { get; } =
        BuildEmptyCard("challenge_starter_done_title", "challenge_starter_done_hint");

    private Card NothingLeft { get; } = BuildEmptyCard("challenge_empty_title", "challenge_empty_hint");

    /// <summary>
    /// Starts hidden and lies in the same Stack as List. ShowReward and HideRewardLayout switch the
    /// two over.
    /// </summary>
    private Pressable RewardLayout { get; } = new Pressable().Radius(Shapes.CardRadius).Hidden();

    private Label RewardChallengeName { get; } = new(TextStyles.Title.OnDark);

    private Label RewardLayoutRewardLabel { get; } = new(TextStyles.Subtitle.In(Palette.Gold));

    private Particles Confetti { get; } = Effects.Confetti();

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(TrainingPoints);
        return new Scaffold(
            Header,
            new Page { new Panes { BuildPoster(), new Stack { BuildList(), BuildRewardLayout() }.Grow() }.Grow() });
    }

    private static Card BuildEmptyCard(string titleKey, string hintKey) =>
        new Card { new EmptyState(MaterialIconKind.CheckAll, getString(titleKey), getString(hintKey)) }.Grow();

    /// <summary>
    /// Only the frame is set up here. The background, cup and texts depend on the club's colour and
    /// the tab, so UpdateSquadSelectors sets them.
    /// </summary>
    private Image BuildPoster()
    {
        ExpireLabel.Label.Style = TextStyles.Figure.Strong.OnDark;
        return Poster.With(poster => poster.Add(
            new Column(Space.M) { Cup, TabTitle, TabHint, ExpireLabel.Height(36) }
                .Padding(Space.Card).Justify(Align.Center).AlignItems(Align.Center)));
    }

    private Column BuildList()
    {
        // Zip pairs by position and stops at the shorter side, so a segment without a badge would
        // simply get none.
        foreach (var (tab, badge) in Tabs.Segments.Zip(TabBadges))
        {
            tab.WithBadge(badge);
        }

        // OnSelected leads to SetCurrentTabIndex, which redraws everything that depends on the
        // tab.
        return List.With(list => list.Add(
            [Tabs.Stretched().OnSelected(SetCurrentTabIndex), Content.Grow(), StarterEventsAllDone, NothingLeft]));
    }

    /// <summary>
    /// The whole layer is pressable, so a click ends the reward before its timer does.
    /// HideRewardLayout accepts both calls and acts on the first.
    /// </summary>
    private Pressable BuildRewardLayout() => RewardLayout.OnClick(HideRewardLayout).With(layout => layout.Add(
    [
        new Image(new Spotlight(Palette.Rail)).Radius(Shapes.CardRadius),
        new Column(Space.S)
        {
            new Image(new Medal(Palette.Primary, MaterialIconKind.CheckBold)).Size(160).Margin(bottom: Space.L),
            new TranslatableText("challenge_complete", TextStyles.Caption.In(Palette.SecondaryOnDark)),
            RewardChallengeName,
            RewardLayoutRewardLabel,
        }.Padding(Space.Card).Justify(Align.Center).AlignItems(Align.Center),
        Confetti,
    ]));
}
