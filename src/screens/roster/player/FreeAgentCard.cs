/*
 * Fills three tiles and a notice from the terms that ContractTerms works out for the player. Show
 * rewrites them on each call, so the card can stay on its page and be reused.
 */
namespace Zlt20.Screens.Roster;

/// <summary>What an unsigned player wants, and where the coach stands with him.</summary>
public sealed class FreeAgentCard : Card
{
    private readonly StatTile salary = StatTile.Large(Texts.Get("player_wanted_salary"));
    private readonly StatTile years = StatTile.Large(Texts.Get("player_wanted_years"));
    private readonly StatTile age = StatTile.Large(Texts.Get("player_age"));
    private readonly Notice standing = new();

    public FreeAgentCard()
        : base(Space.M) => this.Justify(Align.Stretch).Add(
            [new CardHeader(Texts.Get("player_unsigned")), new Grid(4, Space.S) { salary, years, age }, standing]);

    public void Show(BasketballPlayer player, BasketballSeason season, BasketballTeam coachTeam)
    {
        // The terms that an offer starts from: a star or a holdout wants more than his list price.
        var terms = ContractTerms.Opening(player, isOnCoachTeam: false);
        // A demand below the league minimum is shown as the minimum.
        salary.Value.Text = Figures.Millions(Math.Max(terms.contractOfferedMoney, ContractTerms.MinimumSalary));
        years.Value.Text = Figures.Years(terms.contractProposedYears);
        age.Value.Text = $"{player.age}";
        // An offer that the coach's club has already made takes the place of the budget line, so
        // the notice tells of one or the other.
        if (player.getContractOfferedByTeam(coachTeam.id) is { } offer)
        {
            standing.SetTone(MaterialIconKind.Send, Palette.Green);
            standing.Label.Text = Texts.Get("player_offer_pending", offer.money);
        }
        else
        {
            standing.SetTone(MaterialIconKind.Cash, Palette.Cold);
            // The room is worked out from the same opening terms that the tiles show.
            standing.Label.Text = Texts.Get("player_offer_room", terms.RemainingMoney(season, coachTeam));
        }
    }

    public void Fit(bool compact) => this.Padding(Space.Card, compact ? Space.L : Space.Card);
}
