/*
 * Sets a conference's name above the columns defined by StandingsTeamCell, so a change to those
 * columns changes this heading too.
 */
namespace Zlt20.Screens.Seasons;

/// <summary>The heading of a conference's standings.</summary>
public sealed class StandingsSectionCell : TolvaneComponent
{
    public StandingsSectionCell() => Add(new TableHeader(ConferenceLabel, StandingsTeamCell.Columns));

    public Label ConferenceLabel { get; } = new(TextStyles.Heading);

    public void SetConference(string name) => ConferenceLabel.Text = name;
}
