namespace QuorEngine20.Core.Model;

/// <summary>The user's choices, which hold for every career.</summary>
[Stored]
public sealed class GameSettings
{
    public bool HasEnabledDailyBonusNotifications { get; set; } = true;

    public bool HasAcceptedTerms { get; set; }

    public bool HasEnabledSlowGames { get; set; }

    public bool HasEnabledLeaderboards { get; set; }

    public bool HasEnabledInjuries { get; set; }

    /// <summary>The hub has yet to show its introduction.</summary>
    public bool IsItFirstSeason { get; set; } = true;

    /// <summary>The live game leaves substitutions to the coach.</summary>
    public bool HasEnabledManualControl { get; set; }

    public bool HasEnabledSpecialOfferNotifications { get; set; }
}
