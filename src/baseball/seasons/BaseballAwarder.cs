/*
 * Hands out the titles of a season by ranking its players and marking the winners. Most votes
 * start from RankedBatters or RankedPitchers, which measure players against the league's averages
 * and put the best first, so that the first suitable player wins. The triple crowns compare raw
 * season statistics instead, and the coach's award goes by the standings. Titles are written
 * straight onto the players and clubs, so holding the same vote twice would award them twice.
 * Votes that take SeasonServices also have an article written and mailed.
 */
using static QuorEngine20.Baseball.Seasons.BaseballStatsEngine;

namespace QuorEngine20.Baseball.Seasons;

/// <summary>
/// The season's votes. Most elect one batter and one pitcher; a vote without a candidate elects nobody.
/// </summary>
public static class BaseballAwarder
{
    public const int AllStarBatters = 18;
    public const int AllStarPitchers = 10;

    /// <summary>
    /// The predicate lets everyone through, so the top of each ranking wins.
    /// </summary>
    public static void voteForPlayersOfWeek(BaseballSeason season) =>
        CrownBest(season, BaseballPlayer.TitlePlayerOfWeek, _ => true);

    public static void voteForPlayersOfMonth(BaseballSeason season) =>
        CrownBest(season, BaseballPlayer.TitlePlayerOfMonth, _ => true);

    public static void voteForRookieOfYear(BaseballSeason season) =>
        CrownBest(season, BaseballPlayer.TitleRookieOfYear, IsRookie);

    public static void voteForAllStarPlayers(BaseballSeason season, SeasonServices services)
    {
        // The list is cut to 18 before players without a club are dropped, so a dropped player is
        // not replaced by the next in the ranking. The article gets the same lists as the players
        // honoured below.
        var batters = WithClubs(season, RankedBatters(season).Take(AllStarBatters));
        var pitchers = WithClubs(season, RankedPitchers(season).Take(AllStarPitchers));
        foreach (var (_, player) in batters.Concat(pitchers))
        {
            player.becomesAllStar();
        }

        services.Mail.sendQuellarsContestMessage(
            services.Articles.createArticleAboutAllStarGame(services.Feed.getRandomReporter(), batters, pitchers));
    }

    public static void voteForPositionPlayersOfTheYear(BaseballSeason season, SeasonServices services)
    {
        // DistinctBy keeps the first batter it meets at each position, who is the best there
        // because the input is ranked. The sort then puts the winners in order of position for the
        // article.
        var bestByPosition =
            RankedBatters(season).DistinctBy(batter => batter.PositionIndex).OrderBy(batter => batter.PositionIndex);
        // A winner without a club is dropped here, and his position then has no winner.
        var winners = WithClubs(season, bestByPosition);
        winners.ForEach(winner => winner.Item2.addTitle(BaseballBatter.BATTER_TITLE_POSITION_YEAR));

        var articleId = services.Articles.createArticleAboutPositionPlayersOfYear(
            services.Feed.getRandomReporter(),
            winners,
            services.Texts.getStringArray("batter_positions_acronyms"),
            services.Texts.getStringArray("batter_positions"));
        services.Mail.sendPositionPlayersOfYearMessage(articleId);
    }

    public static void voteForMvpPlayers(BaseballSeason season)
    {
        // Batters and pitchers are handled alike, each race with its own leader and candidates.
        foreach (var (leader, candidates) in new[] { BatterRace(season), PitcherRace(season) })
        {
            leader?.addTitle(BaseballPlayer.TitleMvp);
            // The leader is skipped so that he does not hold both the MVP title and the candidate
            // title for one season.
            foreach (var candidate in candidates.Where(candidate => candidate != leader))
            {
                candidate.addTitle(BaseballPlayer.TitleMvpCandidate);
            }
        }

        // The closer's title is apart from the MVP race: it goes to the highest-ranked closer, who
        // may hold one of the titles above as well.
        RankedPitchers(season).Find(pitcher => pitcher.IsCloser)?.addTitle(BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);
    }

    /// <summary>
    /// Crowns the leader of each batting and pitching table. Rates need a day's work for each day of the season.
    /// </summary>
    public static void voteForTripleCrowns(BaseballSeason season)
    {
        var (batters, pitchers) = (season.allListBatters, season.allListPitchers);
        // Two at-bats for each day of the season: a season of 100 days would ask for 200. Without
        // a minimum, a batter with one hit in his only at-bat would win with a perfect average.
        // MaxBy gives null if nobody qualifies, and then no title is given.
        batters.Where(batter => batter.seasonAtBat >= 2 * SEASON_LENGTH)
            .MaxBy(batter => batter.SeasonAverage)?.addTitle(BaseballBatter.BATTER_TITLE_BATTING_TITLE);
        batters.MaxByOrDefault(batter => batter.seasonRbi)?.addTitle(BaseballBatter.BATTER_TITLE_RBI_TITLE);
        batters.MaxByOrDefault(batter => batter.seasonHomeruns)?.addTitle(BaseballBatter.BATTER_TITLE_HR_TITLE);

        // The lowest ERA wins, so the minimum of one inning a day keeps out a pitcher with a
        // single scoreless inning.
        pitchers.Where(pitcher => pitcher.seasonInningsPlayed >= SEASON_LENGTH)
            .MinBy(pitcher => pitcher.SeasonEra)?.addTitle(BaseballPitcher.PITCHER_TITLE_ERA_TITLE);
        // Totals need no minimum, as a player who took little part has a low count anyway.
        pitchers.MaxByOrDefault(pitcher => pitcher.seasonWins)?.addTitle(BaseballPitcher.PITCHER_TITLE_WINS_TITLE);
        pitchers.MaxByOrDefault(pitcher => pitcher.seasonStrikeouts)?.addTitle(BaseballPitcher.PITCHER_TITLE_K_TITLE);
        pitchers.MaxByOrDefault(pitcher => pitcher.seasonSaves)?.addTitle(BaseballPitcher.PITCHER_TITLE_SAVES_TITLE);
    }

    /// <summary>Elects the coach of the club with the best record.</summary>
    public static void voteForCoachOfTheYear(BaseballSeason season, string playerTeamId, IPostmanEngine postmanEngine)
    {
        // Relies on sortedListTeamStats having the best record first. An empty table gives a null
        // id and no winner.
        var winner = season.getTeamById(season.sortedListTeamStats.FirstOrDefault()?.teamId);
        winner?.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
        // The award goes to whichever club won, but the message is sent only if that is the
        // coach's own club.
        if (winner?.id == playerTeamId)
        {
            postmanEngine.sendCoachOfTheYearAwardMessage(winner);
        }
    }

    internal static (BaseballPlayer? Leader, IReadOnlyList<BaseballPlayer> Candidates) BatterRace(
        BaseballSeason season) =>
        (getBatterMvp(season, getAverageRunsPerOut(season))?.Item2, getBatterMvpCandidates(season));

    internal static (BaseballPlayer? Leader, IReadOnlyList<BaseballPlayer> Candidates) PitcherRace(
        BaseballSeason season)
    {
        // Worked out once and used for both calls, so the leader and the candidates are measured
        // against the same league average.
        var average = getAverageRuns9Average(season);
        return (getMvpPitcher(season, average)?.Item2, getPitcherMvpCandidates(season, average));
    }

    private static bool IsRookie(BaseballPlayer player) => player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;

    private static List<BaseballBatter> RankedBatters(BaseballSeason season) =>
        ByValue(season.allListBatters, getAverageRunsPerOut(season));

    private static List<BaseballPitcher> RankedPitchers(BaseballSeason season) =>
        ByValue(season.allListPitchers, getAverageRuns9Average(season));

    /// <summary>
    /// Find walks down the ranking to the first eligible player: if the top two are not rookies and
    /// the third is, the third becomes rookie of the year.
    /// </summary>
    private static void CrownBest(BaseballSeason season, int title, Predicate<BaseballPlayer> isEligible)
    {
        RankedBatters(season).Find(isEligible)?.addTitle(title);
        RankedPitchers(season).Find(isEligible)?.addTitle(title);
    }

    /// <summary>
    /// Pairs each player with his present club and keeps the order given. Players for whom no club
    /// is found are left out, so the result can be shorter than the input.
    /// </summary>
    private static List<Pair<SportsTeam, SportsPlayer>> WithClubs(
        BaseballSeason season, IEnumerable<BaseballPlayer> players) =>
    [
        .. from player in players
           let team = season.GetPlayerTeamById(player.id)
           where team is not null
           select new Pair<SportsTeam, SportsPlayer>(team, player),
    ];
}
