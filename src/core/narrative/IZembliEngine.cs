namespace QuorEngine20.Core.Narrative;

/// <summary>The news articles.</summary>
public interface IZembliEngine
{
    void Init();
}
