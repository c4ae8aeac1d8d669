namespace QuorEngine20.Core.Store;

/// <summary>What the core needs to be told of the sport that is played.</summary>
/// <param name="PlayerType">
/// What a player in plain JSON is read as. The stored types of its assembly are registered with it.
/// </param>
/// <param name="Keys">What the sport's own keys hold, such as its season and its match in progress.</param>
public sealed record SportSetup(
    Type PlayerType,
    Func<IPostmanEngine> CreatePostmanEngine,
    Func<IPersonaEngine> CreatePersonaEngine,
    Func<IZembliEngine> CreateZembliEngine,
    IReadOnlyDictionary<string, Type>? Keys = null);
