/*
 * Adds a star rating, a level text and a passing shine to the training sheet. SetPlayer fills them
 * and calls the inherited Offer, which decides whether the button is enabled and opens the sheet.
 * The look of the button follows from that decision.
 */
namespace Zlt20.Screens.Roster;

/// <summary>Offers a player's next training star.</summary>
public sealed class PlayerTrainingDialog : TrainingSheet
{
    private const float ShineTime = 0.9f;
    private const float ShineAlpha = 0.22f;
    private const float DisabledAlpha = 0.75f;

    private readonly StarRating stars = new(size: 28);

    public PlayerTrainingDialog()
    {
        // The base constructor has already filled the body, so index 0 puts the stars above its
        // hint and balance.
        Body.Insert(0, new Row(Space.M) { stars, LevelLabel });
        TrainButton.Add(ShinyEffect);
    }

    private Label LevelLabel { get; } = new(TextStyles.Body.Secondary);

    private Widget ShinyEffect { get; } =
        new() { Background = Palette.OnDark, Radius = Shapes.ControlRadius, Alpha = 0 };

    public void SetPlayer(BasketballPlayer player, SportsTeam team)
    {
        Title.Text = GetString("training_player_title", player.name);
        stars.Value = player.TrainingBonus;
        LevelLabel.Text = GetString("training_level_stars_formatter", player.TrainingBonus);
        Offer("training_use_for_player", player.GetNextTrainingLevelPrice(), player, team);
        // Offer has to come first, since it sets Enabled from the price and the club's points.
        TrainButton.Alpha = TrainButton.Enabled ? 1 : DisabledAlpha;
        if (TrainButton.Enabled)
        {
            // Half a sine wave: the alpha is 0 at progress 0, peaks at 0.22 at 0.5 and is back to
            // about 0 at 1, so the overlay leaves no tint behind.
            ShinyEffect.Animate(progress => ShinyEffect.Alpha = ShineAlpha * MathF.Sin(progress * MathF.PI), ShineTime);
        }
    }
}
