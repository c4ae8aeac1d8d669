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

    /// <summary>What the press says of an award: a text, or one with what it claims of the award's count.</summary>
    public List<PersonaText> listPlayersWeekMessages { get; init; } = [];

    public List<PersonaText> listPlayersMonthMessages { get; init; } = [];

    public List<PersonaText> listMvpMessages { get; init; } = [];

    public List<PersonaText> listRookiePlayerYearMessages { get; init; } = [];

    public List<PersonaText> listDpoyMessages { get; init; } = [];

    /// <summary>Posted when spring training ends and the regular season starts.</summary>
    public List<string> listEndSeasonMessages { get; init; } = [];

    public List<string> listOffseasonMessages { get; init; } = [];

    /// <summary>Posted when spring training starts.</summary>
    public List<string> listEndOffseasonMessages { get; init; } = [];

    public List<PersonaNicknameCategory> listNicknameCategories { get; init; } = [];
}
