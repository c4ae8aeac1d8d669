namespace QuorEngine20.Core.Narrative;

/// <summary>The people and the templates of the social feed. Templates are markup.</summary>
public sealed class PersonaData
{
    /// <summary>They sum up the games.</summary>
    public List<PersonaCommentator> listCommentators { get; init; } = [];

    /// <summary>They write the articles and every other post of the press.</summary>
    public List<PersonaCommentator> listJournalists { get; init; } = [];

    public List<string> listFans { get; init; } = [];

    public List<PersonaInterviewSample> listMessagesFan { get; init; } = [];

    public List<PersonaInterviewSample> listMessagesInterview { get; init; } = [];

    public List<PersonaSummarySample> listMessagesEndSummary { get; init; } = [];

    public List<PersonaSummarySample> listMessagesPlayoffsEndSummary { get; init; } = [];

    public List<PersonaTeamSample> listTeamMessages { get; init; } = [];

    public List<string> listTradeMessages { get; init; } = [];

    public List<string> listPlayersWeekMessages { get; init; } = [];

    public List<string> listPlayersMonthMessages { get; init; } = [];

    public List<string> listMvpMessages { get; init; } = [];

    public List<string> listRookiePlayerYearMessages { get; init; } = [];

    public List<string> listDpoyMessages { get; init; } = [];

    /// <summary>Posted when spring training ends and the regular season starts.</summary>
    public List<string> listEndSeasonMessages { get; init; } = [];

    public List<string> listOffseasonMessages { get; init; } = [];

    /// <summary>Posted when spring training starts.</summary>
    public List<string> listEndOffseasonMessages { get; init; } = [];

    public List<PersonaNicknameCategory> listNicknameCategories { get; init; } = [];
}
