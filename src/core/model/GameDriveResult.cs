/*
 * Pairs a numeric action type with the texts to show and two scoring flags; success is worked out
 * from the type and the field goal flag.
 */
namespace QuorEngine20.Core.Model;

/// <summary>What came of one football snap.</summary>
public sealed record GameDriveResult(
    int actionType, string actionTitle, string actionText, bool isTouchDown, bool isFieldGoal)
{
    public const int TYPE_PASS_FAILED = 0;
    public const int TYPE_PASS_SUCCESSFUL = 1;
    public const int TYPE_RECEPTION_FAILED = 2;
    public const int TYPE_PASS_AND_RUSH = 3;
    public const int TYPE_SACK = 4;
    public const int TYPE_INTERCEPTION = 5;
    public const int TYPE_TOUCHDOWN = 6;
    public const int TYPE_RUSH = 7;
    public const int TYPE_RUSH_FAILED = 8;
    public const int TYPE_PUNT = 9;
    public const int TYPE_FG = 10;

    /// <summary>
    /// TYPE_FG is not among the listed types, so a kick succeeds through its flag alone: type 10
    /// gives true with isFieldGoal set and false without.
    /// </summary>
    public bool IsSuccess() =>
        isFieldGoal || actionType is TYPE_PASS_SUCCESSFUL or TYPE_PASS_AND_RUSH or TYPE_TOUCHDOWN or TYPE_RUSH;
}
