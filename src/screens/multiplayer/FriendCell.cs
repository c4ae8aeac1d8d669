namespace Zlt20.Screens.Multiplayer;

/// <summary>The opponent of an earlier friendly game, one click from a rematch.</summary>
public sealed class FriendCell : ListRow
{
    public FriendCell()
    {
        Tooltip = Texts.Get("mp_friend_rematch");
        Content.Add(
            [TeamLogo, new TwoLines(TeamName, GamerTag), new Icon(MaterialIconKind.Play, 22, Palette.Disabled)]);
    }

    private Image TeamLogo { get; } = new Image().Size(36);

    /// <summary>A long name takes a second line rather than lose its end.</summary>
    private Label TeamName { get; } = new Label(TextStyles.Body.Strong).Wrapped(2);

    private Label GamerTag { get; } = new(TextStyles.Small);

    public void SetUser(MpNembraUserHistory friend) =>
        (TeamName.Text, GamerTag.Text, TeamLogo.Sprite) =
        (friend.GetTeamName(), friend.GamerTag, TeamUiUtils.CrestOf(friend.TeamLogo, friend.TeamColor));
}
