namespace QuorEngine20.Core.Model;

public abstract partial class LeagueSeason<TTeam, TDay, TScore>
{
    /// <inheritdoc/>
    /// <remarks>
    /// The standings count the results of the days of the league phase up to today, and today may hold the coach's.
    /// A day that is not stored at all may have held results that the standings count: such days loosen the count
    /// by one game a club each, as a club plays once a day.
    /// </remarks>
    public override List<Disagreement> FindDisagreements(Func<string, GameDay?> readDay)
    {
        List<Disagreement> found = [];
        var counted = new Dictionary<string, (int Wins, int Losses)>();
        var unknownDays = 0;
        foreach (var (day, id) in listGamedaysIds.Index())
        {
            var isCounted = day <= currentDay && day < daysInSeason;
            var stored = readDay(id);
            var problem = stored switch
            {
                null => null,
                not TDay => $"holds a {stored.GetType().Name}",
                TDay { id: var other } when other != id => $"holds the day {other}",
                TDay gameDay when !IsFixtureList(gameDay.listGameScores) => "holds no fixtures of the league's clubs",
                TDay gameDay when day < currentDay && !gameDay.listGameScores.TrueForAll(score => score.HasResult()) =>
                    "is past, but has games without a result",
                TDay gameDay when day > currentDay && gameDay.listGameScores.Exists(score => score.HasResult()) =>
                    SeasonIsBehind,
                TDay gameDay => Count(gameDay, isCounted),
            };

            if (stored is null || problem is not null)
            {
                unknownDays += isCounted ? 1 : 0;
            }

            if (problem == SeasonIsBehind)
            {
                found.Add(new Disagreement(null, $"Game day {day + 1} is still to come, but holds results."));
            }
            else if (problem is not null)
            {
                found.Add(new Disagreement(id, $"Game day {day + 1} ({id}) {problem}."));
            }
        }

        if (found.TrueForAll(disagreement => disagreement.GameDayId is not null))
        {
            found.AddRange(Rows.Where(row => !Agrees(row)).Take(1).Select(row => new Disagreement(
                null, $"The standings give {row.teamId} {row.wins}-{row.loses}, which the stored days do not.")));
        }

        return found;

        string? Count(TDay gameDay, bool isCounted)
        {
            foreach (var result in isCounted ? gameDay.listGameScores.Where(score => score.HasResult()) : [])
            {
                Add(result.getWinnerTeamId(), won: true);
                Add(result.getLoserTeamId(), won: false);
            }

            return null;
        }

        void Add(string teamId, bool won)
        {
            var (wins, losses) = counted.GetValueOrDefault(teamId);
            counted[teamId] = won ? (wins + 1, losses) : (wins, losses + 1);
        }

        bool Agrees(SportsTeamStats row)
        {
            var (wins, losses) = counted.GetValueOrDefault(row.teamId);
            return wins <= row.wins && losses <= row.loses && row.wins + row.loses - wins - losses <= unknownDays;
        }
    }

    private const string SeasonIsBehind = "season is behind";

    // Each fixture pairs two of the league's clubs, and no club has two on one day.
    private bool IsFixtureList(List<TScore> fixtures)
    {
        var clubs = getListTeamIds().ToHashSet();
        return fixtures.Count > 0
            && fixtures.SelectMany(fixture => (string[])[fixture.homeTeamId, fixture.visitorTeamId])
                .All(clubs.Remove);
    }
}
