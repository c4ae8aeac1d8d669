namespace QuorEngine20.Baseball.Roster;

/// <summary>A batter's counts over a season or a career, and the rates that follow from them.</summary>
internal readonly record struct BattingLine(
    double AtBats,
    double Hits,
    double Doubles,
    double Triples,
    double Homeruns,
    double Walks,
    double StealAttempts,
    double Steals)
{
    public double Singles => Hits - Doubles - Triples - Homeruns;

    public double Average => Rate.Of(Hits, AtBats);

    public double OnBase => Rate.Of(Hits + Walks, PlateAppearances);

    public double Slugging => Rate.Of(TotalBases, AtBats);

    public double StealRate => Rate.Of(Steals, StealAttempts);

    public double RunsCreated =>
        Rate.Of(((Hits + Walks - CaughtStealing) * (TotalBases + (0.26 * Walks))) + (0.52 * Steals), PlateAppearances);

    public double Woba => Rate.Of(
        (0.9 * Singles) + (0.72 * Walks) + (1.24 * Doubles) + (1.56 * Triples) + (1.95 * Homeruns)
        + (0.25 * Steals) - (0.5 * CaughtStealing),
        PlateAppearances);

    private double PlateAppearances => AtBats + Walks;

    private double TotalBases => Singles + (2 * Doubles) + (3 * Triples) + (4 * Homeruns);

    private double CaughtStealing => StealAttempts - Steals;

    /// <summary>
    /// The runs created beyond those of a replacement player, who makes 80 % of the league's runs per out.
    /// </summary>
    public double Vorp(double leagueRunsPerOut) => RunsCreated - (0.8 * (AtBats - Hits) * leagueRunsPerOut);
}
