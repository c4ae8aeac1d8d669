/*
 * Edits a player's name, jersey number and nickname. ShowPlayer loads the boxes, hides those that
 * do not apply and opens the sheet; OnValidateClick checks all three and writes them back together
 * through Save. Nothing on the player changes until every check has passed.
 */
using System.Globalization;

namespace Zlt20.Screens.Roster;

/// <summary>Changes a player's name and, on the coach's club, his jersey and his nickname.</summary>
public sealed class PlayerRenameDialog : EditSheet
{
    private const int ShortestName = 2;
    private const int LongestName = 16;

    private readonly FormField nameField;
    private readonly FormField jerseyField;
    private readonly FormField nicknameField;
    /// <summary>
    /// Null until ShowPlayer is first called, which is why OnValidateClick tests it.
    /// </summary>
    private SportsPlayer? selectedPlayer;

    public PlayerRenameDialog()
    {
        nameField = BuildField("player_rename_name", NameInput);
        jerseyField = BuildField("player_rename_jersey", JerseyInput).Width(96);
        nicknameField = BuildField("player_rename_nickname", NicknameInput);
        Body.Add(
        [
            new Row(Space.L) { nameField.Grow(), jerseyField }.AlignItems(Align.Start),
            nicknameField,
            NicknameErrorHint,
        ]);
    }

    private Label DialogTitle => Title;

    private TextField NameInput { get; } = Inputs.Text(maxLength: LongestName);

    private TextField JerseyInput { get; } = Inputs.Text(maxLength: 2);

    // A nickname that the fans gave may be longer, and is shown whole; the coach can only shorten it.
    private TextField NicknameInput { get; } = Inputs.Text(maxLength: LongestName);

    private Notice NicknameErrorHint { get; } = new(GetString("player_rename_nickname_hint"));

    public void ShowPlayer(SportsPlayer player, bool fromCoachTeam)
    {
        selectedPlayer = player;
        DialogTitle.Text = NameInput.Text = player.name;
        JerseyInput.Text = player.JerseyNumber.ToString(CultureInfo.InvariantCulture);
        NicknameInput.Text = player.nickname;

        // A nickname can be edited if he already has one or is an all-star; otherwise the hint
        // takes the place of the field.
        var hasEarnedNickname = player.nickname.Length > 0 || player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        jerseyField.Active = fromCoachTeam;
        nicknameField.Active = fromCoachTeam && hasEarnedNickname;
        NicknameErrorHint.Active = fromCoachTeam && !hasEarnedNickname;
        // The sheet is reused, so errors left from an earlier attempt are cleared before it opens.
        foreach (var field in (FormField[])[nameField, jerseyField, nicknameField])
        {
            field.ShowError(null);
        }

        Show();
    }

    private protected override void OnValidateClick()
    {
        if (selectedPlayer is not { } player)
        {
            return;
        }

        // The jersey starts as the current number, so an empty box keeps it.
        var (name, nickname, jersey) = (Clean(NameInput.Text), Clean(NicknameInput.Text), player.JerseyNumber);
        // Digits alone are accepted, with no sign or space. A failed parse sets jersey to 0, but
        // the return below comes before that could be saved.
        var isJerseyValid = JerseyInput.Text.Length == 0
            || int.TryParse(JerseyInput.Text, NumberStyles.None, CultureInfo.InvariantCulture, out jersey);
        var isNameValid = name.Length is >= ShortestName and <= LongestName;
        // All the fields get their result before the method returns, so the coach sees every error
        // at once, and a corrected field loses its message.
        nameField.ShowError(isNameValid ? null : GetString("player_rename_name_error", ShortestName, LongestName));
        jerseyField.ShowError(isJerseyValid ? null : GetString("player_rename_jersey_error"));
        nicknameField.ShowError(IsTooLong(nickname) ? GetString("player_rename_nickname_error", LongestName) : null);
        if (!isNameValid || !isJerseyValid || IsTooLong(nickname))
        {
            return;
        }

        // Hidden fields are written too. Their boxes still hold what ShowPlayer loaded, so
        // renaming another club's player keeps his number.
        Save(() =>
        {
            (player.name, player.nickname, player.JerseyNumber) = (name, nickname, jersey);
            Game.Basketball.SaveSeason(saveGameDays: false);
        });
    }

    // A nickname that the fans gave him may be longer than the coach may type, and must not block a new name.
    private bool IsTooLong(string nickname) => nickname.Length > LongestName && nickname != selectedPlayer?.nickname;
}
