/*
 * Lays out the training page as a row of three balances over three facility cards. Each picture's
 * color is shared by a balance tile and the card that yields the same thing. BuildLayout attaches
 * the purchase handlers to the cards' buttons, while UpdateUi later fills in amounts, levels and
 * prices.
 */
namespace Zlt20.Screens.Clubhouse;

public sealed partial class TrainingScreen
{
    /// <summary>
    /// These are static because instance initializers, such as those of the cards below, cannot
    /// refer to other instance members.
    /// </summary>
    private static readonly Spotlight FansPicture = new(Palette.Cold, MaterialIconKind.Bullhorn);
    private static readonly Spotlight MoneyPicture = new(Palette.Green, MaterialIconKind.Handshake);
    private static readonly Spotlight TrainingPicture = new(Palette.Primary, MaterialIconKind.WeightLifter);

    private ClubHeader Header { get; } = new() { Caption = getString("minor_team_training") };

    private StatTile FansPoints { get; } = StatTile.Medium(getString("training_fans"));

    private StatTile MoneyPoints { get; } = StatTile.Medium(getString("training_money"));

    private StatTile TrainingPoints { get; } = StatTile.Medium(getString("training_points"));

    /// <summary>
    /// The second key words the price on the button and the third the yield of a win. Both this
    /// card and the money card state their price in popularity; the training card states its price
    /// in money. The wording must agree with the balance that UpdateUi passes to Show.
    /// </summary>
    private GeneratorCard FansGenerator { get; } =
        new("training_fans_title", "training_upgrade_with_popularity", "training_yield_fans", FansPicture);

    private GeneratorCard MoneyGenerator { get; } =
        new("training_money_title", "training_upgrade_with_popularity", "training_yield_money", MoneyPicture);

    private GeneratorCard TrainingGenerator { get; } =
        new("training_points_title", "training_upgrade_with_money", "training_yield_points", TrainingPicture);

    protected override Widget BuildLayout()
    {
        // The cards expose their buttons without a handler, so without these three lines a click
        // would buy nothing.
        FansGenerator.BuildButton.OnClick(OnBuildFanGeneratorClick);
        MoneyGenerator.BuildButton.OnClick(OnBuildMoneyGeneratorClick);
        TrainingGenerator.BuildButton.OnClick(OnBuildTrainingGeneratorClick);
        return new Scaffold(
            Header,
            new Page
            {
                new Panes
                {
                    BuildBalance(FansPoints, MaterialIconKind.AccountGroup, FansPicture.Color),
                    BuildBalance(MoneyPoints, MaterialIconKind.Cash, MoneyPicture.Color),
                    BuildBalance(TrainingPoints, MaterialIconKind.Dumbbell, TrainingPicture.Color),
                },
                new Panes { FansGenerator, MoneyGenerator, TrainingGenerator }.Grow(),
            });
    }

    private static Card BuildBalance(StatTile amount, MaterialIconKind icon, SKColor color) =>
        new Card { new Row(Space.L) { new IconTile(icon, color), amount } }.Padding(Space.Row, Space.L).Grow();
}
