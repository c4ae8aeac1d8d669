/*
 * Learns which calls work from the results of finished games. OnGameFinished sorts each result by
 * side and books it in that call's node, which keeps the counts; GetBestStrategy then rates a
 * side's nodes for a situation and returns the id of the best. Offense and defense are kept in
 * separate maps, both keyed by the plain playbook id.
 */
using System.Globalization;
using System.Text;

namespace QuorEngine20.Football.Match;

/// <summary>What a club has found out about the playbook. Of two calls that rate alike, the first tried wins.</summary>
public sealed class FootballStrategyLearner
{
    public const int NoStrategy = -1;

    /// <summary>
    /// One situation per leverage: 10 yards from the goal on third and 2 scores both steps, second
    /// and 10 at midfield one, first and 10 none.
    /// </summary>
    private static readonly (string Leverage, FootballStrategyContext Situation)[] SampleSituations =
        [("High", new(10, 2, 2)), ("Medium", new(50, 1, 10)), ("Low", new(50, 0, 10))];

    public Dictionary<int, FootballStrategyNode> mapOffenseStrategyIdAndNode { get; set; } = [];

    public Dictionary<int, FootballStrategyNode> mapDefenseStrategyIdAndNode { get; set; } = [];

    /// <summary>
    /// The caller must pass the map of the context's own side, since the offset is dropped here and
    /// ids of both sides overlap.
    /// </summary>
    public static void AddKnowledgeToNode(
        Dictionary<int, FootballStrategyNode> mapResults, FootballStrategyContext context)
    {
        // A defensive 103 is stored under 3, an offensive 3 stays 3.
        var id = context.StrategyId - (context.IsDefensive ? FootballStrategyContext.DefenseOffset : 0);
        if (!mapResults.TryGetValue(id, out var node))
        {
            mapResults[id] = node = new FootballStrategyNode { StrategyId = id };
        }

        node.OnPlay(context);
    }

    public void OnGameFinished(IEnumerable<FootballStrategyContext> results)
    {
        foreach (var result in results)
        {
            AddKnowledgeToNode(NodesOf(isOffense: !result.IsDefensive), result);
        }
    }

    /// <returns>The id of a call, or <see cref="NoStrategy"/> before that side has tried any.</returns>
    public int GetBestStrategy(FootballStrategyContext context, bool isOffense) =>
        NodesOf(isOffense).Values.MaxBy(node => node.GetNodeRating(context))?.StrategyId ?? NoStrategy;

    /// <summary>
    /// The list is new but the nodes are the learner's own, so a change to one alters later
    /// ratings.
    /// </summary>
    public List<FootballStrategyNode> GetListOffenseNodes() => [.. mapOffenseStrategyIdAndNode.Values];

    public List<FootballStrategyNode> GetListDefenseNodes() => [.. mapDefenseStrategyIdAndNode.Values];

    /// <summary>
    /// Both sides answer NoStrategy again until new results come in.
    /// </summary>
    public void Reset()
    {
        mapOffenseStrategyIdAndNode.Clear();
        mapDefenseStrategyIdAndNode.Clear();
    }

    /// <summary>The ratings of the offensive calls, for a developer to read.</summary>
    public string GetDebugKnowledge()
    {
        var text = new StringBuilder().AppendLine("Offense");
        foreach (var node in mapOffenseStrategyIdAndNode.Values)
        {
            text.Append(CultureInfo.InvariantCulture, $"Node for {node.StrategyId}: ");
            foreach (var (leverage, situation) in SampleSituations)
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{leverage} leverage: {node.GetNodeRating(situation)}");
            }

            text.AppendLine();
        }

        return text.ToString();
    }

    private Dictionary<int, FootballStrategyNode> NodesOf(bool isOffense) =>
        isOffense ? mapOffenseStrategyIdAndNode : mapDefenseStrategyIdAndNode;
}
