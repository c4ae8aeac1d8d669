/*
 * Readies a day's games for saving by preparing each score.
 */
namespace QuorEngine20.Baseball.Match;

public sealed class BaseballGameDay : GameDay<BaseballGameScore>
{
    public override void prepareForSave() => listGameScores.ForEach(score => score.PrepareForSave());
}
