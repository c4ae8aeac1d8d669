namespace Zlt20.Screens.Shared;

/// <summary>Whose players the lineup screen lists, and what for.</summary>
public sealed record LineupArgs : INavigationArgs
{
    public string? TeamId { get; init; }

    /// <summary>Shows contracts and asking prices.</summary>
    public bool IsRosterMode { get; init; }

    public bool IsFreeAgents { get; init; }

    /// <summary>A click on a player closes the screen with a <see cref="LineupResultArgs"/>.</summary>
    public bool IsPlayerPicker { get; init; }
}
