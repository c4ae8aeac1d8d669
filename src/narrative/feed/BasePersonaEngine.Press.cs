using System.Text.RegularExpressions;

namespace QuorEngine20.Narrative.Feed;

// What the journalists post between games. Each post is stored at once.
public abstract partial class BasePersonaEngine
{
    private const string WeeklyAwardKey = "players_title_week";

    /// <summary>Marks a verb that follows a list of players, in the plural, as one that agrees with the list.</summary>
    private const string Agrees = "[s]";

    public void createNewSeasonMessage() => Report(personaData.listEndSeasonMessages);

    public void createOffseasonMessage() => Report(personaData.listOffseasonMessages);

    public void AddEndOffseasonMessages() => Report(personaData.listEndOffseasonMessages);

    public void addDraftMessage(PersonaCommentator commentator, string content) =>
        addGenericMessage(commentator, content, shouldSave: true, PlainPriority);

    public void addTradeMessage(
        SportsTeam coachTeam,
        SportsTeam secondTeam,
        IReadOnlyList<string> listCoachTeamSelectedPlayers,
        IReadOnlyList<string> listSecondTeamSelectedPlayers)
    {
        if (Draw(personaData.listTradeMessages) is not { } drawn)
        {
            return;
        }

        var template = Agree(
            Agree(drawn, "COACH_PLAYERS", listCoachTeamSelectedPlayers.Count),
            "TEAM2_PLAYERS",
            listSecondTeamSelectedPlayers.Count);

        // Two players whom their names do not tell apart: the side that the post names second has "the other" one.
        var (coachAt, secondAt) = (template.IndexOf("COACH_PLAYERS", StringComparison.Ordinal),
            template.IndexOf("TEAM2_PLAYERS", StringComparison.Ordinal));
        var (first, second) = coachAt < secondAt
            ? (listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers)
            : (listSecondTeamSelectedPlayers, listCoachTeamSelectedPlayers);
        var opensSentence = PlayerNames.OpensSentence(template, Math.Max(Math.Max(coachAt, secondAt), 0));
        IReadOnlyList<string> others = [.. second.Select((name, i) =>
            first.Contains(name) ? PlayerNames.TheOther(name, opensSentence && i == 0) : name)];
        var (coachNames, secondNames) = coachAt < secondAt
            ? (listCoachTeamSelectedPlayers, others)
            : (others, listSecondTeamSelectedPlayers);
        addGenericMessage(
            getRandomReporter(),
            template.FillMarkup(
                new("COACH_PLAYERS", PlayerNames.Join(coachNames)),
                new("TEAM2_PLAYERS", PlayerNames.Join(secondNames)),
                Club("TEAM2", secondTeam),
                Club("TEAM", coachTeam)),
            shouldSave: true,
            PlainPriority);
    }

    public void AddPlayerOfTheWeekMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listPlayersWeekMessages, WeeklyAwardKey, stringProvider, player, team, postmanEngine);

    public void AddPlayerOfTheMonthMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listPlayersMonthMessages, "players_title_month", stringProvider, player, team, postmanEngine);

    public void AddMvpMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listMvpMessages, "season_mvp_election", stringProvider, player, team, postmanEngine);

    public void AddRotyMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listRookiePlayerYearMessages,
            "rookie_year_election",
            stringProvider,
            player,
            team,
            postmanEngine);

    public virtual void createStadiumAwardsMessage(string? articleId)
    {
    }

    /// <summary>Whether the mail about an award goes to the news rather than the inbox.</summary>
    protected virtual bool IsAwardNews(string subjectKey) => subjectKey == WeeklyAwardKey;

    /// <summary>
    /// Posts about an award, and sends the same words as a mail. The award is the player's latest title, which the
    /// awards have given him before they tell the press.
    /// </summary>
    protected void addGenericRewardMessage(
        List<PersonaText> templates,
        string subjectKey,
        IStringProvider strings,
        SportsPlayer player,
        SportsTeam team,
        IPostmanEngine mail)
    {
        var titles = player.listTitles;
        var moment = new Moment { Awards = titles.Count == 0 ? 0 : titles.Count(title => title == titles[^1]) };
        var post = decks.Draw(
                TemplateDecks.KindIn(personaData, templates),
                templates,
                template => template.message,
                template => Claims.Hold(template.claims, moment),
                template => template.claims)
            ?.message.FillMarkup(Token.Bold("PLAYER", player.name), Club("TEAM", team));
        if (post is not null)
        {
            addGenericMessage(getRandomReporter(), post, shouldSave: true, PlainPriority);
            mail.SendGenericMessage(
                strings.getString("glendivar_baseball_team"),
                strings.getString(subjectKey),
                post,
                tag: null,
                IsAwardNews(subjectKey));
        }
    }

    /// <returns>What the journalist posted.</returns>
    private string? Report(List<string> templates, params ReadOnlySpan<Token> tokens)
    {
        var post = Draw(templates)?.FillMarkup(tokens);
        if (post is not null)
        {
            addGenericMessage(getRandomReporter(), post, shouldSave: true, PlainPriority);
        }

        return post;
    }

    /// <summary>
    /// "TOKEN arrive[s]", for any verb, in the form that agrees with the players that the token lists: "arrive" for
    /// several, "arrives" for one.
    /// </summary>
    private static string Agree(string template, string token, int players) =>
        Regex.Replace(template, $@"(?<={token} [a-z]+){Regex.Escape(Agrees)}", players == 1 ? "s" : "");
}
