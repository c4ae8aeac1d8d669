/*
 * Builds the common part of a training sheet: a hint, the club's balance and a confirm button. A
 * derived sheet calls Offer, which compares price and balance, fills the texts and shows the
 * sheet. Nothing is deducted here; the button is public so that its holder can attach the
 * training.
 */
namespace Zlt20.Screens.Roster;

/// <summary>Names the price of a course beside the club's points. The screen that holds it does the training.</summary>
public abstract class TrainingSheet : GameBottomSheet
{
    private protected TrainingSheet()
    {
        var balance = new Row(Space.S)
        {
            new Icon(MaterialIconKind.Dumbbell, 20, Palette.SecondaryText),
            TrainingPointsLabel.Grow(),
        };
        Body.Add([TrainingHint, balance]);
        Footer.Add(TrainButton.Grow());
    }

    public Button TrainButton { get; } = Buttons.Main(GetString("training_confirm"));

    private Label TrainingHint { get; } = new Label(TextStyles.Body).Wrapped();

    private Label TrainingPointsLabel { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    private protected void Offer(string hintKey, int price, SportsPlayer player, SportsTeam team)
    {
        // A balance equal to the price is enough: with 5 points, a price of 5 enables the button
        // and 6 does not. The balance text below reads this result.
        TrainButton.Enabled = team.TrainingPoints >= price;
        // The hint is set as markup, so the name is escaped to keep its characters from being read
        // as tags.
        TrainingHint.Markup = GetString(hintKey, price, player.name.EscapeMarkup());
        TrainingPointsLabel.Text = GetString("training_available_points", team.TrainingPoints)
            + (TrainButton.Enabled ? "" : GetString("training_short_of_points"));
        Show();
    }
}
