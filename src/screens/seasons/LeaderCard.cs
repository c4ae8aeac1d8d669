namespace Zlt20.Screens.Seasons;

/// <summary>The league's best player at one thing. A click opens his page.</summary>
public sealed class LeaderCard : PressableCard
{
    private readonly Image teamLogoImage = new Image().Size(56);
    private readonly Label statsTitle;
    private readonly Label statsLabel = new(TextStyles.Heading);
    private readonly Label teamLabel = new(TextStyles.Small);
    private readonly Label statsValueLabel = new(TextStyles.Title with { Tabular = true });

    public LeaderCard(string titleKey)
    {
        statsTitle = new TranslatableText(titleKey, TextStyles.Caption);
        Add(new Row(Space.L)
        {
            teamLogoImage,
            new Column { statsTitle, statsLabel, teamLabel }.Grow(),
            statsValueLabel,
        }.Padding(Space.Card, Space.S));
    }

    public void setStatsUi(SportsTeam team, SportsPlayer player, string statsValue)
    {
        teamLogoImage.Sprite = team.Crest;
        statsTitle.Color = team.ClubColor;
        (statsLabel.Text, teamLabel.Text, statsValueLabel.Text) = (player.name, team.teamCompleteName, statsValue);
        this.OnClick(() => this.FindScreen()?.SeePlayerDetails(team, player));
    }
}
