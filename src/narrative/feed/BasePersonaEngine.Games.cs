/*
 * Turns a finished game into feed posts by fans, a commentator and the coach's club. PostAboutGame
 * runs the sequence: it records the facts of the game in a shared field, calls the posting
 * methods, clears the field and stores the feed once. Each posting method draws a template whose
 * claims fit those facts, fills in its tokens and adds the post unsaved. When no template or
 * author can be drawn, that post is simply left out. Called on their own, the public methods leave
 * the storing to their caller.
 */
using System.Globalization;

namespace QuorEngine20.Narrative.Feed;

// What fans, commentators and the club post about a game. These posts are stored together, by whoever asks for them.
public abstract partial class BasePersonaEngine
{
    private const int ClubPriority = 1;
    private const int SummaryPriority = 9;
    private const int SilenceAfterWin = 30;
    private const int SilenceAfterLoss = 10;

    // The game being posted about.
    private Moment game = Moment.Unknown;

    public void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> listMessagesFan,
        PersonaData personaData,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam playerTeam,
        SportsTeam noPlayerTeam,
        string? gamescoreId)
    {
        // The side becomes part of the deck's name, so that reactions to wins and to losses are
        // dealt from separate decks. An empty or mixed list counts as "any", and samples that all
        // suit both sides count as "win".
        var side = listMessagesFan.Count > 0 && listMessagesFan.All(sample => sample.fromWinner) ? "win"
            : listMessagesFan.Count > 0 && listMessagesFan.All(sample => sample.fromLoser) ? "loss" : "any";

        // Two players are two of the lineup whom the post can tell apart, and it names no more players than it has.
        List<SportsPlayer> players = [];
        // The first pass may pick anyone in the lineup; the second only someone distinguishable
        // from the first. The loop ends at two players or when no candidate is left, so an empty
        // lineup gives none and a lineup of indistinguishable players gives one.
        while (players.Count < 2
               && lineup.Where(player => players.TrueForAll(other => PlayerNames.CanTellApart(player, other)))
                   .ToList().Sample() is { } player)
        {
            players.Add(player);
        }

        // The number of players found limits the templates: with one, those with PLAYER2 are
        // refused; with none, those with PLAYER are too. A fan is drawn only once there is a
        // template.
        if (Draw($"{nameof(personaData.listMessagesFan)} ({side})", listMessagesFan, NamesAtMost(players.Count))
                is not { } sample
            || decks.Draw(nameof(personaData.listFans), personaData.listFans) is not { } fan)
        {
            return;
        }

        // An empty name never shows in a post, because a template that needs the missing player
        // has been refused above.
        var names = PlayerNames.Apart(players);
        var post = sample.message.FillMarkup(
            new("PLAYER", names.ElementAtOrDefault(0) ?? ""),
            new("PLAYER2", names.ElementAtOrDefault(1) ?? ""),
            new("COACH", playerTeam.coachName),
            Club("TEAM", playerTeam),
            Club("TEAM2", noPlayerTeam));
        addGenericMessage(fan, post.UcFirst(), shouldSave: false, PlainPriority, PersonaSample.FAN_ID);
    }

    public void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData personaData,
        string winnerTeamName,
        string loserTeamName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId)
    {
        var samples = isPlayoffs ? personaData.listMessagesPlayoffsEndSummary : personaData.listMessagesEndSummary;
        // No player token is filled in here, so a limit of 0 keeps out templates that would print
        // a bare PLAYER.
        if (Draw(TemplateDecks.KindIn(personaData, samples), samples, NamesAtMost(0)) is not { } sample
            || decks.Draw(nameof(personaData.listCommentators), personaData.listCommentators, person => person.name)
                is not { } commentator)
        {
            return;
        }

        var post = sample.message.FillMarkup(
            new("{0}", winnerTeamName),
            new("{1}", loserTeamName),
            new("ADJSCORE", Strings.getAdjectiveForScore(stringProvider, winnerScore, loserScore)),
            new("SCORE", $"{winnerScore}-{loserScore}"));
        addGenericMessage(commentator, post.UcFirst(), shouldSave: false, SummaryPriority);
    }

    public void addTeamMessageForGame(
        PersonaData personaData,
        SportsTeam playerTeam,
        string homeTeamName,
        string awayTeamName,
        GameScore gameScore,
        bool isWin)
    {
        var type = isWin ? PersonaTeamSample.TYPE_WIN : PersonaTeamSample.TYPE_LOSS;
        // The club does not always speak, and keeps quiet more often after a win. A roll of 25
        // silences it after a win, as 25 is within 30, but not after a loss, where the limit is
        // 10. The roll comes first, so a silent club draws no template.
        if (RandomExtension.RollD100() <= (isWin ? SilenceAfterWin : SilenceAfterLoss)
            || Draw(
                $"{nameof(personaData.listTeamMessages)} ({(isWin ? "win" : "loss")})",
                personaData.listTeamMessages.FindAll(candidate => candidate.type == type),
                NamesAtMost(0)) is not { } sample)
        {
            return;
        }

        var post = sample.message.FillMarkup(
            new("HOMENAME", homeTeamName),
            new("AWAYNAME", awayTeamName),
            new("HOMESCORE", gameScore.getHomeTeamScore()),
            new("AWAYSCORE", gameScore.getVisitorTeamScore()),
            new("NAME", playerTeam.name),
            new("COACH", playerTeam.coachName),
            new("UCITY", playerTeam.city.ToUpper(CultureInfo.InvariantCulture)),
            new("CITY", playerTeam.city));
        addGenericMessage(playerTeam.name, post, shouldSave: false, ClubPriority, playerTeam.id);
    }

    /// <summary>
    /// Posts nothing unless a derived engine overrides it. PostAboutGame calls it once for each fan
    /// post and before its single save, so an override can add its post unsaved.
    /// </summary>
    public virtual void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> listSamples,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        string? gamescoreId)
    {
    }

    public virtual void addStartingSummaryForGame(
        PersonaData personaData,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferences)
    {
    }

    public virtual void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId)
    {
    }

    public virtual void createInGameMessage(
        GameScore gameScore,
        string homeTeamName,
        string visitorTeamName,
        SportsPlayer currentBatter,
        SportsPlayer currentPitcher)
    {
    }

    public virtual void addArbitraryFanMessage(string message)
    {
    }

    /// <summary>
    /// Posts the fans' reactions to the coach's game, its summary and, outside the playoffs, the club's word; then
    /// stores the feed. A tie counts for the visitors.
    /// </summary>
    /// <param name="lineup">The players of the coach's club whom the fans talk about.</param>
    /// <param name="moment">What else is known of the game, such as the season's part, for the posts' claims.</param>
    protected void PostAboutGame(
        IStringProvider strings,
        GameScore score,
        SportsTeam homeTeam,
        SportsTeam awayTeam,
        bool isPlayoffs,
        SportsTeam coachTeam,
        IReadOnlyList<SportsPlayer> lineup,
        int fanPosts,
        Moment? moment = null)
    {
        // The coach's club must be one of the two, since a club that is not at home is taken for
        // the visitor. The three facts set here replace those in the given moment and its others
        // are kept. A visiting coach who wins 24-17 gets a Margin of 7 and a Lead of 7; a home
        // coach who loses it gets a Lead of -7.
        var (homeScore, awayScore) = (score.getHomeTeamScore(), score.getVisitorTeamScore());
        var isAtHome = homeTeam.id == coachTeam.id;
        game = (moment ?? Moment.Unknown) with
        {
            Margin = Math.Abs(homeScore - awayScore),
            Lead = isAtHome ? homeScore - awayScore : awayScore - homeScore,
            IsAtHome = isAtHome,
        };
        // At 20-20 the visitors become the winner, so a home coach gets the reactions to a loss
        // although Lead is 0.
        var (winner, loser) = homeScore > awayScore ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var hasWon = winner.id == coachTeam.id;

        var reactions = personaData.listMessagesFan.FindAll(sample => hasWon ? sample.fromWinner : sample.fromLoser);
        for (var i = 0; i < fanPosts; i++)
        {
            // The opponent is whichever side the coach is not: the loser after a win, the winner
            // after a loss.
            addFanMessage(reactions, personaData, lineup, starter: null, coachTeam, hasWon ? loser : winner, score.id);
            addPersonaInterview(getRandomReporter(), personaData.listMessagesInterview, winner, loser, score.id);
        }

        addEndSummaryForGame(
            strings,
            personaData,
            winner.getTeamCompleteName(true),
            loser.getTeamCompleteName(true),
            Math.Max(homeScore, awayScore),
            Math.Min(homeScore, awayScore),
            isPlayoffs,
            score.id);
        if (!isPlayoffs)
        {
            addTeamMessageForGame(personaData, coachTeam, homeTeam.name, awayTeam.name, score, hasWon);
        }

        // The reset must follow the last draw, or the remaining posts would lose the facts that
        // their claims are tested against. The save comes last so that it takes in the whole
        // batch.
        game = Moment.Unknown;
        SaveMessages();
    }

    /// <summary>Whether what a template claims holds in the game, and it names no more players than it has.</summary>
    private Func<PersonaSample, bool> NamesAtMost(int players) => sample =>
        Claims.Hold(sample.claims, game)
        && (players >= 2 || !sample.message.Contains("PLAYER2", StringComparison.Ordinal))
        && (players >= 1 || !sample.message.Contains("PLAYER", StringComparison.Ordinal));
}
