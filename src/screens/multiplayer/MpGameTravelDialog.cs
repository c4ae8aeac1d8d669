namespace Zlt20.Screens.Multiplayer;

/// <summary>Presents the visitors of a game for a moment.</summary>
public sealed class MpGameTravelDialog : GameBottomSheet
{
    private const float TravelSeconds = 2.5f;

    public MpGameTravelDialog() =>
        Body.Add(new Row(Space.XL) { TeamLogo, TravelMessage.Grow() }.Margin(bottom: Space.L));

    private Image TeamLogo { get; } = new Image().Size(96);

    private Label TravelMessage { get; } = new Label(TextStyles.Reading).Wrapped();

    /// <returns>True, once the player has had the time to read it.</returns>
    public async Task<bool> Show(string title, BasketballGameScore gameScore)
    {
        var visitor = gameScore.GetVisitorTeam();
        Title.Text = title;
        TravelMessage.Text = GetString("mp_travel_message", visitor, visitor);
        TeamLogo.Sprite = visitor?.Crest ?? TeamUiUtils.CrestOf(null);
        Show();
        await Delay(TravelSeconds);
        return true;
    }
}
