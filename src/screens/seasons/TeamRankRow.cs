namespace Zlt20.Screens.Seasons;

/// <summary>Where the coach's club stands in the league at one thing. The bar is full for the best club.</summary>
public sealed class TeamRankRow : ListRow
{
    private readonly Meter bar = new();
    private readonly Label ranking = new Label(TextStyles.Heading).Width(52).TextAlign(Align.End);

    public TeamRankRow(string titleKey) =>
        Content.Add([new TranslatableText(titleKey, TextStyles.Body).Width(132), bar.Grow(), ranking]);

    /// <param name="teams">Every club, the best first.</param>
    public void Show(List<BasketballTeam> teams, BasketballTeam coachTeam)
    {
        var index = teams.IndexOf(coachTeam);
        ranking.Text = Figures.Ordinal(index + 1);
        bar.SetValue(teams.Count - index, 0, teams.Count);
    }
}
