/*
 * Creates players and sets the base rates that a match draws on. generatePlayer works forward: the
 * coefficient gives the number of games, then the rates, then career counters that agree with
 * both, and last the defence bonus. CalculateBaseStats works backward, from counters and
 * initialGames to the rates. Both end in InitDefenseRating, which needs the steal and block rates
 * to be set.
 */
namespace QuorEngine20.Basketball.Roster;

// A generated player draws his rates and is given a career to match; an authored one has it the other way round.
public sealed partial class BasketballPlayer
{
    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;
    public const float LEAGUE_TWO_POINTS = 0.465f;
    public const float LEAGUE_THREE_POINTS = 0.355f;
    /// <summary>
    /// A step and not an average: DrawBaseRates multiplies it by four talents less the position
    /// number, so at talent 1 a point guard gets 6.86 and a centre 0.
    /// </summary>
    public const float LEAGUE_ASSISTS_PER_GAME = 1.7142857f;
    /// <summary>
    /// Multiplied by the position number, so at talent 1 a centre gets 4 * 3.125 = 12.5 and a point
    /// guard 0.
    /// </summary>
    public const float LEAGUE_REBOUNDS_PER_GAME = 3.125f;
    public const float LEAGUE_STEALS_PER_GAME = 0.6f;
    public const float LEAGUE_BLOCKS_PER_GAME = 0.3f;
    public const float LEAGUE_TURNOVERS_PER_GAME = 1.1f;
    public const float LEAGUE_FOULS_PER_GAME = 3.0f;
    public const float LEAGUE_FREE_THROW_PER_GAME = 2.0f;
    public const float LEAGUE_FREE_THROW_PERCENTAGE = 0.755f;

    /// <summary>Given as a coefficient, has <see cref="generatePlayer"/> take the one of the player's level.</summary>
    public const double CoeffOfLevel = 0;

    /// <summary>
    /// Any coefficient below this, not just CoeffOfLevel, is replaced by the one of the level.
    /// </summary>
    private const double MinCoeff = 0.1;
    private const double AllStarLevelCoeff = 1.15;
    private const int MaxGeneratedDefense = 99;

    /// <param name="initialCoeff">His talent, 1 being average, or <see cref="CoeffOfLevel"/>.</param>
    public static BasketballPlayer generatePlayer(string name, int position, int level, double initialCoeff)
    {
        var player = new BasketballPlayer { name = name, Position = position, playerLevel = level };
        var coeff = initialCoeff < MinCoeff ? player.GetCoeffByLevel() : initialCoeff;
        // Must come before DrawCareer, which multiplies by it. Level 2 at coefficient 1 gives
        // about 180 games, give or take a tenth.
        player.initialGames = (int)((level + 1) * 60 * coeff * GetGenVariation());
        player.DrawBaseRates(coeff);
        player.DrawCareer(coeff);
        player.InitDefenseRating();
        return player;
    }

    public static double GetGenVariation() =>
        RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    public static int GetRandomPosition() => RandomExtension.NextInt(POSITION_PG, POSITION_CENTER);

    /// <summary>The best stand less far above the rest than in other sports.</summary>
    public override double GetCoeffByLevel() => Math.Min(base.GetCoeffByLevel(), AllStarLevelCoeff);

    /// <summary>
    /// Adds to the player's lasting rates, so each call counts again. A strategy without a case
    /// changes nothing.
    /// </summary>
    public override void ApplyUniversitySpecialty(int strategy)
    {
        switch (strategy)
        {
            case UniversityData.STRATEGY_SHOOTING:
                BaseFieldGoalPercentage += 0.01;
                break;
            case UniversityData.STRATEGY_REBOUNDS:
                BaseDefenseReboundsPerGame += 0.5;
                break;
            case UniversityData.STRATEGY_ASSISTS:
                BaseAssistsPerGame += 0.2;
                break;
            case UniversityData.STRATEGY_DEFENSE:
                DefenseRating += 5;
                break;
        }
    }

    /// <summary>Rewards steals and blocks. It adds to the rating, so it is meant to run once for a player.</summary>
    public void InitDefenseRating()
    {
        // The bonus goes on top of the random rating a new player starts with: 45 with 2.3 steals
        // and 1.4 blocks becomes 45 + 20 + 10 = 75.
        DefenseRating = Math.Min(
            MaxGeneratedDefense,
            DefenseRating + BonusFor(BaseStealsPerGame) + BonusFor(BaseBlocksPerGame));

        // Exactly 1 per game earns nothing, exactly 2 the full 20.
        static int BonusFor(double perGame) => perGame switch
        {
            >= 2 => 20,
            > 1 => 10,
            _ => 0,
        };
    }

    /// <summary>Derives the base rates from the career counters.</summary>
    public void CalculateBaseStats()
    {
        BaseFieldGoalPercentage = Rate.Of(CareerFieldGoalsMade, CareerFieldGoalsAttempts);
        Base3FieldGoalPercentage = Rate.Of(Career3FieldGoalsMade, Career3FieldGoalsAttempts);
        BaseFreeThrowsPercentage = Rate.Of(careerFreeThrowsMade, careerFreeThrowsAttempts);
        // Divides by initialGames because the career counters leave out the season under way: 300
        // assists over 100 games give 3.
        BaseOffenseReboundsPerGame = Rate.Of(careerOffensiveRebounds, initialGames);
        BaseDefenseReboundsPerGame = Rate.Of(careerDefensiveRebounds, initialGames);
        BaseAssistsPerGame = Rate.Of(careerAssists, initialGames);
        BaseStealsPerGame = Rate.Of(careerSteals, initialGames);
        BaseBlocksPerGame = Rate.Of(careerBlocks, initialGames);
        BaseTurnoversPerGame = Rate.Of(careerTurnovers, initialGames);
        InitDefenseRating();
    }

    /// <summary>
    /// Talent() rolls anew at each call, so one player can shoot well and rebound poorly on the
    /// same coefficient.
    /// </summary>
    private void DrawBaseRates(double coeff)
    {
        var isPointGuard = Position == POSITION_PG;
        BaseFieldGoalPercentage = Talent() * LEAGUE_TWO_POINTS * 0.95;
        Base3FieldGoalPercentage = Talent() * LEAGUE_THREE_POINTS * 0.95;

        // A centre at talent 0.9 would come to 3.6 - 4, below zero, hence the floor.
        var assists = Math.Max(0, ((Talent() * 4) - Position) * LEAGUE_ASSISTS_PER_GAME);
        BaseAssistsPerGame = isPointGuard ? assists + 0.5 : assists;

        var rebounds = Talent() * Position * LEAGUE_REBOUNDS_PER_GAME;
        // Splits one total, so the two rates still add up to it: 12.5 at a share of 0.8 gives 2.5
        // and 10.
        var defensiveShare = RandomExtension.NextDouble(0.6, 0.9);
        BaseOffenseReboundsPerGame = rebounds * (1 - defensiveShare);
        BaseDefenseReboundsPerGame = rebounds * defensiveShare;

        // At talent 1 a centre blocks 2.1 shots, enough for the full defence bonus; a power
        // forward's 1.5 earns half of it.
        var reach = Position switch { POSITION_PF => 5, POSITION_CENTER => 7, _ => 1 };
        BaseStealsPerGame = Talent() * LEAGUE_STEALS_PER_GAME * (isPointGuard ? 2 : 1);
        BaseBlocksPerGame = Talent() * LEAGUE_BLOCKS_PER_GAME * reach;
        BaseTurnoversPerGame = Talent() * LEAGUE_TURNOVERS_PER_GAME;
        BaseFoulsPerGame = Talent() * LEAGUE_FOULS_PER_GAME;

        var touch = Position switch { POSITION_SG => 1.05, POSITION_CENTER => 0.9, _ => 1 };
        // A shooting guard at coefficient 1.15 and variation 1.1 would pass 1, and DrawCareer
        // would give him more makes than attempts.
        BaseFreeThrowsPercentage = Math.Min(0.95, Talent() * LEAGUE_FREE_THROW_PERCENTAGE * touch);

        double Talent() => coeff * GetGenVariation();
    }

    private void DrawCareer(double coeff)
    {
        CareerFieldGoalsAttempts = OverCareer(coeff * 6 * GetGenVariation());
        CareerFieldGoalsMade = (int)(BaseFieldGoalPercentage * CareerFieldGoalsAttempts);

        // Shrinks with the position number, from about 2.5 a game for a point guard, before his
        // extra factor, to 0.5 for a centre.
        var threesPerGame = (5 - Position) * 0.5 * GetGenVariation();
        if (Position == POSITION_PG)
        {
            threesPerGame *= RandomExtension.NextDouble(1.0, 2.0);
        }

        Career3FieldGoalsAttempts = OverCareer(threesPerGame);
        Career3FieldGoalsMade = (int)(Base3FieldGoalPercentage * Career3FieldGoalsAttempts);

        careerFreeThrowsAttempts = (int)(RandomExtension.NextDouble(0.15, 0.25) * CareerFieldGoalsAttempts);
        careerFreeThrowsMade = (int)(BaseFreeThrowsPercentage * careerFreeThrowsAttempts);

        careerAssists = OverCareer(BaseAssistsPerGame);
        careerBlocks = OverCareer(BaseBlocksPerGame);
        careerOffensiveRebounds = OverCareer(BaseOffenseReboundsPerGame);
        careerDefensiveRebounds = OverCareer(BaseDefenseReboundsPerGame);
        careerSteals = OverCareer(BaseStealsPerGame);
        careerTurnovers = OverCareer(BaseTurnoversPerGame);

        int OverCareer(double perGame) => (int)(perGame * initialGames);
    }
}
