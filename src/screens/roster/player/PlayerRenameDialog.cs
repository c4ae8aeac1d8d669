using System.Globalization;

namespace Zlt20.Screens.Roster;

/// <summary>Changes a player's name and, on the coach's club, his jersey and his nickname.</summary>
public sealed class PlayerRenameDialog : EditSheet
{
    private const int ShortestName = 2;
    private const int LongestName = 16;

    private readonly FormField jerseyField;
    private readonly FormField nicknameField;
    private SportsPlayer? selectedPlayer;

    public PlayerRenameDialog()
    {
        jerseyField = BuildField("player_rename_jersey", JerseyInput).Width(96);
        nicknameField = BuildField("player_rename_nickname", NicknameInput);
        Body.Add(
        [
            new Row(Space.L) { BuildField("player_rename_name", NameInput).Grow(), jerseyField },
            nicknameField,
            NicknameErrorHint,
        ]);
    }

    private Label DialogTitle => Title;

    private TextField NameInput { get; } = Inputs.Text();

    private TextField JerseyInput { get; } = Inputs.Text(maxLength: 2);

    private TextField NicknameInput { get; } = Inputs.Text();

    private Notice NicknameErrorHint { get; } = new(GetString("player_rename_nickname_hint"));

    public void ShowPlayer(SportsPlayer player, bool fromCoachTeam)
    {
        selectedPlayer = player;
        DialogTitle.Text = NameInput.Text = player.name;
        JerseyInput.Text = player.JerseyNumber.ToString(CultureInfo.InvariantCulture);
        NicknameInput.Text = player.nickname;

        var hasEarnedNickname = player.nickname.Length > 0 || player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        jerseyField.Active = fromCoachTeam;
        nicknameField.Active = fromCoachTeam && hasEarnedNickname;
        NicknameErrorHint.Active = fromCoachTeam && !hasEarnedNickname;
        Show();
    }

    private protected override void OnValidateClick()
    {
        if (selectedPlayer is not { } player)
        {
            return;
        }

        var (name, nickname, jersey) = (Clean(NameInput.Text), Clean(NicknameInput.Text), player.JerseyNumber);
        var isJerseyValid = JerseyInput.Text.Length == 0
            || int.TryParse(JerseyInput.Text, NumberStyles.None, CultureInfo.InvariantCulture, out jersey);
        if (name.Length is < ShortestName or > LongestName || !isJerseyValid || IsTooLong(nickname))
        {
            Toast(GetString("player_rename_invalid"));
            return;
        }

        Save(() =>
        {
            (player.name, player.nickname, player.JerseyNumber) = (name, nickname, jersey);
            Game.Basketball.SaveSeason(saveGameDays: false);
        });
    }

    // A nickname that the fans gave him may be longer than the coach may type, and must not block a new name.
    private bool IsTooLong(string nickname) => nickname.Length > LongestName && nickname != selectedPlayer?.nickname;
}
