namespace QuorEngine20.Football;

/// <summary>The figures that set football apart; those of every sport are in <see cref="GameConsts"/>.</summary>
public static class FootballGameConsts
{
    /// <summary>Where the sport keeps its play calls, players and templates.</summary>
    public const string ResourceFolder = "Football";

    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";

    // The calendar, in days from 0.
    public const int SEASON_LENGTH = 16;
    public const int PRESEASON_LENGTH = 4;
    public const int QH_COVER_DAY = 2;
    public const int QUELLARS_CONTEST_CITY_DAY = 4;
    public const int DRAFT_DAY = 10;
    public const int ALL_STAR_DAY = 11;
    public const int STADIUM_AWARDS_DAY = 14;
    public const int MVP_ELECTION_DAY = 15;
    public const int ROTY_ELECTION_DAY = 15;

    // Rosters and money, in players and millions.
    public const int DRAFT_ROUNDS_NUMBER = 4;
    public const int MIN_PLAYERS_COUNT = 35;
    public const int MIN_SQUAD_PLAYERS_COUNT = 12;
    public const int MIN_SPECIAL_SQUAD_PLAYERS_COUNT = 2;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1.0;

    /// <summary>In seconds.</summary>
    public const int QUARTER_DURATION = 200;

    /// <summary>What a count per game is divided by to give a chance per snap.</summary>
    public const int PLAYS_PER_GAME = 160;

    /// <summary>A d100 below this brings a receiver down where he caught the ball.</summary>
    public const int PROBABILITY_TO_NOT_RUSH = 70;

    public const double FUMBLE_PLAYS_PROBABILITY = 0.83;
    public const int GAME_ACTION_TRAINING_POINTS = 10;

    // The career of a normal player, from which every generated one is scaled.
    public const int AVERAGE_PASSING_MADE = 383;
    public const int AVERAGE_PASSING_ATTEMPTS = 580;
    public const int AVERAGE_PASSING_YARDS = 5208;
    public const int AVERAGE_PASSING_TD = 37;
    public const int AVERAGE_PASSING_INT = 15;
    public const int AVERAGE_PASSING_SACKS = 27;
    public const int AVERAGE_RECEIVING_TARGETS = 163;
    public const int AVERAGE_RECEIVING_RECEPTIONS = 115;
    public const int AVERAGE_RECEIVING_YARDS = 1023;
    public const int AVERAGE_DEFENSE_INTERCEPTIONS = 3;
    public const int AVERAGE_DEFENSE_YARDS = 38;
    public const int AVERAGE_DEFENSE_FUMBLES = 1;
    public const int AVERAGE_DEFENSE_SACKS = 3;
    public const int AVERAGE_DEFENSE_TKL = 108;
    public const int AVERAGE_DEFENSE_TKL_AST = 37;
    public const int AVERAGE_RUSHING_MADE = 347;
    public const int AVERAGE_RUSHING_YARDS = 1801;
    public const int AVERAGE_FG_ATTEMPTS = 42;
    public const int AVERAGE_FG_MADE = 34;
    public const int AVERAGE_FG_YARDS = 1030;
    public const int AVERAGE_PUNTS_MADE = 70;
    public const int AVERAGE_PUNTS_YARDS = 3022;
}
