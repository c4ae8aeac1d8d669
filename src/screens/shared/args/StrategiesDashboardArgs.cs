namespace Zlt20.Screens.Shared;

/// <summary>Whose strategies to show.</summary>
public sealed record StrategiesDashboardArgs(string TeamId) : INavigationArgs;
