using System.Text.RegularExpressions;
using QuorEngine20.Basketball;
using QuorEngine20.Narrative.Mail;

namespace Zlt20.Workbench.Prose;

/// <summary>
/// Reads what the game wrote against what happened: a text must not say what the game contradicts, nor name one
/// player twice, nor write two players alike. Each fault names the rule, the text and the moment.
/// </summary>
internal sealed partial class ProseRules(BasketballCareer career)
{
    private const int BlowoutMargin = 15;

    private static readonly string[] CloseGame = ["hold off", "grind out", "edge ", "nail-bit", "shown in schools"];
    private static readonly string[] Standings = ["standings", "left-hand column"];
    private static readonly string[] NextGame = ["play again soon"];
    private static readonly string[] OnTheWay = ["One step closer", "series turns"];
    private static readonly string[] VisitorsCrowd = ["quiet the crowd"];
    private static readonly string[] HomeCrowd = ["crowd loves", "crowd roars", "crowd is up", "crowd is chanting"];

    private readonly HashSet<string> readRankings = [];
    private readonly List<TemplateDraw> gameClaims = [];
    private readonly List<TemplateDraw> rankingClaims = [];
    private readonly List<TemplateDraw> awardClaims = [];

    /// <summary>The title that each kind of award post is about.</summary>
    private static readonly Dictionary<string, int> AwardTitles = new(StringComparer.Ordinal)
    {
        ["feed: listPlayersWeekMessages"] = BasketballPlayer.TITLE_PLAYER_WEEK,
        ["feed: listPlayersMonthMessages"] = BasketballPlayer.TITLE_PLAYER_MONTH,
        ["feed: listMvpMessages"] = BasketballPlayer.TITLE_MVP,
        ["feed: listRookiePlayerYearMessages"] = BasketballPlayer.TITLE_ROOKIE_YEAR,
        ["feed: listDpoyMessages"] = BasketballPlayer.TITLE_DEFENDER_YEAR,
    };

    private readonly List<TemplateDraw> mailClaims = [];

    /// <summary>The clubs with the most wins at the end of each week of the regular season so far.</summary>
    private readonly List<HashSet<string>> weeklyBest = [];

    private Dictionary<string, int> titlesBefore = [];
    private HashSet<string> mailsBefore = [];
    private HashSet<string> lastFans = [];
    private string? lastLineTemplate;
    private TemplateDraw? lineClaims;

    /// <summary>How many declared claims were held against the stored game, box score and standings.</summary>
    public int ClaimsChecked { get; private set; }

    /// <summary>How many of them a template's kind makes: a play in the box score, the side of a result.</summary>
    public int ClaimsOfKinds { get; private set; }

    /// <summary>How many of them the stored game, box score or standings belied.</summary>
    public int ClaimsWrong { get; private set; }

    /// <summary>How often a fan posted after two games in a row.</summary>
    public int FansBackToBack { get; private set; }

    /// <summary>The faults found, each once, by rule.</summary>
    public List<(string Rule, string Fault)> Faults { get; } = [];

    /// <summary>What the season is before the coach's game, which the posts after it are read against.</summary>
    public (bool IsSpring, bool IsPlayoffs, bool IsFinal) Before()
    {
        gameClaims.Clear();
        awardClaims.Clear();
        mailClaims.Clear();
        mailsBefore = [.. DataContainer.Instance.getPostmanEngine().GetListAllMessages().Select(mail => mail.id)];
        titlesBefore = career.Season.getAllListPlayers()
            .ToDictionary(player => player.id, player => player.listTitles.Count);
        return (career.Season.isPreseason, career.Season.isInPlayoffs,
            career.Season.listPlayoffsFinaleTeamIds.Contains(career.CoachTeam.id));
    }

    /// <summary>Hears a template as it is drawn, so that the line it makes can be read against it.</summary>
    public void Heard(TemplateDraw draw, List<string> fanTemplates)
    {
        if (draw.Kind.StartsWith("commentary: ", StringComparison.Ordinal))
        {
            lastLineTemplate = draw.Template;
            lineClaims = draw;
        }
        else if (draw.Claims.Count > 0 || ClaimsOfKind(draw.Kind).Length > 0)
        {
            (draw.Set switch
            {
                "articles" => rankingClaims,
                "mail" => mailClaims,
                _ => AwardTitles.ContainsKey(draw.Kind) ? awardClaims : gameClaims,
            }).Add(draw);
        }

        if (draw.Kind.StartsWith("feed: listMessagesFan", StringComparison.Ordinal))
        {
            fanTemplates.Add(draw.Template);
        }
    }

    /// <summary>Reads a line of the live commentary, about the player that the line features.</summary>
    public void ReadLine(string line, BasketballGame game)
    {
        if (GetFeaturedPlayerId() is { } featured)
        {
            var isHome = game.HomeTeam.getPlayerById(featured) is not null;
            var side = isHome ? "a home player" : "a visitor";
            Belied("4: the crowd", line, isHome ? VisitorsCrowd : HomeCrowd, side);
        }

        if (lastLineTemplate is { } template)
        {
            Apart(line, template, "OPLAYER", "DPLAYER");
        }

        if (lineClaims is { } draw && GetFeaturedPlayerId() is { } player)
        {
            Check(draw, LineMoment(game, draw.Kind, player), line);
        }

        lineClaims = null;
    }

    private static string? GetFeaturedPlayerId() =>
        BasketballDataContainer.Instance.getOnFieldPersonaEngine()?.GetFeaturedPlayerId();

    /// <summary>
    /// The game as the box score and the scoreboard show it after the play, seen from the featured player's side. The
    /// play's own points are what the lead was before it.
    /// </summary>
    private static Moment LineMoment(BasketballGame game, string kind, string playerId)
    {
        var isHome = game.HomeTeam.getPlayerById(playerId) is not null;
        var box = (isHome ? game.homeTeamStats : game.visitorTeamStats).GetValueOrDefault(playerId);
        var lead = (isHome ? 1 : -1) * (game.HomeTeamScore - game.VisitorTeamScore);
        var trigger = kind["commentary: ".Length..];
        var points = trigger switch
        {
            nameof(PersonaCourtSample.Trigger.THREE) => 3,
            nameof(PersonaCourtSample.Trigger.DUNK) => 2,
            _ => 0,
        };
        var played = ((Math.Min(game.CurrentQuarter, 5) - 1) * BasketGameConsts.QUARTER_DURATION
            + game.secondsPlayed) / 60;
        return new Moment
        {
            IsAtHome = isHome,
            Lead = lead,
            LeadBefore = lead - points,
            MinutesPlayed = played,
            MinutesLeft = Math.Max(0, (4 * BasketGameConsts.QUARTER_DURATION / 60.0) - played),
            Events = trigger switch
            {
                nameof(PersonaCourtSample.Trigger.THREE) => box?.threePointsFGMade,
                nameof(PersonaCourtSample.Trigger.STEALS) => box?.steals,
                _ => null,
            },
        };
    }

    /// <summary>
    /// What every template of a kind says without declaring it: a line on a three or a steal, that the box score has
    /// the play; a fan's or the club's post after a win or a loss, which side won.
    /// </summary>
    private static string[] ClaimsOfKind(string kind) => kind switch
    {
        "commentary: THREE" or "commentary: STEALS" => ["events>=1"],
        _ when kind.StartsWith("feed: ", StringComparison.Ordinal) && kind.EndsWith(" (win)", StringComparison.Ordinal)
            => ["lead>=1"],
        _ when kind.StartsWith("feed: ", StringComparison.Ordinal) && kind.EndsWith(" (loss)", StringComparison.Ordinal)
            => ["lead<=-1"],
        _ => [],
    };

    /// <summary>Holds each claim of a drawn template against the moment as stored, and counts it.</summary>
    private void Check(TemplateDraw draw, Moment moment, string where)
    {
        var ofKind = ClaimsOfKind(draw.Kind);
        ClaimsOfKinds += ofKind.Length;
        foreach (var claim in draw.Claims.Concat(ofKind))
        {
            ClaimsChecked++;
            if (!Claims.Holds(claim, moment))
            {
                ClaimsWrong++;
                Faults.Add(("the claims", $"\"{claim}\" is not so ({draw.Kind}) on {where}: {draw.Template}"));
            }
        }
    }

    /// <summary>Reads the feed that the coach's game left, against the result.</summary>
    public void ReadGame((bool IsSpring, bool IsPlayoffs, bool IsFinal) before, List<string> fanTemplates)
    {
        var season = career.Season;
        var coach = career.CoachTeam;
        if (season.getTodayTeamGameScore(coach.id) is not { } score || !score.hasBeenPlayed())
        {
            return;
        }

        var (home, away) = (score.finalHomeTeamScore, score.finalVisitorTeamScore);
        var winnerId = home > away ? score.homeTeamId : score.visitorTeamId;
        var loserId = winnerId == score.homeTeamId ? score.visitorTeamId : score.homeTeamId;
        var needed = before.IsFinal ? BasketballSeason.FinalWins : BasketballSeason.SemifinalWins;
        var decided = before.IsPlayoffs && season.getTeamStatsById(winnerId)?.playoffsWins >= needed;
        var moment = $"day {season.currentDay}, {home}-{away}";
        var endsSeason = (decided && (loserId == coach.id || before.IsFinal))
            || (!before.IsPlayoffs && !before.IsSpring && season.currentDay >= season.daysInSeason);
        var isAtHome = score.homeTeamId == coach.id;
        var stored = new Moment
        {
            Margin = Math.Abs(home - away),
            Lead = isAtHome ? home - away : away - home,
            IsAtHome = isAtHome,
            IsSpring = before.IsSpring,
            EndsSeason = endsSeason,
            DecidesSeries = decided,
            WinsTitle = decided && before.IsFinal,
        };
        gameClaims.ForEach(draw => Check(draw, stored, moment));
        gameClaims.Clear();
        var posts = DataContainer.Instance.getPersonaEngine().GetListMessages();
        var fans = posts.Where(post => post.AuthorId == PersonaSample.FAN_ID).Select(post => post.Author).ToHashSet();
        FansBackToBack += fans.Count(lastFans.Contains);
        lastFans = fans;
        foreach (var post in posts)
        {
            var text = post.Content;
            if (Math.Abs(home - away) >= BlowoutMargin)
            {
                Belied("4: a blowout", text, CloseGame, moment);
            }

            if (before.IsSpring)
            {
                Belied("4: a spring game", text, Standings, moment);
            }

            if (endsSeason)
            {
                Belied("4: the end of the season", text, NextGame, moment);
            }

            if (decided && before.IsFinal)
            {
                Belied("4: the final", text, OnTheWay, moment);
            }

            if (post.AuthorId == PersonaSample.FAN_ID)
            {
                foreach (var template in fanTemplates)
                {
                    Apart(text, template, "PLAYER", "PLAYER2");
                }
            }
        }
    }

    /// <summary>Reads what the award posts of the step claimed against the titles that the step gave.</summary>
    public void ReadAwards()
    {
        foreach (var draw in awardClaims)
        {
            var title = AwardTitles[draw.Kind];
            var winners = career.Season.getAllListPlayers()
                .Where(player => player.listTitles.Count > titlesBefore.GetValueOrDefault(player.id)
                    && player.listTitles.Skip(titlesBefore.GetValueOrDefault(player.id)).Contains(title))
                .ToList();
            var awards = winners is [var winner] ? winner.listTitles.Count(held => held == title) : (int?)null;
            Check(draw, new Moment { Awards = awards }, winners is [var one] ? one.name : "no single winner");
        }

        awardClaims.Clear();
    }

    /// <summary>
    /// Keeps the standings' best at the end of each week of the regular season, and reads what a mail of the step
    /// claimed of them: since which week its club has had the most wins, to the standings as they stand now.
    /// </summary>
    public void ReadStandings()
    {
        var season = career.Season;
        if (season.isPreseason || season.currentDay == 0)
        {
            weeklyBest.Clear();
        }
        else if (!season.isInPlayoffs && season.currentDay % 7 == 0 && season.currentDay / 7 > weeklyBest.Count)
        {
            weeklyBest.Add(Best());
        }

        var mails = DataContainer.Instance.getPostmanEngine().GetListAllMessages()
            .Where(mail => !mailsBefore.Contains(mail.id)).ToList();
        foreach (var draw in mailClaims)
        {
            var club = career.Clubs.FirstOrDefault(club => mails.Exists(mail =>
                mail.body.Contains(club.teamCompleteName, StringComparison.Ordinal)));
            var weeks = season.currentDay % 7 == 0 ? weeklyBest : [.. weeklyBest, Best()];
            var since = club is null ? null : SinceWeek(weeks, club.id);
            Check(draw, new Moment { BestSinceWeek = since }, club?.city ?? "no club named");
        }

        mailClaims.Clear();

        HashSet<string> Best()
        {
            var most = season.ListTeamsStats.Max(row => row.wins);
            return [.. season.ListTeamsStats.Where(row => row.wins == most).Select(row => row.teamId)];
        }
    }

    private static int? SinceWeek(List<HashSet<string>> weeks, string clubId)
    {
        int? since = null;
        for (var week = 0; week < weeks.Count; week++)
        {
            since = weeks[week].Contains(clubId) ? since ?? week + 1 : null;
        }

        return since;
    }

    /// <summary>Reads the power rankings that came since last asked, against the standings.</summary>
    public void ReadRankings()
    {
        var container = DataContainer.Instance;
        var rows = career.Season.ListTeamsStats;
        foreach (var mail in container.getPostmanEngine().GetListAllMessages()
                     .Where(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG && readRankings.Add(mail.id)))
        {
            if (container.getZembliEngine().GetArticleById(mail.tagId) is { } ranked
                && LeaderOf(ranked.Content) is { } top && rows.Count > 0)
            {
                var leads = career.Season.getTeamStatsById(top.id)?.percentage >= rows.Max(row => row.percentage);
                rankingClaims.ForEach(draw => Check(draw, new Moment { LeadsStandings = leads }, $"{top.city} on top"));
            }

            rankingClaims.Clear();
            if (container.getZembliEngine().GetArticleById(mail.tagId) is not { } article
                || !article.Content.Contains("No mystery at the top", StringComparison.Ordinal)
                || LeaderOf(article.Content) is not { } leader
                || rows.Count == 0)
            {
                continue;
            }

            var best = rows.Max(row => row.percentage);
            if (career.Season.getTeamStatsById(leader.id)?.percentage < best)
            {
                Faults.Add(("4: the top of the rankings", $"{leader.city} top the rankings, not the standings"));
            }
        }
    }

    private SportsTeam? LeaderOf(string ranking) =>
        FirstPlace().Match(ranking) is { Success: true } first
            ? career.Clubs.FirstOrDefault(club => $"{club.city} {club.name}".EscapeMarkup() == first.Groups[1].Value)
            : null;

    private void Belied(string rule, string text, string[] words, string moment)
    {
        if (words.FirstOrDefault(word => text.Contains(word, StringComparison.Ordinal)) is { } word)
        {
            Faults.Add((rule, $"\"{word}\" on {moment}: {text}"));
        }
    }

    /// <summary>Where the text comes from the template, the two players that it names are written apart.</summary>
    private void Apart(string text, string template, string first, string second)
    {
        if (!template.Contains(second, StringComparison.Ordinal))
        {
            return;
        }

        var pattern = Regex.Replace(Regex.Escape(template), @"PLAYER2|OPLAYER|DPLAYER|PLAYER|TEAM2|TEAM|COACH", token =>
            token.Value == first ? "(?<first>.+?)" : token.Value == second ? "(?<second>.+?)" : ".+?");
        var match = Regex.Match(text, $"^{pattern}$", RegexOptions.IgnoreCase);
        if (match.Success && match.Groups["first"].Value == match.Groups["second"].Value)
        {
            Faults.Add(("5 and 6: two players written alike", text));
        }
    }

    [GeneratedRegex(@"\n\n1 ([^\n]+)\n")]
    private static partial Regex FirstPlace();
}
