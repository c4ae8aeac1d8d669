namespace QuorEngine20.Core.Engines;

/// <summary>What the computer prefers to spend a stadium's money on.</summary>
public enum StadiumStrategy
{
    BUILD_SHOPS,
    BUILD_DECORATIONS,
    MAKE_EVENTS,
    BUILD_BIGGER,
}
