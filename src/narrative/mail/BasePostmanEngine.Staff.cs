/*
 * Writes the mail that the club's staff sign. The assistant, the stadium director and the minor
 * team's coach are named in the envelope, which overrides the template's sender, and again in a
 * token so that the body can mention them. The stadium mails build on FromDirector and
 * StadiumTokens, adding tokens or a subject where needed. The other mails keep the sender of their
 * template.
 */
namespace QuorEngine20.Narrative.Mail;

// Mail from the club's own people: the assistant, the stadium director and the minor team's coach.
public abstract partial class BasePostmanEngine
{
    public void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> listNames)
    {
        // Drawn once and used for both sender and token, so that the signature and the body name
        // the same person.
        var assistant = listNames.Sample() ?? "";
        Send(
            postmanData.listTutorialMessages,
            new Envelope { Sender = assistant, Tag = TUTORIAL_TAG },
            new("ASSISTANT", assistant),
            TeamInSentence(team),
            Coach(team));
    }

    public void sendRateTheAppMessage(SportsTeam team) =>
        Send(postmanData.listRateAppMessages, Envelope.Inbox.Tagged(RATE_APP_TAG), Coach(team));

    public void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium) =>
        Send(postmanData.listStadiumBeginningMessage, FromDirector(stadium), [Coach(team), .. StadiumTokens(stadium)]);

    public void sendStadiumExtensionsMessage(Stadium stadium) =>
        Send(postmanData.listStadiumExtensionsMessages, FromDirector(stadium), StadiumTokens(stadium));

    /// <summary>
    /// The event's Name replaces the template's subject, while EVENT in the text is its
    /// EventAttractionName.
    /// </summary>
    public void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance) =>
        Send(
            postmanData.listStadiumAfterEventMessages,
            FromDirector(stadium) with { Subject = stadiumEvent.Name },
            [
                .. StadiumTokens(stadium),
                new(EVENT_TOKEN, stadiumEvent.EventAttractionName),
                new(ATTENDANCE_TOKEN, attendance),
            ]);

    public void sendStadiumAwardsMessage(string? articleId) =>
        Send(postmanData.listStadiumAwardsMessages, Envelope.Inbox.Tagged(BALLPARK_AWARDS_TAG, articleId));

    public void sendMinorTeamReportMessage(SportsTeam playerTeam, MinorTeam? minorTeam)
    {
        // A club without a minor team gets no report.
        if (minorTeam is null)
        {
            return;
        }

        var minorTeamName = minorTeam.GetTeamCompleteName(playerTeam);
        // The sender reads as coach "of" team, while the tokens hold the two names separately.
        Send(
            postmanData.listMinorTeamReportMessages,
            new Envelope { Sender = $"{minorTeam.CoachName} of {minorTeamName}", Tag = MINOR_TEAM_TAG },
            new(MINOR_TEAM_COACH_TOKEN, minorTeam.CoachName),
            new(MINOR_TEAM_TOKEN, minorTeamName),
            Coach(playerTeam),
            TeamAsSubject(playerTeam),
            new("WINS", minorTeam.Wins),
            new("LOSSES", minorTeam.Losses));
    }

    /// <summary>
    /// Gives the stadium mails one tag; callers change single fields with a "with" expression,
    /// which copies the record.
    /// </summary>
    private static Envelope FromDirector(Stadium stadium) =>
        new() { Sender = stadium.DirectorName, Tag = BALLPARK_TAG };

    private static Token[] StadiumTokens(Stadium stadium) =>
        [new(PARK_TOKEN, stadium.Name), new(PARK_DIRECTOR_TOKEN, stadium.DirectorName)];
}
