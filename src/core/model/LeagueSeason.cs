namespace QuorEngine20.Core.Model;

/// <summary>
/// A season that knows its sport's clubs and games: the lookups, the calendar and the honours that every league keeps
/// alike. How a day is played, and all else in which the leagues differ, is each sport's own.
/// </summary>
public abstract partial class LeagueSeason<TTeam, TDay, TScore> : Season
    where TTeam : SportsTeam
    where TDay : GameDay<TScore>, new()
    where TScore : GameScore, new()
{
    /// <summary>The clubs in league order, which breaks every tie. The pool of free agents is not among them.</summary>
    protected abstract List<TTeam> Clubs { get; }

    /// <summary>The standings rows, in the order of <see cref="Clubs"/>.</summary>
    protected abstract List<SportsTeamStats> Rows { get; }

    protected StandingsCalculator<TTeam> Standings => new(Clubs, Rows);

    public override void addNewTeam(SportsTeam newTeam)
    {
        Clubs.Add((TTeam)newTeam);
        Rows.Add(new SportsTeamStats(newTeam.id));
    }

    public override TTeam? getTeamById(string? teamId) => Clubs.Find(team => team.id == teamId);

    public override SportsTeamStats? getTeamStatsById(string? teamId) => Rows.Find(row => row.teamId == teamId);

    /// <summary>The club of an id that the league itself has handed out.</summary>
    /// <exception cref="KeyNotFoundException">No club has that id.</exception>
    public TTeam GetClub(string? teamId) =>
        getTeamById(teamId) ?? throw new KeyNotFoundException($"The league has no club '{teamId}'.");

    public TTeam? getPlayerTeamById(string playerId) => Clubs.Find(team => team.getPlayerById(playerId) is not null);

    public List<SportsTeamStats> getSortedListTeamStats() => [.. Rows.OrderByDescending(row => row.percentage)];

    public virtual List<string> getListTeamIds() => Clubs.ConvertAll(team => team.id);

    /// <summary>Also draws the city of the coming year's contest.</summary>
    public override void restartSeason()
    {
        base.restartSeason();
        QuellarsContestCity = Clubs.Sample()?.city ?? QuellarsContestCity;
    }

    protected IEnumerable<TTeam> ClubsOtherThan(string teamId) => Clubs.Where(team => team.id != teamId);

    /// <summary>Has a computer-run club train the best of its players who can still improve.</summary>
    protected void TrainBestOf(TTeam team, IEnumerable<SportsPlayer> roster)
    {
        var trainees = roster.Where(player => player.TrainingBonus < GameConsts.TRAINING_MAX_LEVEL);
        if (trainees.MaxBy(player => player.getPlayerRating()) is { } best)
        {
            base.TrainPlayer(best, team);
        }
    }
}
