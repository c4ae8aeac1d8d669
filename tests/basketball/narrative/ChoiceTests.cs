/*
 * Has the feed, the news, the mail and the court commentary write many texts for a named moment,
 * then searches them with regular expressions. Write turns the name of a case into a call of a
 * helper, which sets up clubs, players or a season and returns the texts. One theory requires that
 * no text matches a pattern, the other that at least one does. A further test checks how a season
 * and a score become the Moment that the game posts are given.
 */
using System.Text.RegularExpressions;

namespace QuorEngine20.Basketball.Tests.Narrative;

/// <summary>
/// Where the game chooses among templates, it chooses none that the moment contradicts, and it names every player
/// once, apart from any other of his name. Each case writes many texts, none of which may say what it must not; the
/// texts that it may say do come where the moment allows them.
/// </summary>
public sealed class ChoiceTests : NarrativeTest
{
    /// <summary>
    /// Templates are drawn at random, so a text that is allowed may take many draws to appear.
    /// Lowering this makes WhatTheMomentAllowsIsSaid fail by chance and lets
    /// NoTextSaysWhatTheMomentBelies miss a wrong text.
    /// </summary>
    private const int Draws = 120;

    /// <summary>
    /// The moments below are copies of this one with some flags changed. Static fields are set in
    /// textual order, so it has to stay above them.
    /// </summary>
    private static readonly Moment Regular =
        new() { IsSpring = false, EndsSeason = false, DecidesSeries = false, WinsTitle = false };

    private static readonly Moment Spring = Regular with { IsSpring = true };

    private static readonly Moment Title = Regular with { DecidesSeries = true, WinsTitle = true, EndsSeason = true };

    /// <summary>
    /// Some patterns look for a missing word rather than a wrong one. The one for a shared surname
    /// matches an Ashby without an initial before it, and the one for a shared name matches a text
    /// with two Ashbys and no "other". Those with "the other" or "The Ferryman" also catch a
    /// capital in the middle of a sentence or a small letter at its start.
    /// </summary>
    [Theory]
    [InlineData("a blowout", "hold off|grind out|edge |nail-bit|shown in schools")]
    [InlineData("a spring game", "standings|left-hand column")]
    [InlineData("an elimination", "play again soon")]
    [InlineData("the final", "One step closer|series turns")]
    [InlineData("a home shooter", "quiet the crowd")]
    [InlineData("an away stealer", "crowd loves")]
    [InlineData("a third-placed top-rated club", "No mystery at the top")]
    [InlineData("a lineup with one player", "Ashby.*Ashby")]
    [InlineData("two players of one surname", @"(?<!\b[A-Z]\. )Ashby")]
    [InlineData("two players of one name", "^(?!.*other).*Ashby.*Ashby|^the other")]
    [InlineData("a one-for-one trade", "arrive |pack ")]
    [InlineData("a three-for-one trade", "Ashby, Cruz, Diaz|Brandt arrive |Diaz packs")]
    [InlineData("a trade of two alike", @"^(?!.*other A\. Wendt).*A\. Wendt.*A\. Wendt|[.!?] the other|\w The other")]
    [InlineData("a nickname with its article", @"[^.!?\s]\s+<b>The Ferryman|^<b>the Ferryman")]
    [InlineData("a nickname's mail", @"[^.!?>\s]\s+<b>The Ferryman")]
    [InlineData("two retiring players alike", @"^(?!.*The other A\. Ashby).*A\. Ashby.*A\. Ashby")]
    [InlineData("a fifth weekly award", "overdue")]
    [InlineData("a coach of the year who was second after a week", "first week")]
    public void NoTextSaysWhatTheMomentBelies(string moment, string belied)
    {
        var texts = Write(moment).ToList();

        // With no texts at all, the next check would pass without testing anything.
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, belied));
    }

    /// <summary>
    /// Many of these patterns also stand in the theory above under the opposite moment. Finding
    /// them here proves that such templates exist, so their absence there means something: "crowd
    /// loves" must come for a home stealer and must not for an away one.
    /// </summary>
    [Theory]
    [InlineData("a close game", "hold off|grind out|edge |nail-bit|shown in schools")]
    [InlineData("a regular-season game", "standings|left-hand column")]
    [InlineData("a semifinal", "One step closer|series turns")]
    [InlineData("an away shooter", "quiet the crowd")]
    [InlineData("a home stealer", "crowd loves")]
    [InlineData("a first-placed top-rated club", "No mystery at the top")]
    [InlineData("a three-for-one trade", "Ashby, Cruz and Diaz pack for|Brandt arrives at")]
    [InlineData("two players of one surname", @"\b[A-Z]\. Ashby")]
    [InlineData("two players of one name", "other <b>Ashby</b>")]
    [InlineData("a trade of two alike", @"the other A\. Wendt")]
    [InlineData("a nickname with its article", @"\w <b>the Ferryman</b>")]
    [InlineData("a nickname's mail", @"\w <b>the Ferryman</b>\.")]
    [InlineData("two retiring players alike", @"<b>A\. Ashby</b><br/><b>The other A\. Ashby</b>")]
    [InlineData("a first weekly award", "overdue")]
    [InlineData("a coach of the year who led from the first week", "first week")]
    public void WhatTheMomentAllowsIsSaid(string moment, string allowed) =>
        Assert.Contains(Write(moment), text => Regex.IsMatch(text, allowed));

    /// <summary>
    /// What counts is who wins this game, not who leads: at 2-1 a win for the leader takes the
    /// title, and a loss leaves the final open. In the third row their club wins while the moment
    /// is asked for ours, and WinsTitle is still true.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 110, 100, true, true)]
    [InlineData(2, 1, 100, 110, false, false)]
    [InlineData(1, 2, 100, 110, true, true)]
    [InlineData(0, 0, 110, 100, false, false)]
    public void TheSeasonSaysWhetherAGameOfTheFinalWinsTheTitleForEitherSideAndEndsTheSeason(
        int ourWins, int theirWins, int ourScore, int theirScore, bool winsTitle, bool endsSeason)
    {
        var season = new BasketballSeason
        {
            seasonType = Season.SEASON_TYPE_PLAYOFFS,
            listPlayoffsFinaleTeamIds = [Ours.id, Theirs.id],
            ListTeamsStats =
                [new(Ours.id) { playoffsWins = ourWins }, new(Theirs.id) { playoffsWins = theirWins }],
        };
        var score = new BasketballGameScore
        {
            homeTeamId = Ours.id,
            visitorTeamId = Theirs.id,
            finalHomeTeamScore = ourScore,
            finalVisitorTeamScore = theirScore,
        };

        var moment = BasketballPersonaEngine.MomentOf(season, score, Ours.id);

        Assert.Equal((winsTitle, endsSeason), (moment.WinsTitle, moment.EndsSeason));
        Assert.Equal(winsTitle || endsSeason, moment.DecidesSeries);
    }

    /// <summary>
    /// Lines takes the home club, so Star, who is ours, shoots away from home when Theirs is
    /// passed. In OnSteal the second player is the one who steals. An unknown name throws, so a
    /// misspelt case cannot pass unnoticed.
    /// </summary>
    private IEnumerable<string> Write(string moment) => moment switch
    {
        "a blowout" => Games(130, 80),
        "a close game" => Games(101, 99),
        "a spring game" => [.. Games(101, 99, Spring), .. Games(90, 101, Spring)],
        "a regular-season game" => Games(101, 99).Concat(Games(90, 101)),
        "an elimination" => Games(90, 101, Regular with { DecidesSeries = true, EndsSeason = true }, isPlayoffs: true),
        "the final" => Games(110, 101, Title, isPlayoffs: true),
        "a semifinal" => Games(110, 101, Regular, isPlayoffs: true),
        "a home shooter" => Lines(Ours, voice => voice.OnThreePointer(Star)),
        "an away shooter" => Lines(Theirs, voice => voice.OnThreePointer(Star)),
        "an away stealer" => Lines(Ours, voice => voice.OnSteal(Star, Theirs.ListPlayers[0])),
        "a home stealer" => Lines(Theirs, voice => voice.OnSteal(Star, Theirs.ListPlayers[0])),
        "a third-placed top-rated club" => Rankings(ourWins: 30),
        "a first-placed top-rated club" => Rankings(ourWins: 50),
        "a lineup with one player" => FanPosts([Star]),
        "two players of one surname" => Named(),
        "two players of one name" =>
            [.. FanPosts(Ours.ListPlayers), .. Lines(Ours, voice => voice.OnDunk(Star, Rival()))],
        "a one-for-one trade" => Trades(["Ashby"], ["Brandt"]),
        "a three-for-one trade" => Trades(["Ashby", "Cruz", "Diaz"], ["Brandt"]),
        "a trade of two alike" => Trades(["A. Wendt"], ["A. Wendt"]),
        "a nickname with its article" => Nicknamed("The Ferryman"),
        "a nickname's mail" => NicknameMails("The Ferryman"),
        "two retiring players alike" => Retiring(),
        "a first weekly award" => WeeklyAwards(1),
        "a fifth weekly award" => WeeklyAwards(5),
        "a coach of the year who led from the first week" => CoachOfTheYear(theirFirstWeek: false),
        "a coach of the year who was second after a week" => CoachOfTheYear(theirFirstWeek: true),
        _ => throw new ArgumentOutOfRangeException(nameof(moment)),
    };

    /// <summary>
    /// Our club is the home side, so 90 to 101 is a defeat for us. Without a moment the game is an
    /// ordinary one of the regular season.
    /// </summary>
    private IEnumerable<string> Games(int ourScore, int theirScore, Moment? moment = null, bool isPlayoffs = false)
    {
        var score = new BasketballGameScore { finalHomeTeamScore = ourScore, finalVisitorTeamScore = theirScore };
        // Each batch of posts is read before the next game is generated. ToList runs all the draws
        // here, before a later call can change the shared feed.
        return Enumerable.Range(0, Draws).SelectMany(_ =>
        {
            Feed.generateMessagesForGame(Texts, score, Ours, Theirs, isPlayoffs, Ours.id, moment ?? Regular);
            return Feed.GetListMessages().Select(post => post.Content);
        }).ToList();
    }

    private List<string> Lines(BasketballTeam home, Action<OnCourtPersonaEngine> highlight)
    {
        var voice = new OnCourtPersonaEngine();
        voice.Init(PersonaCourtSamples.Load());
        voice.SetGame(new BasketballGame(home, home == Ours ? Theirs : Ours));
        List<string> lines = [];
        // Many plays get no line, so this takes ten times the usual number of draws.
        for (var play = 0; play < Draws * 10; play++)
        {
            highlight(voice);
            if (voice.GetTextToDisplay() is { } line)
            {
                lines.Add(line);
                // A line waits until it is reported as displayed. Without this call the first one
                // would come back on every later play.
                voice.OnTextDisplayed();
            }
        }

        return lines;
    }

    private List<string> Rankings(int ourWins)
    {
        // The ranking puts our club on top in either case, while the standings loaded here decide
        // its real place. With 30 wins it is third behind 40 and 35, with 50 it is first.
        BasketballDataContainer.Instance.LoadGameSave(new BasketballSeason
        {
            ListTeamsStats =
            [
                new(Ours.id) { wins = ourWins, loses = 10 },
                new(Theirs.id) { wins = 40, loses = 10 },
                new("third") { wins = 35, loses = 10 },
            ],
        });
        var reporter = Feed.getRandomReporter();
        return [.. Enumerable.Range(0, Draws)
            .Select(_ => News.GetArticleById(News.createArticleAboutPowerRankings(reporter, [Ours, Theirs]))!.Content)];
    }

    private List<string> FanPosts(IReadOnlyList<SportsPlayer> lineup)
    {
        var templates = JsonConverter.FromResFile<PersonaData>("Data/persona");
        // The feed is emptied first, so that only the posts of this call are returned.
        Feed.ClearMessages();
        for (var post = 0; post < Draws; post++)
        {
            Feed.addFanMessage(templates.listMessagesFan, templates, lineup, null, Ours, Theirs, null);
        }

        Feed.SaveMessages();
        return [.. Feed.GetListMessages().Select(post => post.Content)];
    }

    // Our five are all called Ashby, and one of theirs too; here they have first names.
    private List<string> NicknameMails(string nickname)
    {
        Star.nickname = nickname;
        Mail.GetListAllMessages().Clear();
        for (var mail = 0; mail < Draws / 10; mail++)
        {
            // PLAYER stands in the middle of the mail's text or at its start, so the article of
            // the nickname has to change its capital to suit.
            Mail.sendNicknameMessage(Star, new(new() { name = nickname }, new() { text = "PLAYER earned it." }));
        }

        return [.. Mail.GetListAllMessages().Select(mail => mail.body)];
    }

    private List<string> Nicknamed(string nickname)
    {
        Star.nickname = nickname;
        // The three names Star alone, while the dunk also brings in a defender who shares his
        // surname.
        return [.. Lines(Ours, voice => voice.OnThreePointer(Star)),
            .. Lines(Ours, voice => voice.OnDunk(Star, Rival()))];
    }

    /// <summary>
    /// The mails on our coach of the year after two weeks of one game a day against them: we win every game but
    /// those of the first week when they have it.
    /// </summary>
    private List<string> CoachOfTheYear(bool theirFirstWeek)
    {
        // Days 0 to 13 make fourteen games. If the first week is theirs, they win days 0 to 6 and
        // both clubs end at 7-7; otherwise we win all fourteen and lead throughout.
        var season = new BasketballSeason { ListTeams = [Ours, Theirs], currentDay = 13 };
        for (var day = 0; day <= season.currentDay; day++)
        {
            var weWin = !theirFirstWeek || day >= 7;
            var gameDay = new BasketballGameDay { id = $"day{day}" };
            gameDay.addGameScore(new BasketballGameScore
            {
                homeTeamId = Ours.id,
                visitorTeamId = Theirs.id,
                finalHomeTeamScore = weWin ? 100 : 90,
                finalVisitorTeamScore = weWin ? 90 : 100,
            });
            season.addGameDay(gameDay);
        }

        // The mail call is given only the club, so the season has to be loaded before it for the
        // results to count.
        BasketballDataContainer.Instance.LoadGameSave(season);
        Mail.GetListAllMessages().Clear();
        for (var mail = 0; mail < Draws / 4; mail++)
        {
            Mail.sendCoachOfTheYearAwardMessage(Ours);
        }

        return [.. Mail.GetListAllMessages().Select(mail => mail.body)];
    }

    /// <summary>The posts on the last of so many weekly awards, each given before the press hears of it.</summary>
    private List<string> WeeklyAwards(int awards)
    {
        // The list is replaced rather than extended, so it holds exactly this many awards,
        // including the one being reported. With one, a post may call the award overdue; with
        // five, none may.
        Star.listTitles = [.. Enumerable.Repeat(BasketballPlayer.TITLE_PLAYER_WEEK, awards)];
        Feed.ClearMessages();
        for (var post = 0; post < Draws; post++)
        {
            Feed.AddPlayerOfTheWeekMessage(Texts, Star, Ours, Mail);
        }

        return [.. Feed.GetListMessages().Select(message => message.Content)];
    }

    private List<string> Retiring()
    {
        // Abe and Alan share an initial as well as a surname, so "A. Ashby" does not tell them
        // apart and the second has to become "The other A. Ashby".
        var rival = Rival();
        (Star.FirstName, rival.FirstName) = ("Abe", "Alan");
        Mail.GetListAllMessages().Clear();
        Mail.sendRetiringPlayersMessage(Ours, [Star, rival]);
        return [.. Mail.GetListAllMessages().Select(mail => mail.body)];
    }

    private List<string> Named()
    {
        // The initials all differ, and Theo's differs from them too, so an initial is enough to
        // tell the players apart. There is one name for each of our five; a sixth player would run
        // past the end of the array.
        string[] firstNames = ["Femi", "Jonah", "Kai", "Luis", "Milo"];
        Ours.ListPlayers.ForEach(player => player.FirstName = firstNames[Ours.ListPlayers.IndexOf(player)]);
        var (rival, stealer) = (Rival(), Ours.ListPlayers[1]);
        rival.FirstName = "Theo";
        return [.. FanPosts(Ours.ListPlayers), .. Lines(Ours, voice => voice.OnDunk(Star, rival)),
            .. Lines(Ours, voice => voice.OnSteal(rival, stealer))];
    }

    private BasketballPlayer Rival()
    {
        // This renames the club's own player and not a copy, so he stays an Ashby for whatever is
        // written afterwards. Repeated calls return the same player.
        var rival = Theirs.ListPlayers[0];
        rival.name = "Ashby";
        return rival;
    }

    private List<string> Trades(List<string> ours, List<string> theirs)
    {
        Feed.ClearMessages();
        for (var trade = 0; trade < 20; trade++)
        {
            // Only names are passed, so two players called "A. Wendt" can be told apart by their
            // side of the trade alone. The number of names on a side decides between "arrives" and
            // "arrive".
            Feed.addTradeMessage(Ours, Theirs, ours, theirs);
        }

        return [.. Feed.GetListMessages().Select(post => post.Content)];
    }
}
