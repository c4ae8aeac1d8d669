namespace QuorEngine20.Core.Narrative;

/// <summary>
/// Writes and keeps the social feed of the current career. A <c>content</c> is markup; names are plain text.
/// A sport that has no use for a kind of post accepts the call and posts nothing.
/// </summary>
public interface IPersonaEngine
{
    /// <summary>Reads the templates. Called once, before anything else.</summary>
    void Init();

    /// <summary>The feed as it is stored, oldest first.</summary>
    List<PersonaMessage> GetListMessages();

    void addGenericMessage(PersonaCommentator commentator, string content, bool shouldSave, int priority);

    /// <param name="fanId">The author id, which chooses the picture; the name serves when there is none.</param>
    void addGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId);

    void createNewSeasonMessage();

    void createOffseasonMessage();

    void AddEndOffseasonMessages();

    /// <param name="noPlayerTeam">The opponent of the coach's club.</param>
    void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> listMessagesFan,
        PersonaData personaData,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam playerTeam,
        SportsTeam noPlayerTeam,
        string? gamescoreId);

    void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> listSamples,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        string? gamescoreId);

    void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData personaData,
        string winnerTeamName,
        string loserTeamName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId);

    void addStartingSummaryForGame(
        PersonaData personaData,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferences);

    /// <summary>The club's own word on its game, which it does not always give.</summary>
    void addTeamMessageForGame(
        PersonaData personaData,
        SportsTeam playerTeam,
        string homeTeamName,
        string awayTeamName,
        GameScore gameScore,
        bool isWin);

    void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId);

    void createInGameMessage(
        GameScore gameScore,
        string homeTeamName,
        string visitorTeamName,
        SportsPlayer currentBatter,
        SportsPlayer currentPitcher);

    /// <summary>Reports a trade, given the names of the players that each club sends.</summary>
    void addTradeMessage(
        SportsTeam coachTeam,
        SportsTeam secondTeam,
        IReadOnlyList<string> listCoachTeamSelectedPlayers,
        IReadOnlyList<string> listSecondTeamSelectedPlayers);

    void addDraftMessage(PersonaCommentator commentator, string content);

    void addArbitraryFanMessage(string message);

    PersonaCommentator getRandomReporter();

    void createStadiumAwardsMessage(string? articleId);

    PersonaCommentator? getCommentatorById(int id);

    PersonaCommentator? getJournalistById(int id);

    PersonaCommentator? getAnalystById(int id);

    string getMoundVisitMessage(SportsPlayer player);

    /// <summary>Draws a nickname that suits the player, without giving it to him.</summary>
    Pair<PersonaNickname, PersonaNicknameCategory> getNicknameForPlayer(SportsPlayer player);

    int getAdviceType(SportsTeam team, bool doesCoaching);
}
