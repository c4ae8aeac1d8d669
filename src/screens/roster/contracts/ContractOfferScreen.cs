/*
 * Keeps the offer being drawn up in one terms value and redraws the form from it. OnNavigateTo
 * stores the arguments, finds the player and derives the opening terms; the dial handlers then
 * pass revised terms to Revise, which replaces the value and calls UpdateUi. Team and player are
 * looked up in the season on each use, so they depend on the stored arguments being set first.
 * Sending goes through OnValidateClick, which checks the money again before it hands the offer to
 * the engine.
 */
namespace Zlt20.Screens.Roster;

/// <summary>Draws up a contract for a free agent, or an extension for one of the coach's players.</summary>
public sealed partial class ContractOfferScreen : AbstractPlayerScreen, ITakesArgs<ContractOfferArgs>
{
    /// <summary>
    /// Both steps are in millions, like the offered money: 0.1 is a hundred thousand.
    /// </summary>
    private const double SmallStep = 0.1;
    private const double LargeStep = 1;

    private ContractOfferArgs? shown;
    private ContractTerms terms = new(isExtensionContract: false, contractProposedYears: 1, contractOfferedMoney: 1);
    /// <summary>
    /// Turns true once the engine has taken the offer, so that another click before the screen
    /// closes can't send it twice.
    /// </summary>
    private bool hasValidated;

    /// <summary>
    /// A free agent is sought in the pool and not in a club, so the team id in the arguments plays
    /// no part for him.
    /// </summary>
    private BasketballTeam? selectedTeam =>
        shown is { IsFreeAgent: true } ? season.getFreeAgentsTeam() : season.getTeamById(shown?.TeamId);

    private BasketballPlayer? selectedPlayer => selectedTeam?.getBasketballPlayerById(shown?.PlayerId ?? "");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_CONTRACT_OFFER;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without new arguments the screen keeps the terms as the coach left them and just
        // redraws; new arguments start the negotiation afresh.
        if (this.ArgsOf(args, fromBack) is { } offer)
        {
            // Must come before the lookups below, since selectedPlayer and selectedTeam both read
            // it. If the player can't be found, the screen closes without drawing any terms.
            shown = offer;
            if (selectedPlayer is not { } player)
            {
                FinishSoon();
                return;
            }

            terms = ContractTerms.Opening(player, isOnCoachTeam: selectedTeam == coachTeam);
        }

        UpdateUi();
    }

    /// <summary>In millions, after the offers that still wait for an answer.</summary>
    public double GetRemainingMoney() => terms.RemainingMoney(season, coachTeam);

    private void UpdateUi()
    {
        if (selectedPlayer is { } player)
        {
            ShowPlayer(player);
            ShowTerms(player);
        }
    }

    private void ShowPlayer(BasketballPlayer player)
    {
        TeamHeaderBackground.SetClub(coachTeam);
        PlayerName.Text = player.name;
        PlayerPositionTitle.Hidden(false).Text = getString(
            "contract_player_header",
            GetStringArray("player_level")[player.playerLevel],
            GetStringArray("player_positions")[player.Position].LcFirst(),
            player.age);
        Skills.Show(player);
        // A player in a club appears in that club's colours. One from the pool is shown in the
        // coach's jersey instead, with the free agent label in place of a team name.
        if (selectedTeam is { IsFreeAgentPool: false } club)
        {
            PlayerCard.Show(player, club);
        }
        else
        {
            PlayerCard.ShowCourted(player, coachTeam);
        }
    }

    private void ShowTerms(BasketballPlayer player)
    {
        var remaining = GetRemainingMoney();
        var years = Strings.pluralize(getString("contract_year"), terms.contractProposedYears);
        // An offer equal to the remaining money still counts as affordable. With 8 million left, 8
        // passes, while 9 fills the meter in red, adds the warning to the summary and disables the
        // send button.
        var isAffordable = terms.contractOfferedMoney <= remaining;
        FormTitle.Text = getString(terms.isExtensionContract ? "contract_extension_title" : "contract_new_title");
        RemainingMoneyLabel.Text = getString(
            terms.isExtensionContract ? "contract_remaining_budgect_extension" : "contract_remaining_budgect",
            remaining);
        ContractMoneyField.Text = terms.contractOfferedMoney.toSimplePercentageString();
        YearsLabel.Text = $"{terms.contractProposedYears}";
        BudgetMeter.Value = isAffordable ? (float)Rate.Of(terms.contractOfferedMoney, remaining) : 1;
        BudgetMeter.Fill = isAffordable ? Accent : Palette.Red;
        Seasons.SetChildren(Enumerable.Range(1, ContractTerms.LongestContract).Select(BuildSeason));
        // The summary is parsed as markup because of the line break, so the player's name is
        // escaped to keep its characters from being read as tags.
        SummaryLabel.Markup =
            getString(
                "contract_offer_formatter",
                player.name.EscapeMarkup(),
                terms.contractProposedYears,
                years,
                terms.contractOfferedMoney)
            + (isAffordable ? "" : "<br/>" + getString("contract_not_enough_money"));
        Summary.SetTone(
            isAffordable ? MaterialIconKind.FileSign : MaterialIconKind.AlertCircle,
            isAffordable ? Palette.Cold : Palette.Red);
        ValidateButton.Enabled = isAffordable;
    }

    private void OnIncreaseYearsClick() => AddYears(1);

    private void OnDecreaseYearsClick() => AddYears(-1);

    private void OnAdd1MClick() => Revise(terms.AddMoney(LargeStep));

    private void OnRemove1MClick() => Revise(terms.AddMoney(-LargeStep));

    private void OnAdd100KClick() => Revise(terms.AddMoney(SmallStep));

    private void OnRemove100KClick() => Revise(terms.AddMoney(-SmallStep));

    private void AddYears(int years)
    {
        // The length is fixed for an international player: the coach gets a message and the terms
        // stay as they were, though the salary can still be changed.
        if (selectedPlayer is { IsInternational: true })
        {
            ToastWithTranslation("scouting_contract_error");
        }
        else
        {
            Revise(terms.AddYears(years));
        }
    }

    /// <summary>
    /// The dials change the terms through here, so the figures, meter, seasons and summary are
    /// redrawn together and can't disagree.
    /// </summary>
    private void Revise(ContractTerms revised)
    {
        terms = revised;
        UpdateUi();
    }

    private void OnValidateClick()
    {
        if (selectedPlayer is not { } player)
        {
            return;
        }

        // An offer under the minimum salary is explained to the coach first. The affordability
        // test then repeats what the disabled button enforces, against the money that remains at
        // the moment of the click.
        if (terms.contractOfferedMoney < ContractTerms.MinimumSalary)
        {
            Toast(getString("contract_offer_money_error", player.name));
        }
        else if (!hasValidated && terms.contractOfferedMoney <= GetRemainingMoney())
        {
            // If the attempt fails the flag stays false and the screen stays open, so the coach
            // can send the same terms again.
            hasValidated = CareerChange.Try(() => QuorEngine.OfferContract(player, terms.ToOffer(coachTeam)));
            if (hasValidated)
            {
                Toast(getString("contract_offer_sent", player.name));
                Finish();
            }
        }
    }
}
