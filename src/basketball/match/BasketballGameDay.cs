/*
 * Has each score drop its two club references before the day is stored.
 */
namespace QuorEngine20.Basketball.Match;

public sealed class BasketballGameDay : GameDay<BasketballGameScore>
{
    public override void prepareForSave() => listGameScores.ForEach(score => score.prepareForSave());
}
