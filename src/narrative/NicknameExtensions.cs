namespace QuorEngine20.Narrative;

public static class NicknameExtensions
{
    /// <summary>The separator and the nickname in double quotes, as plain text; nothing when he has none.</summary>
    public static string QuotedNickname(this SportsPlayer player, string separator) =>
        player.nickname.isNotEmpty() ? $"{separator}\"{player.nickname}\"" : "";
}
