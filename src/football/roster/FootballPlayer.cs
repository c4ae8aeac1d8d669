/*
 * Defines a football player's position, rating, price and yearly progress on top of SportsPlayer.
 * The rating comes from FootballRatingHelper, which reads the career counters, and is clamped
 * here; price and promotion to elite both build on it. At the end of a year
 * updatePlayerAfterSeason runs the base update and then sets the season count itself, while
 * evolvePlayerIfNeeded promotes first and clears the season afterwards. Position codes are ordered
 * by side of the ball, and the tests for offense and defense depend on that order.
 */
using System.Globalization;

namespace QuorEngine20.Football.Roster;

/// <summary>A football player: his position, his worth, and what becomes of him from one year to the next.</summary>
public sealed partial class FootballPlayer : SportsPlayer
{
    /// <summary>
    /// Offense lies below POSITION_DEFENSIVE_END and defense runs from there to POSITION_SAFETY. A
    /// new code outside its range would be taken for the wrong side.
    /// </summary>
    public const int POSITION_QUATERBACK = 0;
    public const int POSITION_HALFBACK = 1;
    public const int POSITION_FULLBACK = 2;
    public const int POSITION_CENTER = 3;
    public const int POSITION_GUARD = 4;
    public const int POSITION_TACKLE = 5;
    public const int POSITION_WIDE_RECEIVER = 6;
    public const int POSITION_TIGHT_END = 7;

    // 8 and 9 are kept free for the offense.
    public const int POSITION_DEFENSIVE_END = 10;
    public const int POSITION_DEFENSIVE_TACLE = 11;
    public const int POSITION_LINEBACKER = 12;
    public const int POSITION_CORNER_BACK = 13;
    public const int POSITION_SAFETY = 14;
    public const int POSITION_KICKER = 15;

    /// <summary>He is also the one who punts, and is rated by his punts.</summary>
    public const int POSITION_KICKOFF_RETURNER = 16;

    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_PLAYER_ROTY = 4;
    public const int TITLE_PLAYER_ALL_STAR = 6;
    public const int TITLE_PLAYER_MVP_CANDIDATE = 9;
    public const int TITLE_PLAYER_MVP = 11;

    /// <summary>
    /// Must equal the number of codes between POSITION_TIGHT_END and POSITION_DEFENSIVE_END, or the
    /// position indexes would leave a gap or overlap.
    /// </summary>
    private const int FreeCodes = 2;
    private const int LowestRating = 60;
    private const int LowestLegendRating = 93;
    private const int HighestRating = 99;
    private const int HighestRookiePrice = 20;
    private const int GamesForPromotion = 9;
    private const int EliteRating = 86;
    private const int RetirementAge = 32;
    private const int RetirementGames = 32;

    /// <summary>Every code that names a position.</summary>
    public static IReadOnlyList<int> Positions { get; } =
        [.. Enumerable.Range(0, POSITION_KICKOFF_RETURNER + 1).Where(code => !IsFreeCode(code))];

    public int playerPosition { get; set; }

    public int offensiveLineRating { get; set; }

    public int defensiveLineRating { get; set; }

    /// <summary>What he has earned since the last weekly vote counted him.</summary>
    public int lastGameScore { get; set; }

    /// <summary>
    /// Grows only when ResetLastGamescore moves lastGameScore into it, so the latest points may
    /// still be missing.
    /// </summary>
    public int seasonGameScore { get; set; }

    public string teamId { get; set; } = "";

    /// <summary>
    /// 0 for a player without a contract.
    /// </summary>
    public double contractFormatted => currentContract?.money ?? 0;

    /// <summary>His position as a club's needs name it.</summary>
    public string PositionCode => playerPosition.ToString(CultureInfo.InvariantCulture);

    public override int PositionIndex => GetPlayerPositionIndex();

    public bool isOffensive() => playerPosition < POSITION_DEFENSIVE_END;

    public bool isDefensive() => playerPosition is >= POSITION_DEFENSIVE_END and <= POSITION_SAFETY;

    public bool isInSpecialTeam() => playerPosition is POSITION_KICKER or POSITION_KICKOFF_RETURNER;

    /// <summary>
    /// Backs are left out, although they too are given a receiving career.
    /// </summary>
    public bool isPotentialReceiver() => playerPosition is POSITION_WIDE_RECEIVER or POSITION_TIGHT_END;

    public bool isRusher() => seasonRushingAttempts > 0 || careerRushingAttempts > 0;

    /// <summary>From 0 to 14, without the free codes.</summary>
    public int GetPlayerPositionIndex() => isOffensive() ? playerPosition : playerPosition - FreeCodes;

    public override bool isPlayingAtPosition(string position) => position == PositionCode;

    /// <summary>
    /// The bounds apply after the position's skills are combined: a legend who works out at 88 is
    /// shown as 93, and a code without a rating gives 0, which becomes 60.
    /// </summary>
    public override int getPlayerRating() => Math.Clamp(
        FootballRatingHelper.RatingAtPosition(this), IsLegendary ? LowestLegendRating : LowestRating, HighestRating);

    public string GetFormattedRating() =>
        playerLevel == PLAYER_LEVEL_ROOKIE ? "?" : getPlayerRating().ToString(CultureInfo.CurrentCulture);

    public override int GetPlayerPrice()
    {
        double rating = getPlayerRating();
        // The curve rises over the whole range of ratings. Leaving the base price aside, 60 gives
        // about -1.1, 80 about 6.8 and 90 about 15.2.
        var price = (float)GetBasePrice() + (float)((rating * -1.6738) + (rating * rating * 0.0148) + 46);
        if (playerLevel > PLAYER_LEVEL_ROOKIE)
        {
            // Lifts weak players above the negative end of the curve before bonuses are added.
            // Rookies skip this and are held at 0 by the last step.
            price = Math.Max(price, 1);
        }

        price += (IsLegendary ? 2 : 0) + (playerLevel == PLAYER_LEVEL_ALL_STAR ? 1 : 0) + (isMvp() ? 1 : 0);
        // The factor also multiplies the bonuses. At 90, again without the base price, a
        // quarterback goes from 15.2 to about 22.9.
        price *= playerPosition == POSITION_QUATERBACK ? 1.5f : 1;
        if (playerLevel == PLAYER_LEVEL_ROOKIE || currentContract is { isMinorTeam: true })
        {
            // Placed after the quarterback factor, so that the cap holds for him too, and before
            // the division, so a capped kicker costs at most 5.
            price = Math.Min(price, HighestRookiePrice);
        }

        price /= playerPosition switch
        {
            POSITION_KICKOFF_RETURNER => 5,
            POSITION_KICKER => 4,
            _ => 1,
        };
        // Halves go to the even number, so 2.5 becomes 2. A kicker priced at 1 comes to 0.25 here,
        // and so to 0.
        return (int)MathF.Round(Math.Max(price, 0), MidpointRounding.ToEven);
    }

    /// <summary>Promotes a regular, and closes his season.</summary>
    public override void evolvePlayerIfNeeded()
    {
        if (seasonGames >= GamesForPromotion)
        {
            // One step a year: a rookie rated 90 becomes normal now and can be elite a year later
            // at the earliest. Other levels stay as they are.
            playerLevel = playerLevel switch
            {
                PLAYER_LEVEL_ROOKIE => PLAYER_LEVEL_NORMAL,
                PLAYER_LEVEL_NORMAL when getPlayerRating() >= EliteRating => PLAYER_LEVEL_ELITE,
                _ => playerLevel,
            };
        }

        // Has to follow the promotion, which needs seasonGames. It runs for everyone, including
        // those who played too little to be promoted.
        ClearSeasonCounters();
        lastGameScore = seasonGameScore = seasonGames = 0;
        seasonsCount++;
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        // The base counts the season, and so does the evolution that it calls.
        var seasonsAfterwards = fromPreSeason ? seasonsCount : seasonsCount + 1;
        base.updatePlayerAfterSeason(fromPreSeason);
        // Overwrites whatever the base call left. Starting from 3, the count ends at 4 after a
        // season and at 3 from the preseason.
        seasonsCount = seasonsAfterwards;
    }

    /// <summary>
    /// Age and games must both be reached, so a man of 35 with 31 games is not ready. Anyone still
    /// a rookie is ready at any age.
    /// </summary>
    public override bool isReadyForRetirement() =>
        (age >= RetirementAge && playedGames >= RetirementGames) || playerLevel == PLAYER_LEVEL_ROOKIE;

    /// <summary>
    /// Being a candidate does not count, although addTitle raises both to the all-star level.
    /// </summary>
    public override bool isMvp() => listTitles.Contains(TITLE_PLAYER_MVP);

    public override void addTitle(int title)
    {
        base.addTitle(title);
        if (title is TITLE_PLAYER_MVP or TITLE_PLAYER_MVP_CANDIDATE)
        {
            playerLevel = PLAYER_LEVEL_ALL_STAR;
        }
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(TITLE_PLAYER_ALL_STAR);
    }

    /// <summary>Football's titles all come from votes.</summary>
    public override void checkForTitles()
    {
    }

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override string ToString() => $"{base.ToString()}- position {PositionCode}";

    /// <summary>
    /// True for 8 and 9 only. Positions leaves these codes out, and RealPosition replaces them with
    /// a drawn one.
    /// </summary>
    private static bool IsFreeCode(int code) => code is > POSITION_TIGHT_END and < POSITION_DEFENSIVE_END;
}
