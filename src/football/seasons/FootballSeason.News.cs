/*
 * Picks the mail and articles for one day from currentDay and the preseason and offseason flags.
 * In preseason only the cover mail can go out; outside both phases and after day 0, power rankings
 * go out on each call, joined by the draft, playoffs and angry player mails on their own days. The
 * coach of the year vote runs along with the playoffs mail.
 */
namespace QuorEngine20.Football.Seasons;

public sealed partial class FootballSeason
{
    private const int DraftAnnouncementDay = 2;
    private const int AngryPlayerPeriod = 8;
    private const double AngryPlayerChance = 0.1;
    private const int CoverCandidates = 3;

    /// <summary>Sends the mail and articles that fall on the day being settled. Opening day has none.</summary>
    public void sendNewsMessages(
        IPersonaEngine personaEngine, IZembliEngine zembliEngine, IPostmanEngine postmanEngine, FootballTeam playerTeam)
    {
        // Has to precede the return below, which ends each preseason day.
        if (isPreseason && currentDay == QH_COVER_DAY)
        {
            sendQxCoverAthleteMessage(postmanEngine, playerTeam);
        }

        if (isOffseason || isPreseason || currentDay == 0)
        {
            return;
        }

        List<FootballTeam> byElo = [.. listTeams.OrderByDescending(team => team.elo)];
        postmanEngine.sendPowerRankingsMessage(
            byElo, zembliEngine.createArticleAboutPowerRankings(personaEngine.getRandomReporter(), byElo));

        if (currentDay == DraftAnnouncementDay)
        {
            postmanEngine.sendDraftBeginningMessage(playerTeam);
        }

        if (currentDay == daysInSeason - 1)
        {
            postmanEngine.sendPlayoffsMessage();
            FootballAwarder.voteForCoachOfTheYear(this, playerTeam, postmanEngine);
        }

        // Days 8, 16, 24 and so on, each with a one in ten chance; day 0 has already returned.
        if (currentDay % AngryPlayerPeriod == 0 && RandomExtension.NextDouble() < AngryPlayerChance)
        {
            postmanEngine.sendAngryPlayerMessage(playerTeam);
        }
    }

    private static T? OneOfTheTop<T>(List<T> candidates, Func<T, int> merit) =>
        candidates.OrderByDescending(merit).Take(CoverCandidates).ToList().Sample();

    /// <summary>The cover goes to one of the best players of one of the most popular clubs.</summary>
    private void sendQxCoverAthleteMessage(IPostmanEngine postmanEngine, FootballTeam playerTeam)
    {
        // Two draws: the coach's club must come up among the three most popular, and only then is
        // one of his three best players drawn. Otherwise no mail goes out.
        if (OneOfTheTop(listTeams, team => team.popularity)?.id == playerTeam.id
            && OneOfTheTop(playerTeam.listPlayers, player => player.getPlayerRating()) is { } athlete)
        {
            postmanEngine.sendQxCoverMessage(athlete, playerTeam);
        }
    }
}
