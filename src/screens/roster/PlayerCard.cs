namespace Zlt20.Screens.Roster;

/// <summary>A player as on a collector's card: his rating, jersey, name and stars on his club's colour.</summary>
public sealed class PlayerCard : Image
{
    private const float JerseySize = 192;
    private const float CompactJerseySize = 116;

    private readonly Image crest = new Image().Size(52);
    private readonly Widget portrait = new Stack().Grow();

    /// <summary>Takes the jersey's place while he has no club.</summary>
    private readonly Image contract = new Image().Size(JerseySize).Centered();

    public PlayerCard()
    {
        InjuryStatus.Add(new Column(Space.S) { new Icon(MaterialIconKind.Bandage, 72, Palette.OnDark), InjuryText }
            .AlignItems(Align.Center));
        InjuryStatus.Centered().Padding(Space.M).Radius(Shapes.ControlRadius).Highlight = Palette.OnDark;
        portrait.Add([PlayerCardJersey, contract, InjuryStatus]);
        PlayerCardRating.Size(68, 50).Radius(Space.M).Background(Palette.Card).TextAlign(Align.Center);
        var lines = new Column(2) { PlayerCardTitle, PlayerCardTeam, PlayerAwardTitle, TrainingStars.MinHeight(20) };
        this.AsCard().Add(
        [
            LegendaryPlayerParticles,
            new Column { portrait, lines.AlignItems(Align.Center) }.Padding(Space.Row),
            PlayerCardRating.Aligned(Align.Start, Align.Start).Margin(Space.Row),
            crest.Aligned(Align.End, Align.Start).Margin(Space.Row),
            TrainingParticles,
        ]);
    }

    public StarRating TrainingStars { get; } = new(isOnDark: true);

    /// <summary>His greatest honour; hidden until it is given one.</summary>
    public Label PlayerAwardTitle { get; } = new Label(TextStyles.Caption.In(Palette.Gold)).Hidden();

    /// <summary>Takes the jersey's place while he is hurt.</summary>
    public Pressable InjuryStatus { get; } = new();

    public Particles TrainingParticles { get; } = Effects.Confetti();

    public Particles LegendaryPlayerParticles { get; } = Effects.Sparkles();

    private Label PlayerCardTitle { get; } = new(TextStyles.Subtitle.OnDark);

    private Label PlayerCardTeam { get; } = new(TextStyles.Body.OnDark);

    private Label PlayerCardRating { get; } = new(TextStyles.Title);

    private JerseyImage PlayerCardJersey { get; } = new JerseyImage(JerseySize, isOnDark: true).Centered();

    private Label InjuryText { get; } = new(TextStyles.Body.Strong.OnDark);

    /// <summary>The word that follows the number of days that he is out.</summary>
    public static string DaysOut(BasketballPlayer player) =>
        Strings.pluralize(Texts.Get("status_injured_day"), player.InjuryDays);

    public void Show(BasketballPlayer player, BasketballTeam team)
    {
        var (hasClub, isInjured) = (!team.IsFreeAgentPool, player.IsInjured());

        // The pool's colour marks its contract; the card itself is not painted in it.
        var color = hasClub ? team.ClubColor : Palette.Rail;
        Sprite = new Spotlight(color);
        crest.Hidden(!hasClub).Sprite = team.Crest;
        PlayerCardTitle.Text = player.name;
        PlayerCardTeam.Hidden(!hasClub).Text = hasClub ? team.teamCompleteName : "";
        PlayerCardRating.Color(color).Text = player.GetFormattedRating();
        TrainingStars.Value = player.TrainingBonus;
        InjuryStatus.Active = isInjured;
        InjuryText.Text = Texts.Get("status_injured", player.InjuryDays, DaysOut(player));
        contract.Hidden(hasClub || isInjured).Sprite = new Contract(team.ClubColor);
        PlayerCardJersey.Hidden(!hasClub || isInjured).Show(team.ClubColor, player.JerseyNumber);
    }

    /// <summary>Shows a free agent in the jersey of the club that wants him.</summary>
    public void ShowCourted(BasketballPlayer player, BasketballTeam suitor)
    {
        Show(player, suitor);
        PlayerCardTeam.Text = Texts.Get("player_free_agent");
    }

    public void Fit(bool compact)
    {
        var size = compact ? CompactJerseySize : JerseySize;
        PlayerCardJersey.Fit(size);
        contract.Size(size);
    }
}
