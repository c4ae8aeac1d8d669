using System.Text.RegularExpressions;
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
    private HashSet<string> lastFans = [];
    private string? lastLineTemplate;

    /// <summary>How often a fan posted after two games in a row.</summary>
    public int FansBackToBack { get; private set; }

    /// <summary>The faults found, each once, by rule.</summary>
    public List<(string Rule, string Fault)> Faults { get; } = [];

    /// <summary>What the season is before the coach's game, which the posts after it are read against.</summary>
    public (bool IsSpring, bool IsPlayoffs, bool IsFinal) Before() =>
        (career.Season.isPreseason, career.Season.isInPlayoffs,
            career.Season.listPlayoffsFinaleTeamIds.Contains(career.CoachTeam.id));

    /// <summary>Hears a template as it is drawn, so that the line it makes can be read against it.</summary>
    public void Heard(TemplateDraw draw, List<string> fanTemplates)
    {
        if (draw.Kind.StartsWith("commentary: ", StringComparison.Ordinal))
        {
            lastLineTemplate = draw.Template;
        }
        else if (draw.Kind.StartsWith("feed: listMessagesFan", StringComparison.Ordinal))
        {
            fanTemplates.Add(draw.Template);
        }
    }

    /// <summary>Reads a line of the live commentary, about the player that the line features.</summary>
    public void ReadLine(string line, BasketballGame game)
    {
        if (BasketballDataContainer.Instance.getOnFieldPersonaEngine()?.GetFeaturedPlayerId() is { } featured)
        {
            var isHome = game.HomeTeam.getPlayerById(featured) is not null;
            var side = isHome ? "a home player" : "a visitor";
            Belied("4: the crowd", line, isHome ? VisitorsCrowd : HomeCrowd, side);
        }

        if (lastLineTemplate is { } template)
        {
            Apart(line, template, "OPLAYER", "DPLAYER");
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

            if ((decided && (loserId == coach.id || before.IsFinal))
                || (!before.IsPlayoffs && !before.IsSpring && season.currentDay >= season.daysInSeason))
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

    /// <summary>Reads the power rankings that came since last asked, against the standings.</summary>
    public void ReadRankings()
    {
        var container = DataContainer.Instance;
        var rows = career.Season.ListTeamsStats;
        foreach (var mail in container.getPostmanEngine().GetListAllMessages()
                     .Where(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG && readRankings.Add(mail.id)))
        {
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
