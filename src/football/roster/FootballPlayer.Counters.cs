/*
 * Holds the two sets of counters behind a player's figures, with plain getters for some of the
 * career ones. The event methods raise season counters during a game, the season averages divide
 * them, and evolvePlayerIfNeeded clears them through ClearSeasonCounters. generatePlayer fills the
 * career counters that suit the player's position and leaves the others at 0, and
 * ApplyUniversitySpecialty may shift a few afterwards. Rates and ratings are worked out from these
 * fields at each read, so a change to a counter shows at once.
 */
namespace QuorEngine20.Football.Roster;

// Games add to the season counters, which are cleared each year. The career counters are drawn when the player is made
// and no game changes them: they are his ability, which the rolls and the ratings read.
public sealed partial class FootballPlayer
{
    /// <summary>
    /// onPassSuccessful does not touch this, so an attempt has to be counted apart from its
    /// completion.
    /// </summary>
    public int seasonPassingAttempts { get; set; }

    /// <summary>Passes that were completed and held.</summary>
    public int seasonPassingMade { get; set; }

    public int seasonPassingTotalYards { get; set; }

    public int seasonPassingTouchdown { get; set; }

    /// <summary>
    /// onPassInterception raises this for a quarterback only; for any other position it raises
    /// seasonDefenseInterceptions.
    /// </summary>
    public int seasonPassingInterceptions { get; set; }

    /// <summary>
    /// Raised by onSack, for the player who is brought down. Sacks that a defender makes go to
    /// seasonDefenseSacks.
    /// </summary>
    public int seasonPassingSacks { get; set; }

    public int seasonReceivedTouchdown { get; set; }

    public int seasonRushedTouchdown { get; set; }

    public int seasonRushingAttempts { get; set; }

    public int seasonRushingYards { get; set; }

    /// <summary>
    /// Counts drops as well as catches, because onReception raises it before looking at the
    /// outcome. It is the divisor of the season's catch rate.
    /// </summary>
    public int seasonReceivingTargets { get; set; }

    public int seasonReceivingReceptions { get; set; }

    public int seasonReceivingYards { get; set; }

    public int seasonDefenseInterceptions { get; set; }

    public int seasonDefenseInterceptionsYards { get; set; }

    public int seasonDefenseFumbles { get; set; }

    public int seasonDefenseSacks { get; set; }

    public int seasonDefenseTkl { get; set; }

    public int seasonDefenseTklAst { get; set; }

    public int seasonFgAttempts { get; set; }

    public int seasonFgMade { get; set; }

    /// <summary>The distances to the goal of the kicks that were good.</summary>
    public int seasonFgYards { get; set; }

    public int seasonPuntsMade { get; set; }

    public int seasonPuntsYards { get; set; }

    public int careerPassingAttempts { get; set; }

    public int careerPassingMade { get; set; }

    public int careerPassingTotalYards { get; set; }

    public int careerPassingTouchdown { get; set; }

    public int careerPassingInterceptions { get; set; }

    public int careerPassingSacks { get; set; }

    public int careerReceivedTouchdown { get; set; }

    public int careerRushedTouchdown { get; set; }

    public int careerRushingAttempts { get; set; }

    public int careerRushingYards { get; set; }

    /// <summary>
    /// Lowering this while the receptions stand raises the catch rate, which is how
    /// ApplyUniversitySpecialty uses it.
    /// </summary>
    public int careerReceivingTargets { get; set; }

    public int careerReceivingReceptions { get; set; }

    public int careerReceivingYards { get; set; }

    /// <summary>
    /// getPassingInterceptions falls back on this when the player has no thrown interceptions.
    /// </summary>
    public int careerDefenseInterceptions { get; set; }

    public int careerDefenseInterceptionsYards { get; set; }

    public int careerDefenseFumbles { get; set; }

    public int careerDefenseSacks { get; set; }

    public int careerDefenseTkl { get; set; }

    public int careerDefenseTklAst { get; set; }

    public int careerFgAttempts { get; set; }

    public int careerFgMade { get; set; }

    public int careerFgYards { get; set; }

    public int careerPuntsMade { get; set; }

    public int careerPuntsYards { get; set; }

    public int getPassingAttempts() => careerPassingAttempts;

    public int getPassingMade() => careerPassingMade;

    public int getPassingYards() => careerPassingTotalYards;

    public int getQuaterbackSacks() => careerPassingSacks;

    public int getReceivingYards() => careerReceivingYards;

    public int getReceivingTargets() => careerReceivingTargets;

    public int getReceivingReceptions() => careerReceivingReceptions;

    public int getRushingYards() => careerRushingYards;

    public int getRushingAttempts() => careerRushingAttempts;

    public int getFieldGoalAttempts() => careerFgAttempts;

    public int getFieldGoalMade() => careerFgMade;

    public int getDefenseSacks() => careerDefenseSacks;

    public int getPuntYards() => careerPuntsYards;

    public int getPuntsMade() => careerPuntsMade;

    /// <summary>
    /// A new season counter must be added here as well, or it would run on into the next year.
    /// seasonGames and the two game scores are not cleared here; evolvePlayerIfNeeded resets them
    /// right after this call.
    /// </summary>
    private void ClearSeasonCounters()
    {
        seasonPassingAttempts = seasonPassingMade = seasonPassingTotalYards = 0;
        seasonPassingInterceptions = seasonPassingSacks = 0;
        seasonPassingTouchdown = seasonReceivedTouchdown = seasonRushedTouchdown = 0;
        seasonRushingAttempts = seasonRushingYards = 0;
        seasonReceivingTargets = seasonReceivingReceptions = seasonReceivingYards = 0;
        seasonDefenseInterceptions = seasonDefenseInterceptionsYards = seasonDefenseFumbles = 0;
        seasonDefenseSacks = seasonDefenseTkl = seasonDefenseTklAst = 0;
        seasonFgAttempts = seasonFgMade = seasonFgYards = 0;
        seasonPuntsMade = seasonPuntsYards = 0;
    }
}
