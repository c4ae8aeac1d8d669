namespace Zlt20.Screens.LiveGame;

/// <summary>One player's line in a box score.</summary>
public sealed class BoxscoreCell : TableRow
{
    private const int TellingAttempts = 6;
    private const double HotShooting = 0.6;
    private const double ColdShooting = 0.33;
    private const int HotReboundsPerQuarter = 5;
    private const int HotAssistsPerQuarter = 4;
    private const float FlashTime = 0.9f;

    private SKColor restingColor = Palette.Card;

    public BoxscoreCell()
        : base(Columns)
    {
        MinHeight = Shapes.DenseRowHeight;
        Content.Insert(0, new Row { PlayerName, PlayerNameHot, PlayerNameCold }.Grow());
        ShowFigures(new BasketGameStats());
    }

    /// <summary>For the header over these rows.</summary>
    public static IReadOnlyList<TableColumn> Columns =>
    [
        new(Texts.Get("boxscore_field_goals"), Width: 48),
        new(Texts.Get("boxscore_rebounds"), Width: 48),
        new(Texts.Get("boxscore_assists"), Width: 48),
        new(Texts.Get("boxscore_points"), Width: 48, IsKey: true),
    ];

    /// <summary>None on the line of someone who has left the league.</summary>
    public SportsPlayer? Player { get; private set; }

    public Label PlayerName { get; } = new(Texts.Get("boxscore_former_player"), TextStyles.Body);

    public Label PlayerNameHot { get; } = new Label(TextStyles.Body.Strong.In(Palette.Hot)).Hidden();

    public Label PlayerNameCold { get; } = new Label(TextStyles.Body.Strong.In(Palette.Cold)).Hidden();

    public Label PlayerFg => Figures[0];

    public Label PlayerRebounds => Figures[1];

    public Label PlayerAssists => Figures[2];

    public Label PlayerPoints => Figures[3];

    /// <summary>The points that the row shows.</summary>
    public int Points { get; private set; }

    private static SKColor StarterBackgroundColor => Palette.Page.Lighter(0.2f);

    public static bool IsPlayerHot(BasketGameStats stats, int quarter) =>
        (stats.GetFieldGoalsAttempts() >= TellingAttempts && stats.GetFieldGoalPercentage() >= HotShooting)
        || stats.ReboundsMade >= HotReboundsPerQuarter * quarter
        || stats.assists >= HotAssistsPerQuarter * quarter;

    public static bool IsPlayerCold(BasketGameStats stats) =>
        stats.GetFieldGoalsAttempts() >= TellingAttempts && stats.GetFieldGoalPercentage() < ColdShooting;

    /// <summary>His name and position, as every list of a game writes them.</summary>
    public static string Describe(SportsPlayer player, IReadOnlyList<string> positions) =>
        "{0} ({1})".format(player.name, positions[player.PositionIndex]);

    public void SetPlayer(SportsPlayer? player, IReadOnlyList<string> positions, bool isStarter)
    {
        Player = player;
        if (player is not null)
        {
            PlayerName.Text = Describe(player, positions);
        }

        PlayerNameHot.Markup = $"{PlayerName.Text.EscapeMarkup()}  <icon={MaterialIconKind.Fire}>";
        PlayerNameCold.Markup = $"{PlayerName.Text.EscapeMarkup()}  <icon={MaterialIconKind.Snowflake}>";
        Background = restingColor = isStarter ? StarterBackgroundColor : Palette.Card;
    }

    /// <param name="isPlaying">Whether he is on the floor, which sets his name in bold.</param>
    /// <param name="quarter">Raises the bar for being hot as the game goes on. Below 0 nobody is hot or cold.</param>
    public void UpdateStats(BasketGameStats stats, bool isPlaying, int quarter)
    {
        var isHot = quarter >= 0 && IsPlayerHot(stats, quarter);
        var isCold = quarter >= 0 && !isHot && IsPlayerCold(stats);
        if (isHot && !PlayerNameHot.Active)
        {
            Logger.log("{0} is hot with fg {1}!".format(Player?.name, stats.GetFieldGoalPercentage()));
        }

        ShowFigures(stats);
        PlayerName.Style = isPlaying ? TextStyles.Body.Strong : TextStyles.Body;
        (PlayerNameHot.Active, PlayerNameCold.Active, PlayerName.Active) = (isHot, isCold, !isHot && !isCold);
    }

    /// <summary>Shows a player who has not been on the floor yet: his name set back, and no figures.</summary>
    public void ShowYetToPlay()
    {
        PlayerName.Style = TextStyles.Body.Secondary;
        (PlayerNameHot.Active, PlayerNameCold.Active, PlayerName.Active) = (false, false, true);
        foreach (var figure in Figures)
        {
            figure.Text = "–";
        }
    }

    /// <summary>Lights the row up for a moment, so that the eye finds who has just come on.</summary>
    public void Flash()
    {
        Background = Palette.Gold.Lighter(0.55f);
        TintTo(restingColor, FlashTime, Ease.InSine);
    }

    /// <summary>Lights his points up for a moment, so that the eye finds who has just scored and by how much.</summary>
    public void FlashPoints()
    {
        PlayerPoints.StopTweens();
        PlayerPoints.Animate(
            share => PlayerPoints.Color = Palette.Green.Mix(Palette.Text, share), FlashTime, Ease.InSine);
    }

    private void ShowFigures(BasketGameStats stats)
    {
        Points = stats.PointsMade;
        PlayerFg.Text = $"{stats.GetFieldGoals()}/{stats.GetFieldGoalsAttempts()}";
        PlayerRebounds.Text = $"{stats.ReboundsMade}";
        PlayerAssists.Text = $"{stats.assists}";
        PlayerPoints.Text = $"{Points}";
    }
}
