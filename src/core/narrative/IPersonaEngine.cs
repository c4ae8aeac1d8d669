namespace QuorEngine20.Core.Narrative;

/// <summary>The social feed.</summary>
public interface IPersonaEngine
{
    void Init();
}
