/*
 * Compares what a career's league claims about itself with what its stored days and player lists
 * show, and gathers every disagreement as a sentence. Check suits any moment; CheckCompleteSeason
 * adds checks that hold only after the final, and needs a CountTitles result taken on opening day,
 * since titles pile up over the seasons. FiguresAreNumbers calls by reflection every public
 * parameterless method that returns a double, so a new one that draws random numbers must be named
 * in DrawsChance, or checking would alter a seeded career.
 */
using System.Reflection;

namespace Zlt20.Testing.Careers;

/// <summary>What must hold of any league. Each check lists what is wrong, in words; an empty list is a pass.</summary>
public static class LeagueInvariants
{
    /// <summary>What holds between any two steps of a career.</summary>
    public static List<string> Check(CareerDriver career) =>
        [.. StandingsAgreeWithStoredDays(career), .. EachPlayerIsInOnePlace(career), .. FiguresAreNumbers(career)];

    /// <summary>That, and what holds once the final has been played.</summary>
    /// <param name="titlesOnOpeningDay">What <see cref="CountTitles"/> gave when the regular season began.</param>
    public static List<string> CheckCompleteSeason(
        CareerDriver career, IReadOnlyDictionary<int, int> titlesOnOpeningDay) =>
    [
        .. Check(career),
        .. EveryClubPlayedEveryDay(career),
        .. career.CheckRulesOfTheSport(),
        .. ThereIsOneChampion(career),
        .. EveryAwardWasGiven(career, titlesOnOpeningDay),
    ];

    /// <summary>By title code, how many the league's players hold.</summary>
    public static Dictionary<int, int> CountTitles(CareerDriver career) =>
        career.PlayersEverywhere.SelectMany(player => player.listTitles).CountBy(title => title).ToDictionary();

    private static IEnumerable<string> StandingsAgreeWithStoredDays(CareerDriver career)
    {
        var season = career.Season;
        List<GameScore> results = [];
        // Every listed day must be in the store, but only those before daysInSeason add results,
        // as the standings leave the playoffs out. With 82 days in the season, indexes 0 to 81
        // count.
        foreach (var (day, id) in season.listGamedaysIds.Index())
        {
            if (career.ReadResults(id) is not { } stored)
            {
                yield return $"Day {day} is not in the store.";
            }
            else if (day < season.daysInSeason)
            {
                results.AddRange(stored);
            }
        }

        foreach (var club in career.Clubs)
        {
            var row = season.getTeamStatsById(club.id);
            var wins = results.Count(result => result.getWinnerTeamId() == club.id);
            var losses = results.Count(result => result.getLoserTeamId() == club.id);
            // A club without a standings row is reported even when the stored days give it 0-0,
            // because null differs from 0.
            if ((row?.wins, row?.loses) != (wins, losses))
            {
                yield return $"{club} stand at {row?.wins}-{row?.loses}, but the stored days say {wins}-{losses}.";
            }
        }
    }

    /// <summary>
    /// Counts appearances by id, so a player listed twice by the same club is caught as well as one
    /// held by two.
    /// </summary>
    private static IEnumerable<string> EachPlayerIsInOnePlace(CareerDriver career) =>
        career.PlayersEverywhere
            .GroupBy(player => player.id)
            .Where(places => places.Count() > 1)
            .Select(places => $"{places.First()} is in {places.Count()} places.");

    /// <summary>Reads every real number that a club, a standings row or a player offers, stored or computed.</summary>
    private static IEnumerable<string> FiguresAreNumbers(CareerDriver career) =>
        from kind in career.PlayersEverywhere
            .Concat<object>(career.Clubs)
            .Concat(career.Clubs.Select(club => career.Season.getTeamStatsById(club.id)).OfType<object>())
            .GroupBy(record => record.GetType())
        from getter in kind.Key.GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where getter.ReturnType == typeof(double) && getter.GetParameters() is [] && !DrawsChance(getter)
        from record in kind
        where getter.Invoke(record, null) is double figure && !double.IsFinite(figure)
        select $"{getter.Name} of {record} is not a number.";

    // Checking must not change the course of a seeded career.
    private static bool DrawsChance(MethodInfo getter) => getter.Name == nameof(SportsPlayer.GetCoeffByLevel);

    /// <summary>
    /// Wins and losses must add up to one game a day. A missing row makes the sum null, which
    /// differs from any number and is reported.
    /// </summary>
    private static IEnumerable<string> EveryClubPlayedEveryDay(CareerDriver career) =>
        from club in career.Clubs
        let row = career.Season.getTeamStatsById(club.id)
        where row?.wins + row?.loses != career.Season.daysInSeason
        select $"{club} played {row?.wins + row?.loses} games.";

    private static IEnumerable<string> ThereIsOneChampion(CareerDriver career)
    {
        var season = career.Season;
        var lastGame = career.ReadResults(season.listGamedaysIds[^1])?.ToList();
        // The last listed day must hold exactly one finished game, and the champion must be both
        // its winner and a listed finalist. A day missing from the store fails the pattern as
        // well.
        if (season.playoffsChampionTeamId is not { } champion
            || !season.listPlayoffsFinaleTeamIds.Contains(champion)
            || lastGame is not [var decider]
            || decider.getWinnerTeamId() != champion)
        {
            yield return "The champion is not the finalist who won the last game.";
        }

        // The season just played is not yet among the clubs' titles when this runs: in season 3
        // they must hold 2 between them.
        var titles = career.Clubs.Sum(club => club.listTeamTitles.Count(IsLeagueTitle));
        if (titles != career.SeasonNumber - 1)
        {
            yield return $"The clubs hold {titles} league titles from {career.SeasonNumber - 1} past seasons.";
        }

        static bool IsLeagueTitle(int award) => award == SportsTeam.AWARD_BASEBALL_CUP_CHAMPION;
    }

    private static IEnumerable<string> EveryAwardWasGiven(CareerDriver career, IReadOnlyDictionary<int, int> before)
    {
        var after = CountTitles(career);
        // Only the gain since opening day counts: 22 titles before and 33 after make 11 given. A
        // code that nobody holds counts as 0, so the first season needs no special case.
        return
            from due in career.TitlesPerSeason
            let given = after.GetValueOrDefault(due.Key) - before.GetValueOrDefault(due.Key)
            where given != due.Value
            select $"Title {due.Key} was given {given} times instead of {due.Value}.";
    }
}
