/*
 * Converts a player's career figures into skill ratings and combines them into one rating for his
 * position. Most skills pass through Skill, which shrinks a value out of 100 to the scale of 80,
 * and RatingAtPosition brings the result back with OutOf100. getPlayerRating then clamps it, so
 * RatingAtPosition must not call getPlayerRating, or the two would recurse.
 */
using static QuorEngine20.Football.Roster.FootballPlayer;

namespace QuorEngine20.Football.Roster;

/// <summary>Rates a player's skills. The line ratings are out of 100, and all the others out of 80.</summary>
public static class FootballRatingHelper
{
    private const int SkillScale = 80;
    /// <summary>
    /// Must stay SkillScale / 100, or Skill and OutOf100 would no longer undo each other.
    /// </summary>
    private const double ToSkillScale = 0.8;

    public static int GetPassingRating(FootballPlayer player) => Skill(20 + (player.GetPassingPercentage() * 100));

    public static int getReceivingRating(FootballPlayer player) =>
        Skill(15 + (Rate.Of(player.careerReceivingReceptions, player.careerReceivingTargets) * 100));

    /// <summary>
    /// The average is cut to whole yards before multiplying, so 4.9 yards gives 48 and 5 gives 60.
    /// </summary>
    public static int getRunningRating(FootballPlayer player) => (int)player.getRushingYardsAverage() * 12;

    /// <summary>
    /// A boundary belongs to the higher step: 18 sacks in 12 games is 1.5, which gives 60.
    /// </summary>
    public static int getSacksRating(FootballPlayer player) =>
        Rate.Of(player.careerDefenseSacks, player.playedGames) switch
        {
            < 1 => 0,
            < 1.5 => 20,
            < 2 => 40,
            < 2.5 => 60,
            _ => 80,
        };

    public static int getOffenseRating(FootballPlayer player) => player.offensiveLineRating;

    public static int getDefenseRating(FootballPlayer player) => player.defensiveLineRating;

    public static int getFieldGoalRating(FootballPlayer player) => Skill(player.getFieldGoalSuccessPercentage() * 100);

    /// <summary>
    /// Yards beyond 40 count five points each: an average of 44 gives 80, or 64 after scaling.
    /// Anything up to 40 gives 48.
    /// </summary>
    public static int getPuntRating(FootballPlayer player) =>
        Skill(60 + (Math.Max(player.getPuntYardsAverage() - 40, 0) * 5));

    /// <summary>
    /// Starts from the clamped rating, so 60 to 99 becomes 48 to 79.
    /// </summary>
    public static int GetDraftRating(FootballPlayer player) => Math.Min(SkillScale, Skill(player.getPlayerRating()));

    /// <summary>What the skills of his position make of him, out of 100 and not yet held within bounds.</summary>
    internal static int RatingAtPosition(FootballPlayer player) => player.playerPosition switch
    {
        POSITION_QUATERBACK => OutOf100(GetPassingRating(player)),
        POSITION_HALFBACK or POSITION_FULLBACK or POSITION_TIGHT_END =>
            OutOf100((getReceivingRating(player) + getRunningRating(player)) / 2),
        POSITION_CENTER or POSITION_GUARD or POSITION_TACKLE => getOffenseRating(player),
        POSITION_WIDE_RECEIVER => OutOf100(getReceivingRating(player)),
        POSITION_DEFENSIVE_END or POSITION_DEFENSIVE_TACLE =>
            OutOf100((getSacksRating(player) + (3 * getDefenseRating(player))) / 4),
        POSITION_LINEBACKER or POSITION_CORNER_BACK or POSITION_SAFETY => getDefenseRating(player),
        POSITION_KICKER => OutOf100(getFieldGoalRating(player)),
        POSITION_KICKOFF_RETURNER => OutOf100(getPuntRating(player)),
        _ => 0,
    };

    private static int Skill(double outOf100) => (int)(outOf100 * ToSkillScale);

    /// <summary>
    /// Multiplies first, since 69 / 80 in integers would be 0. Both conversions truncate, so 87
    /// becomes 69 and returns as 86.
    /// </summary>
    private static int OutOf100(int skill) => skill * 100 / SkillScale;
}
