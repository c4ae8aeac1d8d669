/*
 * Builds its medal, message and claim button once, and Show(item) refills the medal and the
 * message before the popup opens. No click handler is attached to ClaimButton here, so the
 * claiming itself belongs to the code that uses the popup.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Leaderboards;

/// <summary>
/// Offers a reward from the player's inventory. Closed unclaimed, the reward waits for another visit.
/// </summary>
public sealed class RewardPopup : GamePopup
{
    private readonly Image medal = new();
    private readonly Label message = new Label(TextStyles.Body).Wrapped();

    public RewardPopup()
        : base(GetString("leaderboards_reward_title"), width: 480)
    {
        Body.Add(
        [
            new Image(new Spotlight(Palette.Rail)) { medal.Margin(Space.L) }.Height(184).Radius(Shapes.CardRadius),
            message,
        ]);
        Footer.Add(ClaimButton.Grow());
    }

    public Button ClaimButton { get; } = Buttons.Gold(GetString("leaderboards_reward_claim"), MaterialIconKind.Gift);

    public void Show(ItemInstance item)
    {
        // There are two looks: the player class gets the crown and its text, and other classes
        // share the dumbbell and the training text.
        var isLegend = item.ItemClass == PlayfabService.ITEM_CLASS_PLAYER;
        medal.Sprite = new Medal(Palette.Primary, isLegend ? MaterialIconKind.Crown : MaterialIconKind.Dumbbell);
        message.Text = GetString(isLegend ? "leaderboards_reward_player" : "leaderboards_reward_training");
        Show();
    }
}
