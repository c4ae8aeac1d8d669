/*
 * Builds a player by drawing random career totals around fixed averages, since those totals are
 * what his ratings are computed from. generatePlayer sets position and level first, picks a
 * coefficient, and hands it to DrawCareer, which fills the counters that matter at that position.
 * Scale does nearly all the drawing: average times coefficient times a fresh random spread.
 * ApplyUniversitySpecialty is a separate, later adjustment, and works only on a career that has
 * already been drawn.
 */
namespace QuorEngine20.Football.Roster;

// Draws the career that stands for a new player's ability.
public sealed partial class FootballPlayer
{
    public const float GENERATE_MIN_AMPLITUDE = 0.85f;
    public const float GENERATE_MAX_AMPLITUDE = 1.15f;

    /// <summary>
    /// Any coefficient under this counts as not given, so 0.05 is treated like 0.
    /// </summary>
    private const double SmallestCoeff = 0.1;
    private const int GamesPerLevel = 12;

    /// <param name="initialCoeff">How he compares with a normal player; 0 leaves that to his level.</param>
    public static FootballPlayer generatePlayer(string name, int position, int level, double initialCoeff)
    {
        // Position and level must be set before the next step, because DrawCareer branches on one
        // and multiplies by the other. The position should be a real one: a free code matches no
        // case there and would get only the rushing and line figures.
        var player = new FootballPlayer { name = name, playerPosition = position, playerLevel = level };
        player.DrawCareer(initialCoeff < SmallestCoeff ? player.GetCoeffByLevel() : initialCoeff);
        return player;
    }

    /// <summary>The code itself or, in place of a free one, any position of the offense.</summary>
    public static int RealPosition(int code) => IsFreeCode(code) ? RandomExtension.NextInt(POSITION_TIGHT_END) : code;

    /// <summary>
    /// Improves a rate by moving one side of its fraction, so the gain depends on the career drawn.
    /// A strategy that does not suit the player's side of the ball changes nothing.
    /// </summary>
    public override void ApplyUniversitySpecialty(int strategy)
    {
        switch (strategy)
        {
            case UniversityData.STRATEGY_ASSISTS when isOffensive():
                careerReceivingTargets -= 10;
                break;
            case UniversityData.STRATEGY_REBOUNDS when isOffensive():
                // With 100 attempts, going from 450 to 500 yards lifts the average from 4.5 to 5,
                // and the running rating from 48 to 60.
                careerRushingYards += 50;
                break;
            case UniversityData.STRATEGY_SHOOTING when isOffensive() && careerPassingAttempts > 0:
                // The completions stay, so 325 of 500 (65%) becomes 325 of 475 (about 68%). The
                // guard keeps players without a passing career from going negative.
                careerPassingAttempts -= 25;
                break;
            case UniversityData.STRATEGY_DEFENSE when isDefensive():
                defensiveLineRating += 5;
                break;
        }
    }

    /// <summary>
    /// Drawn anew at each call, so one player's figures vary independently of each other.
    /// </summary>
    private static double Spread() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    /// <summary>
    /// Truncates. An average of 50 with a coefficient of 1 gives 42 to 57.
    /// </summary>
    private static int Scale(double average, double coeff) => (int)(average * coeff * Spread());

    /// <summary>From 63 to 95.</summary>
    private static int DrawLineRating(double coeff) =>
        (int)(63 + (Math.Min(RandomExtension.NextInt(99) * coeff, 99) * 0.3286));

    private void DrawCareer(double coeff)
    {
        // Comes first because DrawDefense multiplies by it. Level 2 with a coefficient of 1 gives
        // 36 games before the spread, so 30 to 41.
        initialGames = Scale((playerLevel + 1) * GamesPerLevel, coeff);
        switch (playerPosition)
        {
            case POSITION_QUATERBACK:
                DrawPassing(coeff);
                break;
            case POSITION_HALFBACK or POSITION_FULLBACK or POSITION_WIDE_RECEIVER or POSITION_TIGHT_END:
                // Drawn before the receptions, which are a share of this very number. The
                // coefficient therefore enters once, through the targets, and leaves the catch
                // rate to the spread.
                careerReceivingTargets = Scale(AVERAGE_RECEIVING_TARGETS, coeff);
                careerReceivingReceptions =
                    Scale(careerReceivingTargets, Rate.Of(AVERAGE_RECEIVING_RECEPTIONS, AVERAGE_RECEIVING_TARGETS));
                careerReceivingYards = Scale(AVERAGE_RECEIVING_YARDS, coeff);
                break;
            case >= POSITION_DEFENSIVE_END and <= POSITION_SAFETY:
                DrawDefense(coeff);
                break;
            case POSITION_KICKER:
                careerFgAttempts = Scale(AVERAGE_FG_ATTEMPTS, coeff);
                careerFgMade = Scale(careerFgAttempts, Rate.Of(AVERAGE_FG_MADE, AVERAGE_FG_ATTEMPTS));
                careerFgYards = Scale(AVERAGE_FG_YARDS, coeff);
                break;
            case POSITION_KICKOFF_RETURNER:
                careerPuntsMade = Scale(AVERAGE_PUNTS_MADE, coeff);
                careerPuntsYards = Scale(AVERAGE_PUNTS_YARDS, coeff);
                break;
        }

        // Runs after the switch for the whole offense, quarterbacks included. Center, guard and
        // tackle match no case above, so this is their entire career.
        if (isOffensive())
        {
            careerRushingAttempts = Scale(AVERAGE_RUSHING_MADE, coeff);
            careerRushingYards = Scale(AVERAGE_RUSHING_YARDS, coeff);
            offensiveLineRating = DrawLineRating(coeff);
        }
    }

    private void DrawPassing(double coeff)
    {
        var completionRate = Rate.Of(AVERAGE_PASSING_MADE, AVERAGE_PASSING_ATTEMPTS);
        careerPassingAttempts = Scale(AVERAGE_PASSING_ATTEMPTS, coeff);
        // Uses a narrower spread than Scale, so the completion rate stays within a tenth of the
        // average whatever the coefficient.
        careerPassingMade = (int)(careerPassingAttempts * completionRate * RandomExtension.NextDouble(0.9, 1.1));
        careerPassingInterceptions = Scale(AVERAGE_PASSING_INT, coeff);
        careerPassingTotalYards = Scale(AVERAGE_PASSING_YARDS, coeff);
        careerPassingSacks = Scale(AVERAGE_PASSING_SACKS, coeff);
        careerPassingTouchdown = Scale(AVERAGE_PASSING_TD, coeff);
    }

    private void DrawDefense(double coeff)
    {
        // The games already carry the coefficient, so it counts twice in interceptions, fumbles
        // and sacks, but once in yards and tackles.
        careerDefenseInterceptions = Scale(initialGames * AVERAGE_DEFENSE_INTERCEPTIONS, coeff);
        careerDefenseInterceptionsYards = Scale(AVERAGE_DEFENSE_YARDS, coeff);
        careerDefenseFumbles = Scale(initialGames * AVERAGE_DEFENSE_FUMBLES, coeff);
        careerDefenseSacks = Scale(initialGames * AVERAGE_DEFENSE_SACKS, coeff);
        careerDefenseTkl = Scale(AVERAGE_DEFENSE_TKL, coeff);
        careerDefenseTklAst = Scale(AVERAGE_DEFENSE_TKL_AST, coeff);
        defensiveLineRating = DrawLineRating(coeff);
    }
}
