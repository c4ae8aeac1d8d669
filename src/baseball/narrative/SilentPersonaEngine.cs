/*
 * Fulfils IPersonaEngine without producing anything, so callers of that interface need no special
 * case for baseball. Every argument is ignored and no state is kept, so calls may come in any
 * order, may be repeated, and do not depend on Init. Queries give the emptiest answer their return
 * type allows: an empty list, null, an empty string, 0 or newly built objects.
 */
namespace QuorEngine20.Baseball.Narrative;

/// <summary>A feed that stays empty: baseball has no post templates.</summary>
public sealed class SilentPersonaEngine : IPersonaEngine
{
    public void Init() { }

    /// <summary>
    /// Builds a new list on each call, so a caller that adds to its copy does not change what the
    /// next call returns.
    /// </summary>
    public List<PersonaMessage> GetListMessages() => [];

    /// <summary>
    /// Even with shouldSave true nothing is stored, and GetListMessages still returns an empty list
    /// afterwards.
    /// </summary>
    public void addGenericMessage(PersonaCommentator commentator, string content, bool shouldSave, int priority) { }

    public void addGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId) { }

    public void createNewSeasonMessage() { }

    public void createOffseasonMessage() { }

    public void AddEndOffseasonMessages() { }

    /// <summary>
    /// The nullable starter and gamescoreId may be absent, since no argument is read.
    /// </summary>
    public void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> listMessagesFan,
        PersonaData personaData,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam playerTeam,
        SportsTeam noPlayerTeam,
        string? gamescoreId)
    {
    }

    public void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> listSamples,
        SportsTeam winnerTeam,
        SportsTeam loserTeam,
        string? gamescoreId)
    {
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
    }

    public void addStartingSummaryForGame(
        PersonaData personaData,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferences)
    {
    }

    public void addTeamMessageForGame(
        PersonaData personaData,
        SportsTeam playerTeam,
        string homeTeamName,
        string awayTeamName,
        GameScore gameScore,
        bool isWin)
    {
    }

    public void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId) { }

    public void createInGameMessage(
        GameScore gameScore,
        string homeTeamName,
        string visitorTeamName,
        SportsPlayer currentBatter,
        SportsPlayer currentPitcher)
    {
    }

    public void addTradeMessage(
        SportsTeam coachTeam,
        SportsTeam secondTeam,
        IReadOnlyList<string> listCoachTeamSelectedPlayers,
        IReadOnlyList<string> listSecondTeamSelectedPlayers)
    {
    }

    public void addDraftMessage(PersonaCommentator commentator, string content) { }

    public void addArbitraryFanMessage(string message) { }

    /// <summary>
    /// Not nullable, unlike the lookups by id, so it must return an object; each call makes another
    /// instance.
    /// </summary>
    public PersonaCommentator getRandomReporter() => new();

    public void createStadiumAwardsMessage(string? articleId) { }

    /// <summary>
    /// Null for any id, including that of a commentator from getRandomReporter, so callers must
    /// handle a missing one.
    /// </summary>
    public PersonaCommentator? getCommentatorById(int id) => null;

    public PersonaCommentator? getJournalistById(int id) => null;

    public PersonaCommentator? getAnalystById(int id) => null;

    public string getMoundVisitMessage(SportsPlayer player) => "";

    /// <summary>
    /// Both halves of the pair are constructed, so a caller can read either one without a null
    /// check.
    /// </summary>
    public Pair<PersonaNickname, PersonaNicknameCategory> getNicknameForPlayer(SportsPlayer player) =>
        new(new(), new());

    public int getAdviceType(SportsTeam team, bool doesCoaching) => 0;
}
