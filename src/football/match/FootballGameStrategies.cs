namespace QuorEngine20.Football.Match;

/// <summary>The playbook, which all clubs share.</summary>
public sealed class FootballGameStrategies
{
    /// <summary>Must hold a punt and a field goal.</summary>
    public List<FootballGameStrategy> listOffenseStrategies { get; init; } = [];

    public List<FootballGameStrategy> listDefenseStrategies { get; init; } = [];
}
