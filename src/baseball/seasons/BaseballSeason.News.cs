/*
 * Decides, from the day just played, what news reaches the coach. sendNewsMessages is the entry
 * point: the cover athlete belongs to the preseason, and the rest is skipped in the preseason and
 * the offseason. During the season it goes through the MVP race, the power rankings, the calendar
 * mail, the mood mail and the nicknames, each with its own test of currentDay. It also changes the
 * game, as nicknames and the coach's award are given here, so call it once a day.
 */
namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const int TradeDeadlineNoticeDay = 43;
    private const int LastPowerRankingsDay = 77;
    private const double MoodMailChance = 0.1;
    private const int NicknameChance = 2;
    private const int CoverShortlist = 3;

    /// <summary>Has the mail, the articles and the posts written that fall on the day just played.</summary>
    public void sendNewsMessages(BaseballTeam playerTeam, SeasonServices services)
    {
        // This stands ahead of the return below, which would otherwise cut off the preseason mail.
        if (isPreseason && currentDay == QX_COVER_DAY)
        {
            sendQxCoverAthleteMessage(services.Mail, playerTeam);
        }

        if (isPreseason || isOffseason)
        {
            return;
        }

        if (LIST_MVP_RACE_DAYS.Contains(currentDay))
        {
            SendMvpRace(services.Mail);
        }

        // True on days 7, 14 and so on up to 77; day 0 also divides by 7, so it is shut out by the
        // range.
        if (currentDay is > 0 and <= LastPowerRankingsDay && currentDay % 7 == 0)
        {
            var ranking = listTeams.OrderByDescending(team => team.elo).ToList();
            // The article is created first because the mail needs its id.
            var articleId =
                services.Articles.createArticleAboutPowerRankings(services.Feed.getRandomReporter(), ranking);
            services.Mail.sendPowerRankingsMessage(ranking, articleId);
        }

        SendCalendarMail(playerTeam, services);
        SendMoodMail(playerTeam, services.Mail);
        if (currentDay == NICKNAME_DAY)
        {
            giveNicknameToAllStars(services.Feed, services.Mail, playerTeam);
        }
    }

    private void SendCalendarMail(BaseballTeam playerTeam, SeasonServices services)
    {
        var mail = services.Mail;
        // One case at most runs, and the first match wins. If a day for expiring contracts falls
        // on the trade deadline notice, only the deadline mail is sent.
        switch (currentDay)
        {
            case DRAFT_DAY_HELP:
                mail.sendDraftBeginningMessage(playerTeam);
                break;
            // Sent in the first season only; in later ones the day goes on to be tested against
            // the cases below.
            case BALLPARK_DAY_HELP when Container.GetPlayer() is { SeasonsCount: 1 }:
                services.Story.sendBallparkSponsorMessage(playerTeam, mail);
                break;
            case PLAYER_SOON_RETIRING_DAY:
                playerTeam.Players
                    .FindAll(player => player.willSoonRetireBecauseOfAge())
                    .ForEach(player => mail.sendSoonRetiringPlayerMessage(playerTeam, player));
                break;
            case TradeDeadlineNoticeDay:
                mail.sendTradeDeadlineMessages(playerTeam);
                break;
            case SEASON_LENGTH - 1:
                mail.sendPlayoffsMessage();
                // Not only mail: this vote gives the winning club its title on the last day before
                // SEASON_LENGTH.
                BaseballAwarder.voteForCoachOfTheYear(this, playerTeam.id, mail);
                break;
            case var day when LIST_EXPIRING_CONTRACTS_DAY.Contains(day):
                playerTeam.sendMessagesForExpiringContract(mail);
                break;
        }
    }

    /// <summary>Players grumble before the all-star break and purr after it.</summary>
    private void SendMoodMail(BaseballTeam playerTeam, IPostmanEngine mail)
    {
        // Good moods can come on multiples of 9 after the all-star day, bad ones on multiples of 8
        // before it. The day itself allows neither, and each chance then succeeds about one time
        // in ten.
        var mayBeHappy = currentDay > GameConsts.ALL_STAR_DAY && currentDay % 9 == 0 && !isInPlayoffs;
        var mayBeAngry = currentDay is > 0 and < GameConsts.ALL_STAR_DAY && currentDay % 8 == 0;
        if (mayBeHappy && RandomExtension.NextDouble() < MoodMailChance)
        {
            mail.sendHappyPlayerMessage(playerTeam);
        }
        else if (mayBeAngry && RandomExtension.NextDouble() < MoodMailChance)
        {
            mail.sendAngryPlayerMessage(playerTeam);
        }
    }

    private void SendMvpRace(IPostmanEngine mail)
    {
        // A coin toss decides which race is reported, so a given race day brings news of batters
        // or of pitchers, not both.
        var isForBatters = RandomExtension.GetRandomBool();
        var (leader, candidates) = isForBatters ? BaseballAwarder.BatterRace(this) : BaseballAwarder.PitcherRace(this);
        if (leader is not null)
        {
            var tag = isForBatters ? "MVP Batters Race" : "MVP Pitchers Race";
            mail.sendMvpRaceMessage(this, [leader, .. candidates], isForBatters, tag);
        }
    }

    /// <summary>One of the most popular clubs gives the cover athlete. The coach hears of it when it is his.</summary>
    private void sendQxCoverAthleteMessage(IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        // The club is drawn from the three most popular, so a coach whose club is not among them
        // gets no mail.
        var club = listTeams.OrderByDescending(team => team.popularity).Take(CoverShortlist).ToList().Sample();
        var stars = playerTeam.listBatters.OrderByDescending(batter => batter.getPlayerRating()).Take(CoverShortlist);
        // A star is drawn only if the coach's club was chosen, and he comes from its three
        // highest-rated batters.
        if (club == playerTeam && stars.ToList().Sample() is { } star)
        {
            postmanEngine.sendQxCoverMessage(star, playerTeam);
        }
    }

    private void giveNicknameToAllStars(
        IPersonaEngine personaEngine, IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        // The roll comes after the other tests, so only all-stars without a nickname are rolled
        // for. The query runs as the loop below advances, which is fine because the loop changes
        // players and not the lists.
        var chosen =
            from team in listTeams
            from player in team.Players
            where player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR && !player.nickname.isNotEmpty()
            where RandomExtension.RollD100() <= NicknameChance
            select (team, player);
        foreach (var (team, player) in chosen)
        {
            var nickname = personaEngine.getNicknameForPlayer(player);
            player.nickname = nickname.Item1.name;
            // Players of every club can get a nickname, but the coach hears only of his own.
            if (team.id == playerTeam.id)
            {
                postmanEngine.sendNicknameMessage(player, nickname);
            }

            Logger.log($"{player.name} gets a nickname!");
        }
    }
}
