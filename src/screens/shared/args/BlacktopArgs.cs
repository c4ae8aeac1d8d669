namespace Zlt20.Screens.Shared;

/// <summary>Makes the live game a street game against a team of the street catalogue.</summary>
public sealed record BlacktopArgs(int TeamId) : INavigationArgs;
