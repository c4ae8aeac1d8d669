namespace QuorEngine20.Baseball.Roster;

/// <summary>A position player: anyone who is not a pitcher.</summary>
public sealed partial class BaseballBatter : BaseballPlayer
{
    public const string DH_POSITION = "DH";
    public const string CatcherPosition = "C";

    /// <summary>A preference for any outfield spot.</summary>
    public const string OF_POSITION = "OF";

    /// <summary>A preference for any infield spot.</summary>
    public const string UT_POSITION = "UT";
    public const string MI_POSITION = "MI";
    public const string CI_POSITION = "CI";

    public const int BATTER_TITLE_PLAYER_WEEK = TitlePlayerOfWeek;
    public const int BATTER_TITLE_PLAYER_MONTH = TitlePlayerOfMonth;
    public const int BATTER_TITLE_CUP_MVP = TitleCupMvp;
    public const int BATTER_TITLE_ALL_STAR = TitleAllStar;
    public const int BATTER_TITLE_POSITION_YEAR = 6;
    public const int BATTER_TITLE_BATTING_TITLE = 7;
    public const int BATTER_TITLE_RBI_TITLE = 8;
    public const int BATTER_TITLE_HR_TITLE = 9;
    public const int BATTER_TITLE_ROOKIE_YEAR = TitleRookieOfYear;
    public const int BATTER_TITLE_MVP_CANDIDATE = TitleMvpCandidate;
    public const int BATTER_TITLE_MVP = TitleMvp;

    private const int AtBatsToShowForm = 50;

    private int lastGameScore;

    /// <summary>The positions that a new club's batters are made for, in order.</summary>
    public static IReadOnlyList<string> POSITIONS { get; } =
        ["1B", "1B", "2B", "2B", "3B", "3B", "RF", "RF", "CF", "CF", "LF", "LF", "C", "SS"];

    /// <summary>The nine places of a lineup.</summary>
    public static IReadOnlyList<string> POSITIONS_LIST { get; } = ["1B", "2B", "3B", "RF", "CF", "LF", "SS", "C", "DH"];

    public string preferedPosition { get; set; } = "";

    /// <summary>Where his club plays him; empty until he has been in a lineup.</summary>
    public string currentPosition { get; set; } = "";

    /// <summary>His best game score of the season. A lower one is ignored, and 0 starts afresh.</summary>
    public int LastGameScore
    {
        get => lastGameScore;
        set => lastGameScore = BestGameScore(lastGameScore, value);
    }

    public int LineupValue => morale + (35 * playerLevel) + energy + (7 * potential);

    public override int PositionIndex => POSITIONS_LIST.TakeWhile(position => position != preferedPosition).Count();

    /// <summary>A batter with a plausible career behind him.</summary>
    /// <param name="initialCoeff">How good he is, around 1; 0 leaves that to his level.</param>
    public static BaseballBatter generateBatter(string name, string position, int level, double initialCoeff)
    {
        var batter = new BaseballBatter { name = name, playerLevel = level, preferedPosition = position };
        var talent = initialCoeff > 0 ? initialCoeff : batter.GetCoeffByLevel();
        batter.GenerateCareer(talent);
        batter.hand = DrawHand();
        if (level == PLAYER_LEVEL_ROOKIE)
        {
            batter.GenerateRookiePotential(talent);
        }

        if (RandomExtension.NextInt(0, 100) < 7)
        {
            batter.preferedPosition = DH_POSITION;
        }

        return batter;
    }

    /// <summary>
    /// Puts the higher wOBA first: this season's once it has 25 at-bats, and the career's until then.
    /// </summary>
    public static int LINEUP_WOBA_COMPARATOR(BaseballBatter a, BaseballBatter b)
    {
        return Form(b).CompareTo(Form(a));

        static double Form(BaseballBatter batter) => batter.seasonAtBat > 24 ? batter.SeasonWoba : batter.CareerWoba;
    }

    public override int getPlayerRating() => (int)Math.Min(99, (CareerWoba * 250) - 1);

    public override void evolvePlayerIfNeeded()
    {
        if (seasonAtBat > MIN_AT_BAT_FOR_EVOLUTION)
        {
            var hasExcelled = playerLevel == PLAYER_LEVEL_NORMAL && SeasonOps > LEVEL_BATTER_REGULAR_OPS;
            upgradePlayerLevel(hasExcelled ? PLAYER_LEVEL_ELITE : PLAYER_LEVEL_NORMAL);
        }
    }

    public override bool isReadyForRetirement() =>
        playerLevel == PLAYER_LEVEL_ROOKIE || (AtBat > 1600 && age >= AGE_OLD_PLAYER);

    public override bool isHot() => seasonAtBat > AtBatsToShowForm && SeasonOps > 1.1 * CareerOps;

    public override bool isCold() => seasonAtBat > AtBatsToShowForm && SeasonOps < 0.9 * CareerOps;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        base.FinishGame(hasTeamWon, wasPlaying, gameScore);
        addOrRemoveEnergy(wasPlaying ? BATTER_GAME_ENERGY_MALUS : GameConsts.ENERGY_REST_BONUS);
        addOrRemoveMorale(wasPlaying ? 0 : GameConsts.MORALE_NOT_PLAYING_MALUS);
    }

    public override string GetPositionLetter() => preferedPosition;

    public bool isPlayIngAtPreferredPosition() => currentPosition == preferedPosition;

    public bool IsPlayingAtUtilitySpot() => isPlayingAtPosition(currentPosition);

    /// <summary>
    /// Whether a position is one of those that his preference for the outfield or the infield covers.
    /// </summary>
    public bool IsPlayingAtUtilitySpot(string? position) => preferedPosition switch
    {
        OF_POSITION => position is "RF" or "CF" or "LF",
        UT_POSITION => position is "1B" or "2B" or "3B" or "SS",
        _ => false,
    };

    /// <summary>His fielding where he is played now.</summary>
    public override int getRealDefenseRating() => (currentPosition, isPlayIngAtPreferredPosition()) switch
    {
        (CatcherPosition, false) => 0,
        (_, false) => (int)(0.7 * DefenseRating),
        (DH_POSITION, true) => Math.Min(DefenseRating, 5),
        _ => DefenseRating,
    };

    public override string GetNotableFactsAboutPlayer() => string.Concat(
        SeasonAverage.toPercentageString() + " AVG ",
        seasonHomeruns > seasonGames / 6 ? "{0:0}HR ".format(seasonHomeruns) : "",
        seasonRuns > seasonGames / 3 ? "{0:0}R ".format(seasonRuns) : "{0:0}H ".format(seasonHits),
        SeasonOps > 0.9 ? SeasonOps.toPercentageString() + " OPS" : "",
        isMvp() ? " - MVP" : "");

    protected override float PriceOfPerformance()
    {
        float rating = getPlayerRating();
        return 46 - (1.6738f * rating) + (0.0148f * rating * rating);
    }

    protected override float WithPremiums(float price)
    {
        price += listTitles.Select(PremiumOf).DefaultIfEmpty().Max();
        price += IsLegendary ? LegendPriceBonus : 0;
        return isHot() ? price * 1.05f : price;
    }

    /// <summary>What a title adds to his price. Only the dearest one that he holds counts.</summary>
    private static int PremiumOf(int title) => title switch
    {
        BATTER_TITLE_MVP => 5,
        BATTER_TITLE_MVP_CANDIDATE or BATTER_TITLE_ALL_STAR or BATTER_TITLE_ROOKIE_YEAR => 3,
        BATTER_TITLE_HR_TITLE or BATTER_TITLE_RBI_TITLE or BATTER_TITLE_BATTING_TITLE => 2,
        _ => 0,
    };

    private void GenerateCareer(double talent)
    {
        initialAtBat = (int)(talent * AVG_AT_BAT * Luck());
        initialGames = (int)(initialAtBat / RandomExtension.NextInt(2, 4));
        initialHits = (int)(initialAtBat * talent * AVG_AVG * Luck());
        initialDoubleHits = (int)(initialHits * LEAGUE_DOUBLE);
        initialTripleHits = (int)(initialHits * LEAGUE_TRIPLE);
        initialRuns = (int)(Luck() * initialHits / 2.5);
        initialHomeruns = (int)(initialHits * LEAGUE_HR * Luck());
        initialRbi = (int)(initialHits * 0.5 * Luck());
        initialBaseOnBall = (int)(initialGames * AVERAGE_BB_PER_GAME * Luck());
        initialStealsAttempts = talent * initialGames * LEAGUE_STEALS_ATTEMPTS * Luck();
        initialSteals = talent * Luck() * initialStealsAttempts * LEAGUE_STEALS_SUCCESS;

        var fruitlessAtBats = initialAtBat - initialHits - initialDoubleHits - initialTripleHits - initialHomeruns;
        initialStrikeouts = (2 - talent) * Luck() * fruitlessAtBats * LEAGUE_STRIKEOUTS;
    }
}
