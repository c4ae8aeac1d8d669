/*
 * Shows a club with its crest, name and figures, in one of two forms chosen by the Init overload.
 * The standings form fills wins, losses and win share; the ranking form puts a rank before the
 * name and one free text in the last column. Both go through ShowTeam for the crest, name and
 * highlight.
 */
namespace Zlt20.Screens.Shared;

/// <summary>A club's row in the standings or in a ranking of clubs.</summary>
public sealed class StandingsTeamCell : TableRow
{
    private const string FORMATTER = "{0}. {1}";

    private readonly Image logo = new Image().Size(34);

    public StandingsTeamCell()
        : base(Columns)
    {
        Content.Insert(0, logo);
        Content.Insert(1, TeamName.Grow());
    }

    /// <summary>For the header over these rows.</summary>
    public static IReadOnlyList<TableColumn> Columns =>
    [
        new(Texts.Get("column_wins"), Width: 24),
        new(Texts.Get("column_losses"), Width: 24),
        new(Texts.Get("column_win_share"), Width: 50, IsKey: true),
    ];

    public Label TeamName { get; } = new(TextStyles.Body);

    /// <summary>
    /// The indexes here and below follow the order of Columns, so reorder them together.
    /// </summary>
    public Label TeamWins => Figures[0];

    public Label TeamLosses => Figures[1];

    public Label TeamRecord => Figures[2];

    public void Init(SportsTeam team, SportsTeamStats teamStats, bool isPlayerTeam)
    {
        ShowTeam(team, team.teamCompleteName, isPlayerTeam);
        // The namespace is spelled out because plain Figures means this row's own labels here.
        SetFigures(teamStats.wins, teamStats.loses, Ui.Services.Figures.Record(teamStats.percentage));
    }

    /// <param name="rank">From 1.</param>
    public void Init(SportsTeam team, int rank, string statsToDisplay, bool isPlayerTeam)
    {
        ShowTeam(team, FORMATTER.format(rank, team.teamCompleteName), isPlayerTeam);
        TeamRecord.Text = statsToDisplay;
        // Drops the fixed width, since the text may be longer than a win share.
        TeamRecord.Width = null;
        TeamWins.Active = TeamLosses.Active = false;
    }

    private void ShowTeam(SportsTeam team, string name, bool isPlayerTeam)
    {
        logo.Sprite = team.Crest;
        TeamName.Text = name;
        TeamName.Style = isPlayerTeam ? TextStyles.Body.Strong : TextStyles.Body;
        IsHighlighted = isPlayerTeam;
    }
}
