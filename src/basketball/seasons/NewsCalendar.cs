/*
 * Turns the current day of a regular season into mail and articles. One call to sendNewsMessages
 * handles one day: it checks the phase, then runs the weekly rankings, the one-off dates and the
 * locker room mail in that order, so one day can bring several. Nothing here remembers what was
 * sent, so a second call on the same day sends its dated mail again and rolls the chances anew.
 */
using static QuorEngine20.Basketball.Seasons.SeasonCalendar;

namespace QuorEngine20.Basketball.Seasons;

/// <summary>The mail and articles that a season's days bring.</summary>
internal sealed class NewsCalendar(
    BasketballSeason season,
    BasketballTeam playerTeam,
    IPersonaEngine personaEngine,
    IZembliEngine zembliEngine,
    IPostmanEngine postmanEngine)
{
    private const int AngryPlayerPeriod = 8;
    private const int HappyPlayerPeriod = 9;
    private const double MoodMailChance = 0.1;

    /// <summary>A d100 below this earns an all-star a nickname.</summary>
    private const int NicknameThreshold = 3;

    /// <summary>Sends what falls on the day being settled. Only the regular season has any.</summary>
    public void sendNewsMessages()
    {
        if (season.isOffseason || season.isPreseason || season.isInPlayoffs)
        {
            return;
        }

        var day = season.currentDay;
        // With a week of 7 and a last day of 78, the rankings appear on days 7, 14 and so on up to
        // 77.
        if (IsDue(day, Week) && day <= LastPeriodicDay)
        {
            PublishPowerRankings();
        }

        SendDatedNews(day);
        SendLockerRoomMail(day);
    }

    private void PublishPowerRankings()
    {
        // The list is fixed here so that the article and the mail show the same order, strongest
        // club first.
        var ranking = season.ListTeams.OrderByDescending(team => team.elo).ToList();
        var articleId = zembliEngine.createArticleAboutPowerRankings(personaEngine.getRandomReporter(), ranking);
        postmanEngine.sendPowerRankingsMessage(ranking, articleId);
    }

    private void SendDatedNews(int day)
    {
        switch (day)
        {
            case DraftAnnouncementDay:
                postmanEngine.sendDraftBeginningMessage(playerTeam);
                break;
            case PLAYER_SOON_RETIRING_DAY:
                foreach (var veteran in playerTeam.ListPlayers.Where(player => player.willSoonRetireBecauseOfAge()))
                {
                    postmanEngine.sendSoonRetiringPlayerMessage(playerTeam, veteran);
                }

                break;
            case TradeDeadlineWarningDay:
                postmanEngine.sendTradeDeadlineMessages(playerTeam);
                break;
            case NicknamesDay:
                giveNicknameToAllStars();
                break;
            // Days count from 0, so the last of 82 is day 81.
            case SEASON_LENGTH - 1:
                postmanEngine.sendPlayoffsMessage();
                BasketballAwarder.voteForCoachOfTheYear(season, playerTeam, postmanEngine);
                break;
        }
    }

    private void SendLockerRoomMail(int day)
    {
        // Day 40 itself is excluded, so the reminders start on day 42.
        if (day > MidSeasonDay && IsDue(day, Week))
        {
            playerTeam.sendMessagesForExpiringContract(postmanEngine);
        }

        // Days 45, 54, 63, 72 and 81 qualify, each with one chance in ten.
        if (day > MidSeasonDay && IsDue(day, HappyPlayerPeriod) && RandomExtension.NextDouble() < MoodMailChance)
        {
            postmanEngine.sendHappyPlayerMessage(playerTeam);
        }

        // Days 8, 16, 24 and 32 qualify; day 40 is a multiple of 8 but fails the strict
        // comparison.
        if (day < MidSeasonDay && IsDue(day, AngryPlayerPeriod) && RandomExtension.NextDouble() < MoodMailChance)
        {
            postmanEngine.sendAngryPlayerMessage(playerTeam);
        }
    }

    private void giveNicknameToAllStars()
    {
        var unnamedStars = season.getAllListPlayers()
            .Where(player => player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR && !player.nickname.isNotEmpty());
        // The query is lazy: each star is rolled for once, as the loop reaches him. Enumerating it
        // again would roll again.
        foreach (var player in unnamedStars.Where(_ => RandomExtension.RollD100() < NicknameThreshold))
        {
            var nickname = personaEngine.getNicknameForPlayer(player);
            player.nickname = nickname.Item1.name;
            // Stars of other clubs get their nickname too, but only the coach's own bring him
            // mail.
            if (playerTeam.ListPlayers.Contains(player))
            {
                postmanEngine.sendNicknameMessage(player, nickname);
            }

            Logger.log($"{player.name} gets a nickname!");
        }
    }
}
