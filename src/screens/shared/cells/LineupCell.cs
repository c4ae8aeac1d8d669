namespace Zlt20.Screens.Shared;

/// <summary>A basketball player's row: position, rating and name, over his age or his contract.</summary>
public sealed class LineupCell : PlayerRow
{
    /// <summary>The room that the swap button takes, for a header that lines up with these rows.</summary>
    public const float ButtonWidth = 40;

    private const string NoFigure = "–";

    private readonly Chip injuryChip = Chip.Soft(Texts.Get("lineup_injured"), Palette.Red, MaterialIconKind.Bandage);
    private readonly Row averages = new Row(Space.M).Hidden();
    private ILineupCellListener? listener;
    private TradesScreen? tradesScreen;
    private BasketballPlayer? player;

    public LineupCell()
    {
        Content.Insert(0, PlayerPositionLabel.Size(36, 24).Radius(Corners.Round).TextAlign(Align.Center));
        Content.Add(
        [
            injuryChip,
            averages,
            SwapButton.OnClick(OnSwapClick),
            ClearButton.Hidden().OnClick(OnClearClick),
        ]);

        // The contract runs onto a second line where the row is narrow, as in a trade's two columns.
        Lines.Detail.Wrapped(2);
    }

    /// <summary>For the header over rows that show their averages.</summary>
    public static IReadOnlyList<TableColumn> Columns =>
    [
        new(Texts.Get("lineup_column_points")),
        new(Texts.Get("lineup_column_rebounds")),
        new(Texts.Get("lineup_column_assists")),
    ];

    public Label PlayerPositionLabel { get; } = new(TextStyles.Caption.OnDark);

    public Label PlayerName => Lines.Title;

    public RatingBadge PlayerRatingLabel => Rating;

    public Button SwapButton { get; } = Buttons.Icon(MaterialIconKind.SwapVertical, Texts.Get("lineup_swap"));

    public Button ClearButton { get; } = Buttons.Icon(MaterialIconKind.Close, Texts.Get("trade_remove_player"));

    /// <param name="isRosterMode">Whether to show his contract, or what he asks for, in place of his age.</param>
    public void SetPlayer(
        ILineupCellListener? listener, BasketballPlayer player, SKColor color, bool isEditable, bool isRosterMode)
    {
        (this.listener, this.player) = (listener, player);
        ShowPlayer(player, color);
        PlayerPositionLabel.Text = Texts.GetList("player_positions_acronyms")[player.Position];
        PlayerPositionLabel.Background = color;
        PlayerRatingLabel.Text = player.GetFormattedRating();
        injuryChip.Active = player.IsInjured();
        SwapButton.Active = isEditable;
        if (isRosterMode)
        {
            ShowContract(player);
        }
    }

    /// <summary>Adds his career averages, under <see cref="Columns"/>. A rookie has none to show yet.</summary>
    public void ShowAverages()
    {
        double[] perGame = player is { playerLevel: not SportsPlayer.PLAYER_LEVEL_ROOKIE }
            ? [player.GetCareerPtsPerGame(), player.GetCareerReboundsPerGame(), player.GetAssistsPerGame()]
            : [];
        averages.SetChildren(Columns.Select((column, index) =>
            new Label(index < perGame.Length ? Figures.PerGame(perGame[index]) : NoFigure, TextStyles.Figure)
                .Width(column.Width)
                .TextAlign(Align.End)));
        averages.Active = true;
    }

    public void EnableClearButton(TradesScreen tradesScreen)
    {
        this.tradesScreen = tradesScreen;
        ClearButton.Active = true;
    }

    private void ShowContract(BasketballPlayer shown)
    {
        var isExpiring = shown.isContractSoonExpiring();
        PlayerName.Style = TextStyles.Body with { Weight = isExpiring ? FontWeight.Bold : FontWeight.Medium };
        Lines.Detail.Color = isExpiring ? Palette.Orange : Palette.SecondaryText;
        Lines.Detail.Text = shown.currentContract switch
        {
            null => Texts.Get("roster_asks_for", ContractTerms.AskedBy(shown)),
            { money: <= 0 } contract => Texts.Get("roster_rookie_deal", Figures.Years(contract.remainingDuration)),
            var contract => Texts.Get(
                "roster_batter_name_formatter", shown.contractFormatted, Figures.Years(contract.remainingDuration)),
        };
    }

    private void OnSwapClick()
    {
        if (player is not null)
        {
            listener?.OnSwap(player);
        }
    }

    private void OnClearClick()
    {
        if (player is not null)
        {
            tradesScreen?.OnRemovePlayer(player);
        }
    }
}
