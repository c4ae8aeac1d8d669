namespace QuorEngine20.Core.Store;

/// <summary>What the core needs to be told of the sport that is played.</summary>
/// <param name="PlayerType">
/// What a player in plain JSON is read as. The stored types of its assembly are registered with it.
/// </param>
public sealed record SportSetup(
    Type PlayerType,
    Func<IPostmanEngine> CreatePostmanEngine,
    Func<IPersonaEngine> CreatePersonaEngine,
    Func<IZembliEngine> CreateZembliEngine);
