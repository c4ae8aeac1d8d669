namespace QuorEngine20.Football.Match;

public sealed class FootballGameDay : GameDay<FootballGameScore>
{
    /// <summary>A football day keeps its statistics.</summary>
    public override bool IsStoredWhole => true;

    public override void prepareForSave() => listGameScores.ForEach(score => score.prepareForSave());
}
