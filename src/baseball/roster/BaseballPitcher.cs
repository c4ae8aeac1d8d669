/*
 * Holds what sets a pitcher apart from other players: his career figures at creation, his sort
 * orders, his rating and his price. His trade, isStarter, and his present use, isSetAsReliever,
 * are kept apart, and the sort orders go by the use. generatePitcher draws innings and decisions
 * first and then scales hits, walks and strikeouts from those innings. Pricing is driven by
 * GetPlayerPrice in the base class, which calls PriceOfPerformance and then WithPremiums.
 */
namespace QuorEngine20.Baseball.Roster;

/// <summary>A starter or a reliever.</summary>
public sealed partial class BaseballPitcher : BaseballPlayer
{
    public const string STARTER_POSITION_LETTERS = "SP";
    public const string RELIEVER_POSITION_LETTERS = "RP";

    /// <summary>
    /// Titles are stored as bare numbers, so the ones taken from the base class must keep its
    /// values: isMvp and the base addTitle test for them there.
    /// </summary>
    public const int PITCHER_TITLE_PLAYER_WEEK = TitlePlayerOfWeek;
    public const int PITCHER_TITLE_PLAYER_MONTH = TitlePlayerOfMonth;
    public const int PITCHER_TITLE_CUP_MVP = TitleCupMvp;
    public const int PITCHER_TITLE_ALL_STAR = TitleAllStar;
    public const int PITCHER_TITLE_SAVES_TITLE = 6;
    public const int PITCHER_TITLE_WINS_TITLE = 7;
    public const int PITCHER_TITLE_K_TITLE = 8;
    public const int PITCHER_TITLE_ERA_TITLE = 9;
    public const int PITCHER_TITLE_ROOKIE_YEAR = TitleRookieOfYear;
    public const int PITCHER_TITLE_MVP_CANDIDATE = TitleMvpCandidate;
    public const int PITCHER_TITLE_MVP = TitleMvp;
    public const int PITCHER_TITLE_CLOSER_YEAR = 13;
    public const int PITCHER_TITLE_NO_HITTER = 14;
    public const int PITCHER_TITLE_PERFECT_GAME = 15;

    /// <summary>Whether he is a starter by trade.</summary>
    public bool isStarter { get; set; } = true;

    /// <summary>Whether his club uses him out of the bullpen, whatever his trade.</summary>
    public bool isSetAsReliever { get; set; } = true;

    /// <summary>
    /// Both flags must agree. As isSetAsReliever starts out true, a new starter counts as bullpen
    /// until it is cleared.
    /// </summary>
    public bool IsInRotation => isStarter && !isSetAsReliever;

    /// <summary>A reliever who saves more than four chances in five: this season's once he has had six.</summary>
    public bool IsCloser => !isStarter && SaveRate > 0.8;

    public override int PositionIndex => isStarter ? 0 : 1;

    /// <summary>
    /// Up to five chances this season are too few to judge by, so the career decides. From six on
    /// only the season counts: 5 saves in 6 is about 0.83 and makes a closer.
    /// </summary>
    private double SaveRate =>
        seasonSavesAttempts > 5 ? Rate.Of(seasonSaves, seasonSavesAttempts) : Rate.Of(CareerSaves, CareerSaveAttempts);

    /// <summary>A pitcher with a plausible career behind him.</summary>
    /// <param name="coeffArg">How good he is, around 1; 0 leaves that to his level.</param>
    public static BaseballPitcher generatePitcher(string name, int level, bool isStarter, double coeffArg)
    {
        var pitcher = new BaseballPitcher { name = name, playerLevel = level, isStarter = isStarter };
        var talent = coeffArg > 0 ? coeffArg : pitcher.GetCoeffByLevel();
        // Mirrors talent around 1, so a talent of 1.2 gives 0.8 and he allows fewer hits while
        // striking out more.
        var leakiness = 2 - talent;
        // Must run before GenerateCounts, which multiplies the innings set here and would
        // otherwise leave every count at 0.
        pitcher.GenerateRecord(leakiness);
        pitcher.GenerateCounts(talent, leakiness);
        if (level == PLAYER_LEVEL_ROOKIE)
        {
            pitcher.GenerateRookiePotential(leakiness);
        }

        pitcher.hand = DrawHand();
        return pitcher;
    }

    /// <summary>The rotation before the bullpen.</summary>
    public static int BULLPEN_COMPARATOR(BaseballPitcher a, BaseballPitcher b) =>
        b.IsInRotation.CompareTo(a.IsInRotation);

    /// <summary>The rotation before the bullpen, each from the lowest season ERA up.</summary>
    public static int STARTERS_ERA_COMPARATOR(BaseballPitcher a, BaseballPitcher b) =>
        (!a.IsInRotation, a.SeasonEra).CompareTo((!b.IsInRotation, b.SeasonEra));

    /// <summary>The bullpen before the rotation, each from the lowest season ERA up.</summary>
    public static int BULLPEN_ERA_COMPARATOR(BaseballPitcher a, BaseballPitcher b) =>
        (a.IsInRotation, a.SeasonEra).CompareTo((b.IsInRotation, b.SeasonEra));

    /// <summary>As <see cref="BULLPEN_ERA_COMPARATOR"/>, where an ERA over a mere 12 innings counts as 10.</summary>
    public static int BULLPEN_ALL_STAR_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        return (a.IsInRotation, ProvenEra(a)).CompareTo((b.IsInRotation, ProvenEra(b)));

        // Keeps a tiny sample from leading: 2 scoreless innings count as 10 and sort behind a 3.50
        // over 30 innings.
        static double ProvenEra(BaseballPitcher pitcher) => pitcher.seasonInningsPlayed > 12 ? pitcher.SeasonEra : 10;
    }

    /// <summary>
    /// Grows exponentially as the ERA falls and is cut to a whole number: 4.00 gives 70, 2.00 gives
    /// 98, and anything much lower stops at 99.
    /// </summary>
    public override int getPlayerRating() => Math.Min(99, (int)(25.177 * Math.Exp(0.1708 * (10 - Era))));

    public override void evolvePlayerIfNeeded()
    {
        var innings = seasonInningsPlayed;
        var hasCarriedTheLoad = innings > 80 || seasonWins > 7 || (!isStarter && innings > 24);
        // Only a pitcher exactly at the normal level can turn elite, so a rookie cannot skip a
        // step in one call.
        if (playerLevel == PLAYER_LEVEL_NORMAL && SeasonEra < LEVEL_PITCHER_REGULAR && hasCarriedTheLoad)
        {
            playerLevel = PLAYER_LEVEL_ELITE;
        }
        else if (innings >= 24 || (!isStarter && innings > 12))
        {
            upgradePlayerLevel(PLAYER_LEVEL_NORMAL);
        }
    }

    /// <summary>
    /// A rookie is ready at any age. Anyone else needs both the innings, fewer for a reliever, and
    /// the age.
    /// </summary>
    public override bool isReadyForRetirement() =>
        playerLevel == PLAYER_LEVEL_ROOKIE || (inningsPlayed > (isStarter ? 600 : 160) && age >= AGE_OLD_PLAYER);

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override void addTitle(int title)
    {
        if (title > 0)
        {
            base.addTitle(title);
        }
    }

    public override string GetPositionLetter() => isStarter ? STARTER_POSITION_LETTERS : RELIEVER_POSITION_LETTERS;

    public override int getRealDefenseRating() => DefenseRating;

    public override string GetNotableFactsAboutPlayer() => string.Concat(
        isStarter ? "{0}-{1} ".format(seasonWins, seasonLoses) : "{0}/{1} SV ".format(seasonSaves, seasonSavesAttempts),
        "{0}K ".format(Math.Round(seasonStrikeouts)),
        SeasonEra.toPercentageString() + "ERA",
        isMvp() ? " - MVP" : "");

    public override string ToString() =>
        "{0} {1}IP {2}H {3}R".format(name, seasonInningsPlayed, seasonHits, seasonRuns);

    /// <summary>
    /// Goes by the average per season, so a long career earns no more than a short one of equal
    /// quality: 160 over 4 seasons gives 40 / 20 * 0.5 * 4.2 = 4.2.
    /// </summary>
    protected override float PriceOfPerformance() => (float)(CareerVorp / 20 / seasonsCount * 0.5) * 4.2f;

    protected override float WithPremiums(float price)
    {
        price += playerLevel == PLAYER_LEVEL_ALL_STAR ? 1 : 0;
        // Without titles the sequence is empty and Max would throw, so DefaultIfEmpty supplies a
        // 0.
        price += listTitles.Select(PremiumOf).DefaultIfEmpty().Max();
        // The reliever's cut covers the premiums above but not the legend bonus below: 10 + 1 + 5
        // becomes 12, and a legend gets 14.
        price *= isStarter ? 1 : 0.75f;
        return IsLegendary ? price + LegendPriceBonus : price;
    }

    /// <summary>What a title adds to his price. Only the dearest one that he holds counts.</summary>
    private static int PremiumOf(int title) => title switch
    {
        PITCHER_TITLE_MVP or PITCHER_TITLE_CLOSER_YEAR or PITCHER_TITLE_PERFECT_GAME => 5,
        PITCHER_TITLE_MVP_CANDIDATE or PITCHER_TITLE_ALL_STAR => 3,
        PITCHER_TITLE_NO_HITTER or PITCHER_TITLE_ROOKIE_YEAR => 3,
        PITCHER_TITLE_ERA_TITLE or PITCHER_TITLE_K_TITLE or PITCHER_TITLE_WINS_TITLE => 2,
        _ => 0,
    };

    private void GenerateRecord(double leakiness)
    {
        // The switch binds tighter than the multiplication, so it yields only the last factor: an
        // elite pitcher gets three times the average innings, give or take the luck.
        var innings = Luck() * AVG_PLAYED_INNINGS_PITCHERS * playerLevel switch
        {
            PLAYER_LEVEL_ROOKIE => 0.5,
            PLAYER_LEVEL_ELITE => 3,
            PLAYER_LEVEL_ALL_STAR => 3.5,
            _ => 1,
        };
        if (isStarter)
        {
            initialInningsPlayed = innings;
            initialGames = innings / 7 * Luck();
            initialWins = (int)(initialGames * 0.5 * leakiness * Luck());
            // Losses are the games left after the wins, so wins must be set first: 30 games with
            // 15 wins leave 15 losses.
            initialLoses = (int)(initialGames - initialWins);
        }
        else
        {
            // Half the innings over a quarter as many games makes two innings an outing: 100 drawn
            // innings become 50 in 25 games.
            initialInningsPlayed = innings * 0.5;
            initialGames = innings * 0.25;
            initialSavesAttempts = (int)(initialGames * 0.5 * Luck());
            initialSaves = (int)(Luck() * leakiness * (initialSavesAttempts / 2));
        }
    }

    private void GenerateCounts(double talent, double leakiness)
    {
        initialHits = leakiness * initialInningsPlayed * Luck();
        initialBaseOnBall = Luck() * initialInningsPlayed * OutsPerInning * LEAGUE_BB;
        // Runs and home runs build on the hits just drawn and so inherit their luck. Before luck,
        // 200 innings at a leakiness of 1 give 200 hits, 78 runs and 18 home runs.
        initialRuns = initialHits * 0.39 * Luck();
        initialHomeruns = initialHits * 0.09 * Luck();
        initialStrikeouts = talent * initialInningsPlayed * Luck();
    }
}
