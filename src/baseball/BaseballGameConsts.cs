/*
 * Holds the tuning values of baseball, which the trader and the match read by bare name. There is
 * no logic here, so whether a limit is inclusive is decided by the comparison that uses it. The
 * constants are compiled into the code that reads them, so an assembly that uses one must be
 * rebuilt when it changes. The two lists of days at the end are static properties, since a list
 * cannot be a constant.
 */
namespace QuorEngine20.Baseball;

/// <summary>The numbers of the baseball league. Days count from 0 and money is in millions.</summary>
public static class BaseballGameConsts
{
    // The calendar.
    public const int SEASON_LENGTH = 82;
    public const int PRESEASON_LENGTH = 8;
    public const int DRAFT_DAY = 39;
    /// <summary>
    /// The draft class generates 36 + 16 + 8 = 60 prospects, enough for 3 rounds of 18 picks (54).
    /// A fourth round would need 72, so the counts there have to grow with this one.
    /// </summary>
    public const int DRAFT_ROUNDS_COUNT = 3;
    public const int DRAFT_DAY_HELP = 3;
    public const int BALLPARK_DAY_HELP = 4;
    public const int QX_COVER_DAY = 4;
    public const int QUELLARS_CONTEST_CITY_DAY = GameConsts.QUELLARS_CONTEST_CITY_DAY;
    public const int PLAYER_SOON_RETIRING_DAY = 27;
    public const int INTERNATIONAL_SCOUTING_START_DAY = 45;
    public const int INTERNATIONAL_SCOUTING_END_DAY = 78;
    public const int NICKNAME_DAY = 62;
    public const int UNIVERSITY_CHAMPIONSHIP_END = 68;
    public const int STADIUM_AWARDS_DAY = 72;

    // A game.
    public const int BATTING_LINEUP_COUNT = 9;
    public const int INNINGS_PER_MATCH = 9;
    /// <summary>
    /// A starter who is not cruising comes out once the inning is greater than this, so from the
    /// eighth on.
    /// </summary>
    public const int INNINGS_MIN_BEFORE_RELIEF = 7;
    public const int INNING_PITCHER_ROTATION = 8;
    public const int INNINGS_BEFORE_LATE_GAME = 12;
    public const int INNINGS_BEFORE_STUPID_GAME = 16;
    public const int OutsPerInning = 3;
    /// <summary>
    /// Applies only after the runner on first has drawn a running score of exactly 1, so double
    /// plays are rarer than 18 in 100 chances.
    /// </summary>
    public const double DOUBLE_PLAY_PROBABILITY = 0.18;

    // A roster.
    public const int MIN_BATTERS_COUNT = 12;
    public const int MAX_BATTERS_COUNT = 16;
    /// <summary>
    /// The trader refuses a deal that leaves a club below this, though exactly 4 is still enough.
    /// Players signed from abroad are not counted among those the club already has.
    /// </summary>
    public const int MIN_STARTERS_COUNT = 4;
    public const int IDEAL_STARTERS_COUNT = 5;
    public const int MIN_RELIEVERS_COUNT = 2;
    public const int IDEAL_RELIEVERS_COUNT = 3;
    public const int MAX_PITCHERS_COUNT = 10;

    // The rates that generated careers are made from.
    public const double AVG_AT_BAT = 225;
    public const double AVG_AVG = 0.245;
    public const double MAX_AVG = 0.3;
    public const float AVG_PLAYED_INNINGS_PITCHERS = 220;
    /// <summary>
    /// The float literal is widened to double, which gives about 0.5090000033, so an exact
    /// comparison with the double 0.509 would fail.
    /// </summary>
    public const double LEAGUE_SINGLE = 0.509f;
    public const double LEAGUE_DOUBLE = 0.18;
    public const double LEAGUE_TRIPLE = 0.018;
    public const double LEAGUE_HR = 0.13;
    public const float LEAGUE_BB = 0.0737f;
    public const double AVERAGE_BB_PER_GAME = 0.25;
    public const double LEAGUE_STRIKEOUTS = 0.2;
    public const float LEAGUE_STEALS_ATTEMPTS = 0.3f;
    public const float LEAGUE_STEALS_SUCCESS = 0.7f;
    public const int MIN_STEALS_ATTEMPTS = 5;

    // Energy, morale and training.
    public const int MAX_BONUS_HITS = 5;
    public const int PITCHER_INNING_ENERGY_MALUS = -4;
    public const int BATTER_GAME_ENERGY_MALUS = -3;
    public const int TRAINING_ENERGY_BOOST = 50;
    public const int TRAINING_HITS = 1;
    public const int CHALLENGE_ENERGY_BONUS = 20;
    public const int COACHING_MORALE_BONUS = 5;
    public const double COACHING_BATTER_BONUS = 5;
    public const double COACHING_PITCHER_BONUS = 5;
    public const int CONTRACT_MORALE_BONUS = 25;
    public const int CONTRACT_MORALE_MALUS = -16;
    public const int TRADE_MORALE_MALUS = 30;
    public const int GAMES_BEFORE_CELEBRITY = 5;
    public const int PLAYER_FANS_BONUS = 1;
    public const int AGE_OLD_PLAYER = 30;

    // What lifts a player to the next level.
    public const double MIN_AT_BAT_FOR_EVOLUTION = 80;
    public const double LEVEL_BATTER_REGULAR = 250;
    public const double LEVEL_BATTER_ELITE = 0.29;
    public const double LEVEL_BATTER_REGULAR_OPS = 0.766;
    public const double LEVEL_BATTER_ELITE_OPS = 0.833;
    /// <summary>
    /// Lower is better for pitchers: these limits fall from rookie to elite, while the two OPS
    /// limits for batters rise.
    /// </summary>
    public const double LEVEL_PITCHER_ROOKIE = 4.0;
    public const double LEVEL_PITCHER_REGULAR = 2.8;
    public const double LEVEL_PITCHER_ELITE = 2.3;

    // The career ERA and OPS from which the league's balance leaves a player out.
    public const double PITCHER_NO_AUTO_BALANCE_THRESHOLD = 2.5;
    public const double BATTER_NO_AUTO_BALANCE_THRESHOLD = 1.0;

    // Money.
    public const int MAX_CONTRACT_DURATION = 5;
    public const double MAX_CONTRACT_MONEY = 45;
    public const double MIN_PAYROLL = 150;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1;
    public const int IN_APP_MONEY_BONUS = 500;
    public const int QUELLARS_CONTEST_BALLPARK_BONUS = 1_000_000;
    public const int INTERNATIONAL_PLAYER_PRICE = 8;
    public const double INTERNATIONAL_RELIEVER_PRICE = 2;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = GameConsts.TRADE_MAX_RATING_FOR_AUTO_TRADE;
    public const int ALL_STAR_GAME_WM_FORMAT_AGE = 24;

    // Scouting.
    public const int SCOUT_REPORT_PRICE = 5;
    public const int SCOUT_SUCCESS_RATE = 70;
    public const int SCOUT_ERROR_RATE = 20;

    public static IReadOnlyList<int> LIST_MVP_RACE_DAYS { get; } = [46, 58, 66, 73];

    public static IReadOnlyList<int> LIST_EXPIRING_CONTRACTS_DAY { get; } = [52, 64, 71];
}
