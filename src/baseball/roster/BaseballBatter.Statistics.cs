/*
 * Holds a batter's counts in two halves, initial for earlier seasons and season for the running
 * one, and derives his rates from them. The increase methods touch only the season half, and most
 * also move his morale. Career totals add both halves; CareerLine and SeasonLine pass the counts
 * to BattingLine, which works out the rates. updatePlayerAfterSeason folds the season half into
 * the initial one, so it must run once the season's figures are no longer needed.
 */
namespace QuorEngine20.Baseball.Roster;

public sealed partial class BaseballBatter
{
    /// <summary>The league against which a career is measured: 4.83 runs over 27 outs.</summary>
    private const double HistoricRunsPerOut = 4.83 / 27;

    public double initialAtBat { get; set; }

    public double seasonAtBat { get; set; }

    public double initialDoubleHits { get; set; }

    public double seasonDoubleHits { get; set; }

    public double initialTripleHits { get; set; }

    public double seasonTripleHits { get; set; }

    public double initialRbi { get; set; }

    public double seasonRbi { get; set; }

    public double initialStealsAttempts { get; set; }

    public double seasonStealsAttempts { get; set; }

    public double initialSteals { get; set; }

    public double seasonSteals { get; set; }

    /// <summary>
    /// Includes the running season, so an at-bat counted now shifts the career rates at once, and
    /// with them the hit chance in PlateAppearance.
    /// </summary>
    public double AtBat => initialAtBat + seasonAtBat;

    public double DoubleHits => initialDoubleHits + seasonDoubleHits;

    public double TripleHits => initialTripleHits + seasonTripleHits;

    public double Rbi => initialRbi + seasonRbi;

    public double StealAttempts => initialStealsAttempts + seasonStealsAttempts;

    public double Steals => initialSteals + seasonSteals;

    public double Singles => CareerLine.Singles;

    public double Average => CareerLine.Average;

    public double Obp => CareerLine.OnBase;

    public double SluggingAverage => CareerLine.Slugging;

    /// <summary>
    /// The yardstick for form: isHot needs a SeasonOps above 1.1 times this, isCold one below 0.9
    /// times.
    /// </summary>
    public double CareerOps => Obp + SluggingAverage;

    public double CareerRunsCreated => CareerLine.RunsCreated;

    public double CareerWoba => CareerLine.Woba;

    /// <summary>From 0 to 1.</summary>
    public double StealPercentage => CareerLine.StealRate;

    public double SeasonSingles => SeasonLine.Singles;

    public double SeasonAverage => SeasonLine.Average;

    /// <summary>0 before his first at-bat, whatever walks he has drawn.</summary>
    public double SeasonObp => seasonAtBat == 0 ? 0 : SeasonLine.OnBase;

    public double SeasonSluggingAverage => SeasonLine.Slugging;

    public double SeasonOps => SeasonObp + SeasonSluggingAverage;

    public double SeasonRunsCreated => SeasonLine.RunsCreated;

    public double SeasonWoba => SeasonLine.Woba;

    /// <summary>From 0 to 1.</summary>
    public double SeasonStealPercentage => SeasonLine.StealRate;

    /// <summary>
    /// Built anew at each read, so rates never lag behind the counts. The arguments go by position
    /// and are all numbers, so a swapped pair would compile unnoticed; keep the order equal to
    /// SeasonLine's.
    /// </summary>
    private BattingLine CareerLine => new(AtBat, Hits, DoubleHits, TripleHits, Homeruns, Walks, StealAttempts, Steals);

    private BattingLine SeasonLine => new(
        seasonAtBat,
        seasonHits,
        seasonDoubleHits,
        seasonTripleHits,
        seasonHomeruns,
        seasonWalks,
        seasonStealsAttempts,
        seasonSteals);

    /// <summary>His wOBA on a scale where the league's is 100.</summary>
    public double getSeasonWobaPlus(double leagueAverageWoba) => Rate.Of(SeasonWoba * 100, leagueAverageWoba);

    /// <param name="leagueAverage">The league's runs per out.</param>
    public override double GetSeasonVorp(double leagueAverage) => seasonAtBat == 0 ? 0 : SeasonLine.Vorp(leagueAverage);

    /// <summary>
    /// Measures against the fixed 4.83 / 27, about 0.179 runs per out, whereas GetSeasonVorp takes
    /// the current league's figure from its caller.
    /// </summary>
    public double GetCareerVorp() => CareerLine.Vorp(HistoricRunsPerOut);

    /// <summary>
    /// Divides career value by games played in units of a season's length, then doubles it;
    /// BaseballPitcher's counterpart halves instead.
    /// </summary>
    public double GetCareerVorpOnSeasonBase() => Rate.Of(GetCareerVorp(), playedGames / SEASON_LENGTH) * 2;

    public void increaseAtBat() => seasonAtBat++;

    /// <summary>
    /// Takes back one increaseAtBat. Nothing stops the count at zero, so an at-bat must have been
    /// counted before.
    /// </summary>
    public void decreaseAtBat() => seasonAtBat--;

    public override void increaseHits()
    {
        base.increaseHits();
        addOrRemoveMorale(1);
    }

    /// <summary>
    /// Adds to the doubles only. The hit itself goes through increaseHits, so a double reported to
    /// both asks for 3 + 1 = 4 morale.
    /// </summary>
    public void increaseDoubleHits()
    {
        seasonDoubleHits++;
        addOrRemoveMorale(3);
    }

    public void increaseTripleHits()
    {
        seasonTripleHits++;
        addOrRemoveMorale(5);
    }

    public override void increaseHomeruns()
    {
        base.increaseHomeruns();
        addOrRemoveMorale(10);
    }

    public override void increaseRuns()
    {
        base.increaseRuns();
        addOrRemoveMorale(2);
    }

    public void increaseRbi()
    {
        seasonRbi++;
        addOrRemoveMorale(1);
    }

    public void increaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(-2);
    }

    /// <summary>
    /// A failed attempt raises only the attempts, which lowers the steal rate.
    /// </summary>
    public void increaseStealAttempts(bool success)
    {
        seasonStealsAttempts++;
        seasonSteals += success ? 1 : 0;
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        // After the base class has closed its own counts, each pair below moves a total over. The
        // right side is evaluated before either assignment: 1200 initial and 450 season at-bats
        // become 1650 and 0. Zeroing the season in an earlier statement would lose the 450.
        base.updatePlayerAfterSeason(fromPreSeason);
        (initialAtBat, seasonAtBat) = (AtBat, 0);
        (initialDoubleHits, seasonDoubleHits) = (DoubleHits, 0);
        (initialTripleHits, seasonTripleHits) = (TripleHits, 0);
        (initialRbi, seasonRbi) = (Rbi, 0);
        (initialStealsAttempts, seasonStealsAttempts) = (StealAttempts, 0);
        (initialSteals, seasonSteals) = (Steals, 0);
        // Writes the field directly, since the property's setter keeps the best score instead of
        // simply storing the value.
        lastGameScore = 0;
    }
}
