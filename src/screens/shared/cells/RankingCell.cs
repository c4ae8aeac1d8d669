/*
 * Lays out one line of a player ranking: crest, numbered name, club and figure. SetPlayer and
 * SetClub fill separate parts, so a ranking without clubs can leave out the second call.
 */
namespace Zlt20.Screens.Shared;

/// <summary>A player's row in a ranking.</summary>
public sealed class RankingCell : ListRow
{
    private const string NAME_FORMATTER = "{0}. {1}";

    private readonly Label clubName = new(TextStyles.Small);

    public RankingCell() => Content.Add([Logo, PlayerName.Grow(), clubName, StatsLabel.Width(56).TextAlign(Align.End)]);

    /// <summary>Hidden until it is given his club's crest.</summary>
    public Image Logo { get; } = new Image().Size(30).Hidden();

    public Label PlayerName { get; } = new(TextStyles.Body.Strong);

    public Label StatsLabel { get; } = new(TextStyles.Figure.Strong);

    /// <param name="index">From 0.</param>
    public void SetPlayer(SportsPlayer player, string stats, SKColor color, int index)
    {
        // The index counts from 0 and the shown rank from 1, so index 0 gives "1. " before the
        // name.
        PlayerName.Text = NAME_FORMATTER.format(index + 1, player.name);
        PlayerName.Color = color;
        StatsLabel.Text = stats;
    }

    public void SetClub(SportsTeam team) =>
        (Logo.Sprite, Logo.Active, clubName.Text) = (team.Crest, true, team.teamCompleteName);
}
