namespace QuorEngine20.Baseball.Match;

public sealed class BaseballGameDay : GameDay<BaseballGameScore>
{
    /// <summary>A baseball score holds nothing that must be dropped before it is stored.</summary>
    public override void prepareForSave()
    {
    }
}
