/*
 * Turns a player's numeric level and position into display text by using each as an index into a
 * list of names, so the lists must keep the order of those numbers.
 */
namespace QuorEngine20.Core.Helpers;

public static class PlayerUiHelper
{
    /// <summary>A label such as "All-star Center".</summary>
    public static string GetLevelAndPositionLabel(
        SportsPlayer player, IReadOnlyList<string> positions, IReadOnlyList<string> levels) =>
        "{0} {1}".format(levels[player.playerLevel], positions[player.PositionIndex]);

    public static string GetPlayerPositionLabel(IStringProvider provider, SportsPlayer player) =>
        provider.getStringArray("player_positions")[player.PositionIndex];
}
