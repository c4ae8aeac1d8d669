/*
 * Turns events of the league's calendar into mail. A method picks a template list from
 * postmanData, an envelope that files the mail as news or inbox, and the tokens for the text; Send
 * then draws a template, fills it, and stores and saves the mail. Init has to load postmanData
 * first. The abstract methods must be written by each sport, while the virtual ones send nothing
 * until a sport overrides them.
 */
namespace QuorEngine20.Narrative.Mail;

// Mail that the league's calendar brings: the start of each phase, the draft, rankings and awards.
public abstract partial class BasePostmanEngine
{
    public void sendSpringTrainingBeginningMessage() =>
        Send(postmanData.listSpringTrainingBeginningMessages, Envelope.News);

    public void sendSpringTrainingEndMessage() => Send(postmanData.listSpringTrainingEndMessages, Envelope.News);

    public void sendPlayoffsMessage() => Send(postmanData.listPlayoffsMessages, Envelope.News);

    public abstract void sendTradeDeadlineMessages(SportsTeam team);

    /// <summary>
    /// The first club of the list fills TEAM, so the list must not be empty.
    /// </summary>
    public void sendPowerRankingsMessage(IReadOnlyList<SportsTeam> listTeams, string? articleId) =>
        Send(
            postmanData.listPowerRankingsMessages,
            Envelope.News.Tagged(POWER_RANKINGS_TAG, articleId),
            TeamInSentence(listTeams[0]));

    public void sendQuellarsContestCityMessage(string city) =>
        Send(postmanData.listQuellarsContestCityMessages, Envelope.News, new Token(CITY_TOKEN, city));

    public void sendQuellarsContestMessage(string? articleId) =>
        Send(postmanData.listQuellarsContestMessage, Envelope.Inbox.Tagged(QUELLARS_CONTEST_TAG, articleId));

    public virtual void sendMvpRaceMessage(
        Season season, IReadOnlyList<SportsPlayer> listCandidates, bool isForBatters, string tag)
    {
    }

    public abstract void sendPositionPlayersOfYearMessage(string? articleId);

    public abstract void sendCoachOfTheYearAwardMessage(SportsTeam team);

    /// <summary>
    /// TEAM arrives with its capital article, so these templates must open a sentence with it.
    /// </summary>
    public void sendTalbrinAwardMessage(SportsTeam team) =>
        Send(postmanData.listTalbrinAwardMessages, Envelope.Inbox, Coach(team), TeamAsSubject(team));

    public void sendOsrelAwardMessage(SportsTeam team) =>
        Send(postmanData.listOsrelAwardMessages, Envelope.Inbox, Coach(team), TeamAsSubject(team));

    public void sendDraftBeginningMessage(SportsTeam playerTeam) =>
        Send(
            postmanData.listDraftBeginningMessages,
            Envelope.Inbox.Tagged(DRAFT_TAG, playerTeam.id),
            TeamName(playerTeam),
            Coach(playerTeam));

    public virtual void sendDraftScoutingReport(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    /// <summary>Features a pick of the first club that made one; a draft in which nobody picked gets no mail.</summary>
    public void sendPostDraftRankingMessage<TPlayer>(
        IEnumerable<KeyValuePair<string, List<TPlayer>>> mapTeamIdAndPlayers,
        IReadOnlyList<SportsTeam> listRankedTeams,
        IReadOnlyList<int> listTeamPoints,
        string playerTeamId)
        where TPlayer : SportsPlayer
    {
        // The order of the map decides which club counts as first. With no picks at all,
        // FirstOrDefault gives a pair whose key and list are both null.
        var (teamId, picks) = mapTeamIdAndPlayers.FirstOrDefault(entry => entry.Value.Count > 0);
        if (picks.Sample() is not { } featured)
        {
            return;
        }

        // The player's universityId indexes this collection, so the two must agree.
        var universities = UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas;
        // First throws when the featured club is missing from the ranking, so listRankedTeams has
        // to include it.
        Send(
            postmanData.listPostDraftRankingMessages,
            Envelope.Inbox,
            Token.Bold(PLAYER_TOKEN, featured.name),
            Token.Bold(UNIVERSITY_TOKEN, universities[featured.universityId].Name),
            Token.Bold(TEAM_TOKEN, listRankedTeams.First(team => team.id == teamId).teamCompleteName),
            Token.OfMarkup("RANKING", string.Concat(listRankedTeams.Select(GradeLine))));

        // Points are matched to clubs by position, so both lists must share one order. Index 0
        // with 72 points gives "1. The Portland Beacons (72/80)" and a break.
        string GradeLine(SportsTeam team, int index)
        {
            // RANKING goes in as markup, hence the name is escaped here.
            var line = $"{index + 1}. {team.teamCompleteName.EscapeMarkup()} ({listTeamPoints[index]}/80){LINEBREAK}";
            return team.id == playerTeamId ? $"<b>{line}</b>" : line;
        }
    }
}
