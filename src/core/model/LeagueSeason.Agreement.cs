namespace QuorEngine20.Core.Model;

public abstract partial class LeagueSeason<TTeam, TDay, TScore>
{
    /// <inheritdoc/>
    /// <remarks>
    /// The standings count the results of the days of the league phase up to today, and today may hold the coach's.
    /// A day that is not stored at all, or whose record is to blame, may have held results that the standings count:
    /// such days loosen the count by one game a club each, as a club plays once a day.
    /// </remarks>
    public override List<Disagreement> FindDisagreements(Func<string, GameDay?> readDay)
    {
        List<Disagreement> found = [];
        var counted = new Dictionary<string, (int Wins, int Losses)>();
        var unknownDays = 0;
        foreach (var (day, id) in listGamedaysIds.Index())
        {
            var isCounted = day <= currentDay && day < daysInSeason;
            var verdict = Judge(day, id, readDay(id));
            if (verdict is DayVerdict.Sound { Day: var sound } && isCounted)
            {
                CountResults(sound, counted);
            }
            else if (verdict is not DayVerdict.Sound && isCounted)
            {
                unknownDays++;
            }

            switch (verdict)
            {
                case DayVerdict.Blamed { Problem: var problem }:
                    found.Add(new Disagreement(id, $"Game day {day + 1} ({id}) {problem}."));
                    break;
                case DayVerdict.Missing when day >= currentDay:
                    found.Add(new Disagreement(
                        id, $"Game day {day + 1} ({id}) is still to be played, but is not stored."));
                    break;
                case DayVerdict.SeasonBehind:
                    found.Add(new Disagreement(null, $"Game day {day + 1} is still to come, but holds results."));
                    break;
            }
        }

        // A season already to blame need not be blamed twice, and its standings are the least of it.
        if (found.TrueForAll(disagreement => disagreement.GameDayId is not null))
        {
            found.AddRange(Rows.Where(row => !Agrees(row)).Take(1).Select(row => new Disagreement(
                null, $"The standings give {row.teamId} {row.wins}-{row.loses}, which the stored days do not.")));
        }

        return found;

        bool Agrees(SportsTeamStats row)
        {
            var (wins, losses) = counted.GetValueOrDefault(row.teamId);
            return wins <= row.wins && losses <= row.loses && row.wins + row.loses - wins - losses <= unknownDays;
        }
    }

    /// <summary>
    /// What one calendar day's record says of itself: a day still to be played that is not stored, another type or
    /// another day, fixtures that are not the league's clubs each at most once, or a past day with a game without a
    /// result blame the day; a day to come with results blames the season, as the one behind.
    /// </summary>
    private DayVerdict Judge(int day, string id, GameDay? stored) => stored switch
    {
        null => new DayVerdict.Missing(),
        not TDay => new DayVerdict.Blamed($"holds a {stored.GetType().Name}"),
        TDay { id: var other } when other != id => new DayVerdict.Blamed($"holds the day {other}"),
        TDay gameDay when !IsFixtureList(gameDay.listGameScores) =>
            new DayVerdict.Blamed("holds no fixtures of the league's clubs"),
        TDay gameDay when day < currentDay && !gameDay.listGameScores.TrueForAll(score => score.HasResult()) =>
            new DayVerdict.Blamed("is past, but has games without a result"),
        TDay gameDay when day > currentDay && gameDay.listGameScores.Exists(score => score.HasResult()) =>
            new DayVerdict.SeasonBehind(),
        TDay gameDay => new DayVerdict.Sound(gameDay),
    };

    private static void CountResults(TDay gameDay, Dictionary<string, (int Wins, int Losses)> counted)
    {
        foreach (var result in gameDay.listGameScores.Where(score => score.HasResult()))
        {
            Add(result.getWinnerTeamId(), won: true);
            Add(result.getLoserTeamId(), won: false);
        }

        void Add(string teamId, bool won)
        {
            var (wins, losses) = counted.GetValueOrDefault(teamId);
            counted[teamId] = won ? (wins + 1, losses) : (wins, losses + 1);
        }
    }

    // Each fixture pairs two of the league's clubs, and no club has two on one day.
    private bool IsFixtureList(List<TScore> fixtures)
    {
        var clubs = getListTeamIds().ToHashSet();
        var playing = fixtures.SelectMany(fixture => (string[])[fixture.homeTeamId, fixture.visitorTeamId]).ToList();
        return fixtures.Count > 0 && playing.TrueForAll(clubs.Contains) && playing.Distinct().Count() == playing.Count;
    }

    /// <summary>What one stored day says of itself, before the standings are set against all of them.</summary>
    private abstract record DayVerdict
    {
        /// <summary>
        /// Not stored: a past day may have held results that the standings count, and a day to come is part of the
        /// season, which cannot be played without it.
        /// </summary>
        public sealed record Missing : DayVerdict;

        /// <summary>Holds what the calendar takes it for; its results count when it is up to today.</summary>
        public sealed record Sound(TDay Day) : DayVerdict;

        /// <summary>The day's own record is wrong, as the problem says.</summary>
        public sealed record Blamed(string Problem) : DayVerdict;

        /// <summary>A day to come that holds results: the season is the one wrong.</summary>
        public sealed record SeasonBehind : DayVerdict;
    }
}
