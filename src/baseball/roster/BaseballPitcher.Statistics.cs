/*
 * Holds a pitcher's counts, split into initial for past seasons and season for the running one,
 * and derives his rates from them. During a game the increase methods raise the season half and
 * adjust energy or morale; FinishGame then books the win, loss or save. Career properties add both
 * halves, and PerNine scales counts to a full match. updatePlayerAfterSeason moves the season half
 * into the initial one and clears the rest.
 */
namespace QuorEngine20.Baseball.Roster;

public sealed partial class BaseballPitcher
{
    public const int QUALITY_START_TRESHOLD = 60;

    /// <summary>
    /// One out is written as 0.3 rather than a third; increaseInningsPlayed closes the gap at the
    /// third out.
    /// </summary>
    private const double InningsPerOut = 0.3;

    private int lastGameScore;

    public double initialInningsPlayed { get; set; }

    /// <summary>Runs 0, 0.3, 0.6, 1, 1.3..., and every rate divides by it as it stands.</summary>
    public double seasonInningsPlayed { get; set; }

    public int initialWins { get; set; }

    public int seasonWins { get; set; }

    public int initialLoses { get; set; }

    public int seasonLoses { get; set; }

    public int initialSaves { get; set; }

    public int seasonSaves { get; set; }

    public int initialSavesAttempts { get; set; }

    public int seasonSavesAttempts { get; set; }

    public int initialNotEarnedRuns { get; set; }

    public int seasonNotEarnedRuns { get; set; }

    /// <summary>
    /// Has no initial counterpart, so the figure is dropped at the season's end, as are complete
    /// games and shutouts.
    /// </summary>
    public int seasonQualityStartsCount { get; set; }

    public int seasonCompleteGames { get; set; }

    public int seasonShutouts { get; set; }

    /// <summary>
    /// His best game score of the season. Setting it reports a start, which may count as a quality start.
    /// </summary>
    public int LastGameScore
    {
        get => lastGameScore;
        set
        {
            lastGameScore = BestGameScore(lastGameScore, value);
            // Tests the reported value, not the best one kept above: scores of 75 and then 62
            // leave 75 as the best but count two quality starts. Assigning the same start twice
            // would count it twice.
            seasonQualityStartsCount += value >= QUALITY_START_TRESHOLD ? 1 : 0;
        }
    }

    public double inningsPlayed => initialInningsPlayed + seasonInningsPlayed;

    public int CareerWins => initialWins + seasonWins;

    public int CareerLoses => initialLoses + seasonLoses;

    public int CareerSaves => initialSaves + seasonSaves;

    public int CareerSaveAttempts => initialSavesAttempts + seasonSavesAttempts;

    public double CareerStrikeouts => Strikeouts;

    /// <summary>
    /// Unearned runs are counted apart in seasonNotEarnedRuns and do not enter here.
    /// </summary>
    public double Era => PerNine(Runs, inningsPlayed);

    public double Whip => Rate.Of(Walks + Hits, inningsPlayed);

    public double CareerK9 => PerNine(Strikeouts, inningsPlayed);

    public double CareerBb9 => PerNine(Walks, inningsPlayed);

    public double StrikeoutsPerNine => CareerK9;

    public double WalksPerNine => CareerBb9;

    /// <summary>Against the replacement pitcher of a league that scores 4.3 runs a game.</summary>
    public double CareerVorp => inningsPlayed * ((isStarter ? 5.231f : 5.04f) - Era) / INNINGS_PER_MATCH;

    public double SeasonEra => PerNine(seasonRuns, seasonInningsPlayed);

    public double SeasonWhip => Rate.Of(seasonWalks + seasonHits, seasonInningsPlayed);

    public double SeasonK9 => PerNine(seasonStrikeouts, seasonInningsPlayed);

    public double SeasonBb9 => PerNine(seasonWalks, seasonInningsPlayed);

    /// <param name="leagueAverage">The league's runs per nine innings.</param>
    public override double GetSeasonVorp(double leagueAverage)
    {
        // The replacement's ERA follows the league. At 4.3 runs a starter's is 1.37 * 4.3 - 0.66 =
        // 5.231 and a reliever's 1.7 * 4.3 - 2.27 = 5.04, the two constants in CareerVorp.
        var replacementEra = isStarter ? (1.37 * leagueAverage) - 0.66 : (1.7 * leagueAverage) - 2.27;
        // Positive when his ERA is below the replacement's, and 0 before his first out. ERA covers
        // a whole match, hence the division.
        return seasonInningsPlayed * (replacementEra - SeasonEra) / INNINGS_PER_MATCH;
    }

    /// <summary>
    /// Weighted by 0.5, where BaseballBatter uses 2, so changing one factor shifts how the two
    /// kinds of player compare.
    /// </summary>
    public double GetCareerVorpOnSeasonBase() => Rate.Of(CareerVorp, playedGames / SEASON_LENGTH) * 0.5;

    /// <summary>Counts one out, which tires a reliever twice as much as a starter.</summary>
    public void increaseInningsPlayed()
    {
        var innings = seasonInningsPlayed + InningsPerOut;
        // From 1.6 the third out gives 1.9, whose fraction passes 0.7, so it becomes 2. The limit
        // lies between 0.6 and 0.9, out of reach of floating-point error, and rounding up to a
        // whole number keeps that error from piling up.
        seasonInningsPlayed = innings % 1 >= 0.7 ? Math.Ceiling(innings) : innings;
        addOrRemoveEnergy(PITCHER_INNING_ENERGY_MALUS * (isStarter ? 1 : 2));
    }

    public void increaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(2);
    }

    public override void increaseHomeruns()
    {
        base.increaseHomeruns();
        addOrRemoveMorale(-4);
    }

    /// <summary>Counts an earned run.</summary>
    public override void increaseRuns()
    {
        base.increaseRuns();
        addOrRemoveMorale(-2);
    }

    /// <summary>
    /// Costs half the morale of an earned run and leaves the ERA alone.
    /// </summary>
    public void increaseNotEarnedRuns()
    {
        seasonNotEarnedRuns++;
        addOrRemoveMorale(-1);
    }

    public void increaseSeasonCompleteGames() => seasonCompleteGames++;

    public void increaseSeasonShutouts() => seasonShutouts++;

    /// <summary>Closes a game, whose starter takes the decision and whose closer had a chance of a save.</summary>
    public void FinishGame(bool hasTeamWon, bool inLineup, bool isStarter, bool isCloser, bool shouldTakeWinOrLoss)
    {
        // Calls the three-argument overload for the general closing work. The score is passed as
        // 0; a start's real score is reported through LastGameScore.
        FinishGame(hasTeamWon, inLineup, gameScore: 0);
        // isStarter is the parameter here and hides the property of that name, so the role in this
        // game decides. A starter without a decision falls through to the closer's test.
        if (isStarter && shouldTakeWinOrLoss)
        {
            seasonWins += hasTeamWon ? 1 : 0;
            seasonLoses += hasTeamWon ? 0 : 1;
        }
        else if (isCloser)
        {
            // Each game closed counts as an attempt, and only a win turns it into a save.
            seasonSavesAttempts++;
            seasonSaves += hasTeamWon ? 1 : 0;
        }
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        // The base class closes its counts first. Each pair below reads the career total before
        // the season half is cleared, so 40 earlier wins and 12 new ones become 52 and 0.
        // lastGameScore is reset through its field, which bypasses the setter's best-score rule.
        base.updatePlayerAfterSeason(fromPreSeason);
        (initialInningsPlayed, seasonInningsPlayed) = (inningsPlayed, 0);
        (initialWins, seasonWins) = (CareerWins, 0);
        (initialLoses, seasonLoses) = (CareerLoses, 0);
        (initialSaves, seasonSaves) = (CareerSaves, 0);
        (initialSavesAttempts, seasonSavesAttempts) = (CareerSaveAttempts, 0);
        (initialNotEarnedRuns, seasonNotEarnedRuns) = (initialNotEarnedRuns + seasonNotEarnedRuns, 0);
        (seasonQualityStartsCount, seasonCompleteGames, seasonShutouts, lastGameScore) = (0, 0, 0, 0);
    }

    private static double PerNine(double count, double innings) => Rate.Of(count, innings) * INNINGS_PER_MATCH;
}
