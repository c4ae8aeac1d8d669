namespace Zlt20.Screens.Shared;

/// <summary>
/// A player in any list: his rating, his name and a line about him. Add to the content what the list is for.
/// </summary>
public class PlayerRow : ListRow
{
    public PlayerRow() => Content.Add([Rating, Lines]);

    public RatingBadge Rating { get; } = new();

    /// <summary>His name, over his position and age unless something else is written there.</summary>
    public TwoLines Lines { get; } = new();

    public void ShowPlayer(SportsPlayer player, SKColor clubColor)
    {
        Rating.Text = $"{player.getPlayerRating()}";
        Rating.SetColor(clubColor);
        Lines.Title.Text = player.name;
        var position = PlayerUiHelper.GetPlayerPositionLabel(TranslationService.instance, player);
        Lines.Detail.Text = Texts.Get("player_position_and_age", position, player.age);
    }
}
