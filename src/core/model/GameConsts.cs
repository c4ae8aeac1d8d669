/*
 * Gathers the bonuses, calendar days, ages and limits as compile-time constants, so an assembly
 * that uses one keeps the old value until it is rebuilt.
 */
namespace QuorEngine20.Core.Model;

/// <summary>The numbers that the leagues share. Days count from 0.</summary>
public static class GameConsts
{
    public const int ENERGY_REST_BONUS = 20;
    public const int MORAL_WIN_BONUS = 10;
    /// <summary>
    /// Already negative, as is the malus below, so it is added to a morale and not subtracted.
    /// </summary>
    public const int MORAL_LOSS_MALUS = -7;
    public const int MORALE_NOT_PLAYING_MALUS = -1;

    /// <summary>
    /// A printf-style pattern, as are the two below: string.Format finds no "{0}" in it and would
    /// return it unchanged.
    /// </summary>
    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";
    public const string NUMBER_FORMATTER = "%d";
    /// <summary>
    /// In seconds, where TimeUtils.DAY_MS holds the same day in milliseconds.
    /// </summary>
    public const int ONE_DAY_S = 86_400;

    public const int QUELLARS_CONTEST_CITY_DAY = 22;
    public const int REBUILDING_START_DAY = 35;
    public const int ALL_STAR_DAY = 40;

    /// <summary>The first day on which trades are closed.</summary>
    public const int TRADE_PERIOD_END_DAY = 45;
    /// <summary>
    /// The elections take four consecutive days, 78 to 81, so no two share one.
    /// </summary>
    public const int POSITION_PLAYERS_YEAR_ELECTION_DAY = 78;
    public const int MVP_ELECTION_DAY = 79;
    public const int ROTY_ELECTION_DAY = 80;
    public const int CROWNS_ELECTION_DAY = 81;

    public const int OFFSEASON_FREE_AGENCY_DAY = 3;
    public const int OFFSEASON_DAY_BEFORE_MAX_BUDGET = 20;
    public const int OFFSEASON_MIN_DAYS = 32;

    public const int PLAYER_RETIREMENT_MIN_AGE = 30;
    public const int AGE_TO_RETIRE_FOR_GOOD_AI = 38;
    public const int AGE_TO_RETIRE_FOR_GOOD = 42;
    public const int AGE_TO_RETIRE_FOR_GOOD_LEGENDARY = 45;
    public const int HOF_RATING_THRESHOLD = 90;
    public const int HOF_VORP_THRESHOLD = 500;

    public const int GAME_START_PAYROLL_BONUS = 5;
    public const int MAX_PRICE_FREE_AGENT = 32;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = 88;
    public const int TRAINING_MAX_LEVEL = 5;
    public const int MAX_FANS_POPULARITY = 10_000;
}
