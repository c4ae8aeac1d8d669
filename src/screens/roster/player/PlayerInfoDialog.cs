/*
 * Shows a player's age, his current contract and, if there is one, the contract that follows. The
 * constructor lays out two like columns through BuildContract, and Show fills them for a given
 * player before it opens the sheet. The offer button is public because the screen that owns the
 * sheet decides what its click does.
 */
namespace Zlt20.Screens.Roster;

/// <summary>A player's age and contract, and the extension that follows it if he has signed one.</summary>
public sealed class PlayerInfoDialog : GameBottomSheet
{
    /// <summary>
    /// Kept so that the whole second column can be hidden at once.
    /// </summary>
    private readonly Widget extension;

    public PlayerInfoDialog()
    {
        extension = BuildContract(ExtensionContractTitle, ExtensionContractMoney, ExtensionContractDuration);
        var title = new Label(GetString("contract_current_title"), TextStyles.Caption);
        Body.Add(
        [
            PlayerAge,
            new Panes { BuildContract(title, PlayerContractMoney, PlayerContractDuration), extension },
            OfferContractButton,
        ]);
    }

    public Button OfferContractButton { get; } = Buttons.Main(GetString("contract_offer_extension"));

    private Label PlayerName => Title;

    private Label PlayerAge { get; } = new(TextStyles.Body.Secondary);

    private Label PlayerContractMoney { get; } = new(TextStyles.Subtitle);

    private Label PlayerContractDuration { get; } = new Label(TextStyles.Body).Wrapped();

    private Label ExtensionContractTitle { get; } = new(GetString("contract_extension_title"), TextStyles.Caption);

    private Label ExtensionContractMoney { get; } = new(TextStyles.Subtitle);

    private Label ExtensionContractDuration { get; } = new Label(TextStyles.Body).Wrapped();

    public void Show(Season season, SportsPlayer player, SportsTeam team, bool isPlayerTeam)
    {
        PlayerName.Color(team.ClubColor).Text =
            player.nickname.Length > 0 ? $"{player.name} \"{player.nickname}\"" : player.name;
        PlayerAge.Text = GetString("contract_player_age_formatter", player.age, player.popularity);
        // Missing pay and pay of zero both read as a rookie deal; a sum is shown when it is above
        // zero.
        PlayerContractMoney.Text = player.currentContract?.money is > 0 and var money
            ? GetString("contract_money_formatter", money)
            : GetString("contract_rookie_deal");
        // The order matters: an international contract is named as such even in its last year. One
        // year left reads as expiring soon just in the offseason before free agency opens, and at
        // other times as a plain year. A player without a contract gets 0 years.
        PlayerContractDuration.Text = player.currentContract switch
        {
            { isInternational: true } => GetString("contract_duration_international"),
            { remainingDuration: 1 }
                when season is { isOffseason: true, offseasonDay: < GameConsts.OFFSEASON_FREE_AGENCY_DAY } =>
                GetString("contract_duration_expire_soon"),
            var contract => DescribeYears(contract?.remainingDuration ?? 0),
        };
        // With no next contract the column is hidden, so the text left in it from an earlier
        // player is not seen.
        extension.Active = player.nextContract is not null;
        if (player.nextContract is { } next)
        {
            ExtensionContractMoney.Text = GetString("contract_money_formatter", next.money);
            ExtensionContractDuration.Text = DescribeYears(next.duration);
        }

        // Set on each call, since one sheet serves players of the coach's club and of others.
        OfferContractButton.Active = isPlayerTeam && player.isEligibleForExtension();
        Show();
    }

    /// <summary>
    /// The number is passed twice: once to be printed and once to choose the singular or plural of
    /// the word.
    /// </summary>
    private static string DescribeYears(int years) =>
        GetString("contract_duration_formatter", years, Strings.pluralize(GetString("contract_year"), years));

    private static Column BuildContract(Label title, Label money, Label duration) =>
        new Column(Space.XS) { title, money, duration }
            .Grow()
            .Padding(Space.L)
            .Radius(Shapes.ControlRadius)
            .Background(Palette.Page);
}
