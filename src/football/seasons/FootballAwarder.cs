/*
 * Ranks the league's players by game score, or its clubs by how their coaches did, and honours the
 * head of the list. The player votes share one path: Ranked builds a sorted list, the vote adds
 * titles to players on it, and the engines passed in announce them. The weekly vote ranks by
 * lastGameScore and then resets it; the monthly, all-star, MVP and rookie votes rank by
 * seasonGameScore and reset nothing. The weekly, MVP and coach votes also count towards challenges
 * when the coach's own club wins.
 */
using QuorEngine20.Core.Text;
using static QuorEngine20.Football.Roster.FootballPlayer;

namespace QuorEngine20.Football.Seasons;

/// <summary>
/// The league's votes. Only a score above 0 stands; a tie goes to the club listed first, then to the player higher on
/// its roster; and a vote without a candidate does nothing.
/// </summary>
public static class FootballAwarder
{
    public const int AllStars = 20;
    public const int MvpRunnersUp = 3;

    private const int AllStarPostPriority = 10;

    /// <summary>The wins above which a coach is judged by how far he has beaten his club's projection.</summary>
    private const int halfSeasonDays = SEASON_LENGTH / 2;

    /// <summary>The wins from which he is judged by them alone.</summary>
    private const int DominantWins = 13;

    private static IStringProvider Texts => DataContainer.Instance.StringProvider;

    /// <summary>
    /// Honours the best score since the last vote, and adds the candidates' scores to their season's.
    /// </summary>
    public static void voteForPlayersOfWeek(
        FootballSeason footballSeason,
        FootballPersonaEngine personaEngine,
        string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        // Keeps the whole ranking as well as its head, since each candidate, not just the winner,
        // is reset below. Players at 0 or less are not in it and are not reset.
        if (Ranked(footballSeason, player => player.lastGameScore) is not [var (team, winner), ..] candidates)
        {
            return;
        }

        winner.addTitle(TITLE_PLAYER_WEEK);
        Logger.log($"Player of the week GS: {winner.lastGameScore}");
        // Comes after the log line, which still reads the winner's lastGameScore.
        candidates.ForEach(candidate => candidate.Player.ResetLastGamescore());
        personaEngine.AddPlayerOfTheWeekMessage(Texts, winner, team, postmanEngine);
        CountChallenge(ChallengeType.PLAYER_WEEK_TITLE, team, playerTeamId);
    }

    public static void voteForPlayerOfMonth(
        FootballSeason footballSeason, FootballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        if (BySeasonScore(footballSeason) is [var (team, winner), ..])
        {
            winner.addTitle(TITLE_PLAYER_MONTH);
            personaEngine.AddPlayerOfTheMonthMessage(Texts, winner, team, postmanEngine);
        }
    }

    public static void voteForAllStarPlayers(
        FootballSeason footballSeason,
        IPersonaEngine personaEngine,
        IZembliEngine zembliEngine,
        IPostmanEngine postmanEngine)
    {
        // The article call takes pairs of the base types, and a list of pairs does not convert by
        // itself, so each star is wrapped anew. Fewer than 20 scorers make a shorter list.
        List<Pair<SportsTeam, SportsPlayer>> stars =
        [
            .. BySeasonScore(footballSeason).Take(AllStars)
                .Select(star => new Pair<SportsTeam, SportsPlayer>(star.Team, star.Player)),
        ];
        if (stars.isEmpty())
        {
            return;
        }

        stars.ForEach(star => star.Item2.becomesAllStar());
        var reporter = personaEngine.getRandomReporter();
        var articleId = zembliEngine.createArticleAboutAllStarGame(reporter, stars, listSecondSide: null);
        // The post needs the title of the stored article. If the id finds none, the post is left
        // out, but the mail below still goes.
        if (zembliEngine.GetArticleById(articleId) is { Title: var title })
        {
            personaEngine.addGenericMessage(reporter, title.EscapeMarkup(), shouldSave: true, AllStarPostPriority);
        }

        postmanEngine.sendQuellarsContestMessage(articleId);
    }

    public static void voteForMvpPlayers(
        FootballSeason footballSeason,
        FootballPersonaEngine personaEngine,
        string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        if (BySeasonScore(footballSeason) is not [var (team, winner), .. var others])
        {
            return;
        }

        winner.addTitle(TITLE_PLAYER_MVP);
        // Ranks two to four; with fewer scorers Take simply stops early.
        foreach (var (_, runnerUp) in others.Take(MvpRunnersUp))
        {
            runnerUp.addTitle(TITLE_PLAYER_MVP_CANDIDATE);
        }

        personaEngine.AddMvpMessage(Texts, winner, team, postmanEngine);
        CountChallenge(ChallengeType.MVP_TITLE, team, playerTeamId);
    }

    public static void voteForRookieOfYear(
        FootballSeason footballSeason, FootballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        // Filtering keeps the order of the ranking, so the first rookie left is the best one.
        var rookies = BySeasonScore(footballSeason)
            .FindAll(candidate => candidate.Player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE);
        if (rookies is [var (team, winner), ..])
        {
            winner.addTitle(TITLE_PLAYER_ROTY);
            personaEngine.AddRotyMessage(Texts, winner, team, postmanEngine);
        }
    }

    /// <summary>Announces the winner, whoever he is. Only the coach's own club keeps the award on record.</summary>
    public static void voteForCoachOfTheYear(
        FootballSeason season, FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var winner = season.listTeams.MaxByOrDefault(team => CoachScore(team, season.getTeamStatsById(team.id)));
        if (winner is null)
        {
            return;
        }

        if (winner.id == coachTeam.id)
        {
            winner.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
        }

        CountChallenge(ChallengeType.COTY_TITLE, winner, coachTeam.id);
        postmanEngine.sendCoachOfTheYearAwardMessage(winner);
    }

    /// <summary>
    /// The arms are tried from the top: 13 wins score 13 and 14 score 14, whatever the projection.
    /// Below that, a club with more than half a season's wins scores its percentage less its
    /// projection, which is 0 or negative if it did no better than projected. Fewer wins, or no
    /// row, give 0.
    /// </summary>
    private static double CoachScore(FootballTeam team, SportsTeamStats? row) => row switch
    {
        { wins: >= DominantWins } => row.wins,
        { wins: > halfSeasonDays } => row.percentage - FootballGameHelper.GetPythagoreanProjection(team),
        _ => 0,
    };

    private static List<(FootballTeam Team, FootballPlayer Player)> BySeasonScore(FootballSeason season) =>
        Ranked(season, player => player.seasonGameScore);

    /// <summary>
    /// The sort is stable, so equal scores keep club order, then roster order: 30, 45, 45 and 0
    /// come out as the first 45, the second 45, then 30. The list is complete before a vote changes
    /// any score.
    /// </summary>
    private static List<(FootballTeam Team, FootballPlayer Player)> Ranked(
        FootballSeason season, Func<FootballPlayer, int> score) =>
    [
        .. from team in season.listTeams
           from player in team.listPlayers
           where score(player) > 0
           orderby score(player) descending
           select (team, player),
    ];

    private static void CountChallenge(ChallengeType type, FootballTeam winner, string playerTeamId)
    {
        if (winner.id == playerTeamId)
        {
            ChallengesEngine.GetInstance().SetProgressToChallengesOfType(type, 1, shouldSave: true);
        }
    }
}
