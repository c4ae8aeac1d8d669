/*
 * Keeps a player's box-score totals in two sets, the season under way and the career, and moves
 * figures between them. A match's totals reach the season set through CopySeasonCountersFrom,
 * which TakeMatchProgressFrom calls; updatePlayerAfterSeason later has CloseSeasonCounters fold
 * that set into the career one. The career averages add both sets, so a figure must stand in just
 * one of them at a time.
 */
namespace QuorEngine20.Basketball.Roster;

// The career counters hold finished seasons only; the season joins them when it is closed.
public sealed partial class BasketballPlayer
{
    public int SeasonFieldGoalsAttempts { get; set; }

    public int SeasonFieldGoalsMade { get; set; }

    public int Season3FieldGoalsAttempts { get; set; }

    public int Season3FieldGoalsMade { get; set; }

    public int SeasonOffensiveRebounds { get; set; }

    public int SeasonDefensiveRebounds { get; set; }

    public int SeasonSteals { get; set; }

    public int SeasonTurnovers { get; set; }

    public int SeasonFreeThrowsAttempts { get; set; }

    public int SeasonFreeThrowsMade { get; set; }

    public int SeasonAssists { get; set; }

    public int SeasonBlocks { get; set; }

    public int CareerFieldGoalsAttempts { get; set; }

    public int CareerFieldGoalsMade { get; set; }

    public int Career3FieldGoalsAttempts { get; set; }

    public int Career3FieldGoalsMade { get; set; }

    public int careerOffensiveRebounds { get; set; }

    public int careerDefensiveRebounds { get; set; }

    public int careerSteals { get; set; }

    public int careerTurnovers { get; set; }

    public int careerFreeThrowsAttempts { get; set; }

    public int careerFreeThrowsMade { get; set; }

    public int careerAssists { get; set; }

    public int careerBlocks { get; set; }

    /// <summary>
    /// A second call with nothing counted in between adds zeros: 400 career assists and 120 in the
    /// season become 520 and 0, and stay so.
    /// </summary>
    private void CloseSeasonCounters()
    {
        CareerFieldGoalsAttempts += SeasonFieldGoalsAttempts;
        CareerFieldGoalsMade += SeasonFieldGoalsMade;
        Career3FieldGoalsAttempts += Season3FieldGoalsAttempts;
        Career3FieldGoalsMade += Season3FieldGoalsMade;
        careerOffensiveRebounds += SeasonOffensiveRebounds;
        careerDefensiveRebounds += SeasonDefensiveRebounds;
        careerSteals += SeasonSteals;
        careerTurnovers += SeasonTurnovers;
        careerFreeThrowsAttempts += SeasonFreeThrowsAttempts;
        careerFreeThrowsMade += SeasonFreeThrowsMade;
        careerAssists += SeasonAssists;
        careerBlocks += SeasonBlocks;

        // Cleared only after the sums above have read them. Left standing, the 120 would count
        // twice in GetAssistsPerGame and be added again at the next close.
        SeasonFieldGoalsAttempts = 0;
        SeasonFieldGoalsMade = 0;
        Season3FieldGoalsAttempts = 0;
        Season3FieldGoalsMade = 0;
        SeasonOffensiveRebounds = 0;
        SeasonDefensiveRebounds = 0;
        SeasonSteals = 0;
        SeasonTurnovers = 0;
        SeasonFreeThrowsAttempts = 0;
        SeasonFreeThrowsMade = 0;
        SeasonAssists = 0;
        SeasonBlocks = 0;
    }

    /// <summary>
    /// Overwrites and does not add, so season figures counted here since the copy was made are
    /// lost. A new season counter needs a line here as well as its two in CloseSeasonCounters.
    /// </summary>
    private void CopySeasonCountersFrom(BasketballPlayer other)
    {
        SeasonFieldGoalsAttempts = other.SeasonFieldGoalsAttempts;
        SeasonFieldGoalsMade = other.SeasonFieldGoalsMade;
        Season3FieldGoalsAttempts = other.Season3FieldGoalsAttempts;
        Season3FieldGoalsMade = other.Season3FieldGoalsMade;
        SeasonOffensiveRebounds = other.SeasonOffensiveRebounds;
        SeasonDefensiveRebounds = other.SeasonDefensiveRebounds;
        SeasonSteals = other.SeasonSteals;
        SeasonTurnovers = other.SeasonTurnovers;
        SeasonFreeThrowsAttempts = other.SeasonFreeThrowsAttempts;
        SeasonFreeThrowsMade = other.SeasonFreeThrowsMade;
        SeasonAssists = other.SeasonAssists;
        SeasonBlocks = other.SeasonBlocks;
    }
}
