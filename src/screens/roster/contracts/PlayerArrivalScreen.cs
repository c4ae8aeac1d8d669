/*
 * Plays a short scene: the player's card grows over the club's skyline, confetti follows and the
 * screen closes itself. OnNavigateTo fills the widgets and starts the growth, whose completion
 * calls OnAnimationFinished to fire the particles and schedule the closing. The two buttons can
 * end the scene sooner.
 */
namespace Zlt20.Screens.Roster;

/// <summary>Celebrates a player who has just joined the coach's club from outside the league, then closes.</summary>
public sealed class PlayerArrivalScreen : AbstractPlayerScreen, ITakesArgs<PlayerDetailsArgs>
{
    private const float EntranceTime = 0.6f;
    private const float StartScale = 0.4f;
    /// <summary>
    /// Counted from the end of the entrance, so an untouched screen stays for about 3.1 seconds:
    /// 0.6 of growth and 2.5 of waiting.
    /// </summary>
    private const float LingerTime = 2.5f;

    private Image TeamBackgroundImage { get; } = new();

    private Label PlayerArrivalTitle { get; } = new(TextStyles.Display.OnDark);

    private PlayerCard PlayerCard { get; } = new();

    private Particles ExplosionParticles { get; } = Effects.Confetti();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PLAYER_ARRIVAL;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back to the screen neither replays the entrance nor sends the analytics event
        // again.
        if (fromBack)
        {
            return;
        }

        // The player is sought in the coach's team, so he must have been added to it before this
        // screen opens; otherwise it closes at once.
        if (this.ArgsOf(args, fromBack) is not { } arrival || coachTeam.getPlayerById(arrival.PlayerId) is not { } player)
        {
            Finish();
            return;
        }

        TeamBackgroundImage.Sprite = coachTeam.Skyline;
        // The card names him; the title names the club he joins.
        PlayerArrivalTitle.Text = coachTeam.teamCompleteName;
        PlayerCard.Show(player, coachTeam);
        Game.Playfab.SendEvent(
            AnalyticsConstants.SCREEN_PLAYER_ARRIVAL, new Dictionary<string, object> { ["player"] = player.name });
        // The small scale has to be set before the animation starts, as it is the size the card
        // grows from. The easing carries it slightly past full size before it settles at 1.
        PlayerCard.Scale = StartScale;
        PlayerCard.ScaleTo(1, EntranceTime, Ease.OutBack).OnComplete(OnAnimationFinished);
    }

    protected override Widget BuildLayout()
    {
        var stage = new Column(Space.XS)
        {
            new Label(getString("player_arrival_caption"), TextStyles.Caption.In(Palette.Gold)),
            PlayerArrivalTitle,
            PlayerCard.Size(380, 360).Margin(top: Space.L).Shadow(Shapes.FloatingShadow),
            Buttons.Main(getString("player_arrival_done")).Width(380).Margin(top: Space.L).OnClick(() => Finish()),
        };
        var backButton = Buttons.GlassIcon(MaterialIconKind.ArrowLeft, getString("back")).OnClick(() => Finish());
        // Later children lie over earlier ones: the confetti falls in front of the card, and the
        // back button comes last to stay on top.
        return new Stack
        {
            TeamBackgroundImage,
            stage.AlignItems(Align.Center).Centered(),
            ExplosionParticles,
            backButton.Aligned(Align.Start, Align.Start).Margin(Space.Page),
        };
    }

    // The timer dies with the screen, so a card that was closed by hand never closes the screen under it.
    private void OnAnimationFinished()
    {
        ExplosionParticles.Play();
        Schedule(LingerTime, () => Finish());
    }
}
