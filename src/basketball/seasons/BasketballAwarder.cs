/*
 * Picks the winners of the league's awards and records them. Each player vote pairs players with
 * their clubs as Candidates, ranks them by season efficiency or by one score among those with
 * enough games, and then marks the winners; the coach vote reads the standings instead. Most votes
 * go on to hand the result to the persona, article or postman engines. The rankings read live
 * season figures, so a vote must run before those are reset for a new season.
 */
using QuorEngine20.Core.Text;
using static QuorEngine20.Basketball.Roster.BasketballPlayer;

namespace QuorEngine20.Basketball.Seasons;

/// <summary>
/// The league's votes. A tie goes to the club listed first, then to the player higher on its roster; free agents never
/// win; and a vote without a candidate does nothing.
/// </summary>
public static class BasketballAwarder
{
    private const int AllStarsPerConference = 10;
    /// <summary>
    /// A player with 32 games is passed over, however efficient, and the next in his conference
    /// moves up.
    /// </summary>
    private const int AllStarMinGames = 33;
    private const int AllStarPostPriority = 10;
    private const int MvpRunnersUp = 3;
    private const int CrownMinGames = 51;
    private const int CoachOfTheYearMinWins = 13;

    private static IStringProvider Texts => DataContainer.Instance.StringProvider;

    /// <summary>Honours the best single game since the last vote.</summary>
    public static void voteForPlayersOfWeek(
        BasketballSeason season,
        BasketballPersonaEngine personaEngine,
        string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        var best = Candidates(season).MaxBy(candidate => candidate.Player.LastGameScore);
        // Covers both a league without players and a week without a positive score. The scores are
        // then left as they are.
        if (best is not { Player.LastGameScore: > 0 })
        {
            return;
        }

        best.Player.addTitle(TITLE_PLAYER_WEEK);
        Logger.log($"Player of the week GS: {best.Player.LastGameScore}");
        // Clears the scores of the whole league, not just the winner's, so that a game counts in
        // one vote only. The log line above has to read the score first.
        season.getAllListPlayers().ForEach(player => player.ResetLastGamescore());
        personaEngine.AddPlayerOfTheWeekMessage(Texts, best.Player, best.Team, postmanEngine);
        if (best.Team.id == playerTeamId)
        {
            CompleteChallenge(ChallengeType.PLAYER_WEEK_TITLE);
        }
    }

    public static void voteForPlayerOfMonth(
        BasketballSeason season, BasketballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        // Ranks by the same season efficiency as the MVP vote, so the figures are not limited to
        // one month and no minimum of games applies. The pattern fails on null, which skips an
        // empty league.
        if (ByEfficiency(season).FirstOrDefault() is var (team, player))
        {
            player.addTitle(TITLE_PLAYER_MONTH);
            personaEngine.AddPlayerOfTheMonthMessage(Texts, player, team, postmanEngine);
        }
    }

    public static void voteForAllStarPlayers(
        BasketballSeason season, IPersonaEngine personaEngine, IZembliEngine zembliEngine, IPostmanEngine postmanEngine)
    {
        var west = ElectAllStars(season, SportsTeam.CONFERENCE_WEST);
        var east = ElectAllStars(season, SportsTeam.CONFERENCE_EAST);

        var reporter = personaEngine.getRandomReporter();
        var articleId = zembliEngine.createArticleAboutAllStarGame(reporter, west, east);
        if (zembliEngine.GetArticleById(articleId) is { } article)
        {
            personaEngine.addGenericMessage(reporter, article.Title.EscapeMarkup(), true, AllStarPostPriority);
        }

        postmanEngine.sendQuellarsContestMessage(articleId);
    }

    public static void voteForPositionPlayersOfTheYear(
        BasketballSeason season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, IZembliEngine zembliEngine)
    {
        // The list is sorted best first and DistinctBy keeps the first of each position, so that
        // one is the position's best. With centers at 30 and 27 and a point guard at 28, the
        // winners are 30 and 28, in order of efficiency rather than position.
        var winners = ByEfficiency(season).DistinctBy(candidate => candidate.Player.Position).ToList();
        winners.ForEach(winner => winner.Player.addTitle(TITLE_POSITION_YEAR));

        var articleId = zembliEngine.createArticleAboutPositionPlayersOfYear(
            personaEngine.getRandomReporter(),
            AsPairs(winners),
            Texts.getStringArray("player_positions_acronyms"),
            Texts.getStringArray("player_positions"));
        postmanEngine.sendPositionPlayersOfYearMessage(articleId);
    }

    public static void voteForMvpPlayers(
        BasketballSeason season,
        BasketballPersonaEngine personaEngine,
        string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        // Takes up to four candidates: the first is the MVP and the rest are runners-up. With two
        // players there is one runner-up; with none the pattern fails and nothing is awarded.
        if (ByEfficiency(season).Take(1 + MvpRunnersUp).ToList() is not [var mvp, .. var runnersUp])
        {
            return;
        }

        mvp.Player.addTitle(TITLE_MVP);
        runnersUp.ForEach(candidate => candidate.Player.addTitle(TITLE_MVP_CANDIDATE));
        personaEngine.AddMvpMessage(Texts, mvp.Player, mvp.Team, postmanEngine);
        if (mvp.Team.id == playerTeamId)
        {
            CompleteChallenge(ChallengeType.MVP_TITLE);
        }
    }

    public static void voteForRookieOfYear(
        BasketballSeason season, BasketballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        // Rookies compete only with each other, and no minimum of games applies.
        var best = ByEfficiency(season)
            .FirstOrDefault(candidate => candidate.Player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE);
        if (best is var (team, player))
        {
            player.addTitle(TITLE_ROOKIE_YEAR);
            personaEngine.AddRotyMessage(Texts, player, team, postmanEngine);
        }
    }

    public static void VoteForDpoy(
        BasketballSeason season, BasketballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        if (BestRegular(season, DefenseScore) is var (team, player))
        {
            player.addTitle(TITLE_DEFENDER_YEAR);
            personaEngine.AddDpoyMessage(Texts, player, team, postmanEngine);
        }
    }

    /// <summary>
    /// The three titles are decided separately, so one player can win them all. Without a player
    /// who has 51 games, none is given.
    /// </summary>
    public static void VoteForTripleCrowns(BasketballSeason season)
    {
        BestRegular(season, player => player.GetSeasonPtsPerGame())?.Player.addTitle(TITLE_SCORING_TITLE);
        BestRegular(season, player => player.GetSeasonReboundsPerGame())?.Player.addTitle(TITLE_REBOUNDS_TITLE);
        BestRegular(season, player => player.GetSeasonAssistsPerGame())?.Player.addTitle(TITLE_AST_TITLE);
    }

    /// <summary>Announces the coach with the most wins. Only the player's own club keeps the award on record.</summary>
    public static void voteForCoachOfTheYear(
        BasketballSeason season, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        // The best record must hold at least 13 wins, so a vote held too early names nobody. The
        // null of an empty table fails the same pattern.
        if (season.ListTeamsStats.MaxBy(row => row.wins) is not { wins: >= CoachOfTheYearMinWins } best)
        {
            return;
        }

        var winner = season.GetClub(best.teamId);
        if (winner.id == coachTeam.id)
        {
            winner.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            CompleteChallenge(ChallengeType.COTY_TITLE);
        }

        postmanEngine.sendCoachOfTheYearAwardMessage(winner);
    }

    private static List<Pair<SportsTeam, SportsPlayer>> ElectAllStars(BasketballSeason season, int conference)
    {
        // Sorting comes before the filters and Take, so these are the ten most efficient who
        // qualify. A conference with fewer sends a shorter list.
        var allStars = ByEfficiency(season)
            .Where(candidate => candidate.Team.conference == conference)
            .Where(candidate => candidate.Player.seasonGames >= AllStarMinGames)
            .Take(AllStarsPerConference)
            .ToList();
        allStars.ForEach(allStar => allStar.Player.becomesAllStar());
        return AsPairs(allStars);
    }

    /// <summary>
    /// The divisors bring rating and rebounds near the scale of steals and blocks. Two steals, a
    /// rating of 90, one block and nine rebounds give 2 + 3 + 1 + 3 = 9.
    /// </summary>
    private static double DefenseScore(BasketballPlayer player) =>
        player.GetSeasonStealsPerGame()
        + (player.DefenseRating / 30.0)
        + player.GetSeasonBlocksPerGame()
        + (player.GetSeasonReboundsPerGame() / 3);

    private static IEnumerable<Candidate> Candidates(BasketballSeason season) =>
        season.ListTeams.SelectMany(team => team.ListPlayers, (team, player) => new Candidate(team, player));

    /// <summary>
    /// The sort is stable, so equals stay in club and roster order. It is also lazy: each
    /// enumeration sorts again by the current figures, which is why callers that need the result
    /// twice store it in a list.
    /// </summary>
    private static IEnumerable<Candidate> ByEfficiency(BasketballSeason season) =>
        Candidates(season).OrderByDescending(candidate => candidate.Player.GetSeasonEfficiency());

    /// <summary>The best among those who have played most of the season.</summary>
    private static Candidate? BestRegular(BasketballSeason season, Func<BasketballPlayer, double> score) =>
        Candidates(season)
            .Where(candidate => candidate.Player.seasonGames >= CrownMinGames)
            .MaxBy(candidate => score(candidate.Player));

    private static List<Pair<SportsTeam, SportsPlayer>> AsPairs(List<Candidate> winners) =>
        winners.ConvertAll(winner => new Pair<SportsTeam, SportsPlayer>(winner.Team, winner.Player));

    private static void CompleteChallenge(ChallengeType type) =>
        ChallengesEngine.GetInstance().SetProgressToChallengesOfType(type, 1, shouldSave: true);

    /// <summary>
    /// Being a class matters: FirstOrDefault and MaxBy then return null when nobody qualifies, and
    /// the votes test for that. A struct would give them an empty candidate instead.
    /// </summary>
    private sealed record Candidate(BasketballTeam Team, BasketballPlayer Player);
}
