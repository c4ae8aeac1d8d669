namespace Zlt20.Screens.Shared;

/// <summary>A university, by its index in the list of universities.</summary>
public sealed record UniversityArgs(int UniversityId) : INavigationArgs;
