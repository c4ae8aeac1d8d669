using QuorEngine20.Football.Match;

namespace Zlt20.Screens.Football;

/// <summary>A football play call and how often it has worked.</summary>
public sealed class StrategyDashboardCell : ListRow
{
    private readonly Meter bar = new Meter().Width(120);

    public StrategyDashboardCell() => Content.Add([StrategyName.Grow(), bar, StrategySuccessRate]);

    public Label StrategyName { get; } = new(TextStyles.Body);

    public Label StrategySuccessRate { get; } = new Label(TextStyles.Figure.Strong).Width(32).TextAlign(Align.End);

    /// <param name="playbook">The league's play calls, which give the node its name.</param>
    public void SetStrategyNode(FootballStrategyNode strategyNode, bool isOffense, FootballGameStrategies playbook)
    {
        var calls = isOffense ? playbook.listOffenseStrategies : playbook.listDefenseStrategies;
        StrategyName.Text =
            calls.Find(call => call.id == strategyNode.StrategyId)?.name ?? $"{strategyNode.StrategyId}";
        StrategySuccessRate.Text = strategyNode.GetSuccessRate().toSimplePercentageString();
        bar.SetValue(strategyNode.GetSuccessRate(), 0, 1);
    }
}
