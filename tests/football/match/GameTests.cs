/*
 * Plays football games, one snap at a time or to the end, and checks scores, possession,
 * statistics and commentary. The snap tests set a game up in a chosen state, call playNextAction
 * with SureRun against OpenDefense and read the same game object, which the call changes. Because
 * a snap has a random outcome, tests either retry with new games until the wanted play occurs or
 * force the outcome through extreme ratings. The full-game tests use PlayToEnd with the shared
 * playbook or a small one of their own.
 */
using System.Reflection;
using QuorEngine20.Football.Narrative;
using Xunit.Abstractions;
using static QuorEngine20.Football.Match.FootballGameStrategy;

namespace QuorEngine20.Football.Tests.Match;

public sealed class GameTests(ITestOutputHelper output) : FootballTest
{
    /// <summary>
    /// Shared by the tests and passed as the two calls of a snap, offense first; tests that need a
    /// touchdown start one yard out, so that this run scores often enough.
    /// </summary>
    private static readonly FootballGameStrategy SureRun = new() { type = TYPE_RUNNING_PLAY, runBonus = 20 };
    private static readonly FootballGameStrategy OpenDefense = new() { counter = -1 };

    [Theory]
    [InlineData(0, 3, true)] // it wins the game
    [InlineData(0, 7, false)] // it forces overtime
    public void ATouchdownOnTheLastSnapCountsBeforeTheGameCloses(int home, int visitors, bool isWon)
    {
        // The factory gives every attempt a new game, as a failed attempt has already used up its
        // snap and changed the state. The game returned is the one in which the touchdown was
        // scored.
        var game = FirstGameWhere(
            () => new(Club(), Club())
            {
                homeTeamScore = home,
                visitorTeamScore = visitors,
                currentQuarter = 4,
                secondsPlayed = 198,
                distanceToGoal = 1,
            },
            game => game.playNextAction(Commentary, SureRun, OpenDefense).isTouchDown);

        var quarterback = game.homeTeam.listPlayers[0];
        // The touchdown is worth 7 here: 7 to 3 finishes the game, while 7 to 7 leaves it
        // unfinished and in overtime.
        Assert.Equal((7, isWon, !isWon), (game.homeTeamScore, game.isFinished, game.isOvertime));
        // The rewards of a finished game come with the win: one game played and morale 60. A game
        // that goes on to overtime must leave the quarterback at 0 and 50.
        Assert.Equal(isWon ? (1, 60) : (0, 50), (quarterback.seasonGames, quarterback.morale));
    }

    [Fact]
    public void AnOvertimeTouchdownAsTheClockRunsOutClosesTheGameOnce()
    {
        var game = FirstGameWhere(
            () => new(Club(), Club())
            {
                isOvertime = true,
                currentQuarter = 4,
                secondsPlayed = 198,
                distanceToGoal = 1,
            },
            game => game.playNextAction(Commentary, SureRun, OpenDefense).isTouchDown);

        // Two reasons to close the game meet in one snap, the overtime score and the end of the
        // clock. A season game count of 2 would mean that the closing work ran twice.
        Assert.True(game.isFinished);
        Assert.Equal(1, game.homeTeam.listPlayers[0].seasonGames);
    }

    [Fact]
    public void AFourthDownSackAtTheGoalLineAlwaysHandsOverOnTheOneYardLine()
    {
        var (home, visitors) = (Club(), Club());
        // Ratings far beyond a normal player's make the visitors' rush succeed on all hundred
        // snaps, so the loop needs no retry.
        visitors.listPlayers.ForEach(player => (player.defensiveLineRating, player.careerDefenseSacks) = (300, 99_999));

        for (var sack = 0; sack < 100; sack++)
        {
            // Downs count from zero, so 3 is fourth down. At 98 yards from the goal a sack can
            // push the ball to or past the offense's own goal line.
            var game = new FootballGame(home, visitors) { driveNumber = 3, distanceToGoal = 98 };
            Assert.Equal(GameDriveResult.TYPE_SACK, game.playNextAction(Commentary, SureRun, OpenDefense).actionType);
            Assert.Same(visitors, game.currentOffenseTeam);
            // Possession turns the field round, so a ball 99 yards out becomes 1 yard out for the
            // visitors. However large the loss, the distance must stop at 1 and not reach 0 or
            // below.
            Assert.Equal(1, game.distanceToGoal);
            Assert.Equal((0, 10), (game.HomeTrainingPointsBonus, game.VisitorTrainingPointsBonus));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // nobody holds a pass
    public void AClubsPassingYardsAreThoseOfEveryPassThatReachedAReceiverHeldOrNot(bool hasButterFingers)
    {
        var (coach, visitors) = (Club(), Club());
        if (hasButterFingers)
        {
            // A career of 0 receptions from 999 targets gives each receiver of the club no chance
            // to hold the ball, so every pass that arrives is dropped.
            coach.listPlayers.ForEach(player =>
                (player.careerReceivingReceptions, player.careerReceivingTargets) = (0, 999));
        }

        // The huge target and end time keep the challenge in progress for the whole game, so its
        // progress can be compared with the final yardage.
        var challenge = new Challenge
        {
            Type = ChallengeType.THREE_POINTS,
            State = ChallengeState.IN_PROGRESS,
            ValueToAchieve = float.MaxValue,
            EndChallengeTs = double.MaxValue,
        };
        var challenges = ChallengesEngine.GetInstance();
        challenges.ListChallenges.Add(challenge);
        // CoachTeamId ties the challenge to the home club; the visitors' passing must not add to
        // it.
        var game = new FootballGame(coach, visitors) { CoachTeamId = coach.id, ChallengesEngine = challenges };

        game.PlayToEnd(Commentary, Playbook);

        var players = coach.listPlayers;
        var passingYards = game.homeTeamStats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS);
        // Without at least one dropped pass the next check would prove nothing, since the two
        // yardages could then be equal.
        Assert.True(players.Sum(player => player.seasonReceivingTargets - player.seasonReceivingReceptions) > 0);
        // Players are credited with yards for catches, the club also for passes that were dropped,
        // so the club's total must be the larger.
        Assert.True(passingYards > players.Sum(player => player.seasonReceivingYards));
        Assert.Equal(challenge.Progress, passingYards);
    }

    [Fact]
    public void AfterATouchdownTheKickoffIsDrawnAgainAndTheSecondDrawStands()
    {
        // DispatchProxy builds a type at run time that implements the interface and sends its
        // calls to KickoffSpy.Invoke.
        var commentary = DispatchProxy.Create<IFootballOnFieldPersonaEngine, KickoffSpy>();
        var (home, visitors) = (Club(), Club());
        var (touchdowns, redrawn) = (0, 0);
        while (touchdowns < 50)
        {
            // The spy must know the game before the snap, because it reads the ball's position
            // while playNextAction is still running.
            var game = KickoffSpy.Game = new FootballGame(home, visitors) { distanceToGoal = 1 };
            if (game.playNextAction(commentary, SureRun, OpenDefense).isTouchDown)
            {
                touchdowns++;
                // The kickoff spot lies from 48 to 81 yards out, which is 34 possible values.
                Assert.InRange(game.distanceToGoal, 48, 81);
                redrawn += game.distanceToGoal == KickoffSpy.Announced ? 0 : 1;
            }
        }

        // With 34 equally likely spots about 1.5 of 50 pairs agree, so some 48 differences are
        // expected. The lower bound of 40 leaves room for chance, while a single draw would give
        // 0.
        Assert.InRange(redrawn, 40, 50); // two draws agree about once in 34
    }

    [Fact]
    public void AGameThatNobodyCanWinIsEndedThreeToNothing()
    {
        var punt = new FootballGameStrategy { type = TYPE_PUNT };
        // A pass bonus of -500 outweighs any passer's skill, so no pass is completed and the
        // offense has nothing but this and the punt to choose from.
        var hopeless = new FootballGameStrategy { type = TYPE_PASSING_LONG_PLAY, passBonus = -500 };
        var (home, visitors) = (Club(), Club());
        // A zero line rating is the reverse of the sack test's setting and keeps the pass rush
        // from deciding anything.
        home.listPlayers.Concat(visitors.listPlayers).ToList().ForEach(player => player.defensiveLineRating = 0);
        var game = new FootballGame(home, visitors);

        game.PlayToEnd(
            Commentary, new() { listOffenseStrategies = [punt, hopeless], listDefenseStrategies = [OpenDefense] });

        var score = new FootballGameScore();
        score.initFromGame(game);
        // Neither side can score, yet PlayToEnd must return with a winner: the home club gets 3
        // points that no play earned. The score is read through FootballGameScore, so the copy
        // from the game is checked too.
        Assert.Equal((3, 0), (score.getHomeTeamScore(), score.getVisitorTeamScore()));
        Assert.Equal(0, score.GetYardsByPlayerId(home.listPlayers[0].id, isHomeTeam: true));
    }

    [Fact]
    public void ThePlayByPlayKeepsFiveLinesAndSkipsEventsWithoutAny()
    {
        var engine = new FootballFieldPersonaEngine
        {
            onFieldData = new() { listPassAndRushMessages = [new() { message = "RECEIVER YARDS+RUSHYARDS" }] },
        };
        // The name holds both markup and a placeholder word: the markup must come out escaped, and
        // the word must survive instead of being replaced by a number.
        var receiver = new FootballPlayer { name = "<b>YARDS" };

        for (var yards = 1; yards <= 6; yards++)
        {
            engine.onPassAndRush(receiver, receiver, yards, 9, SureRun, OpenDefense);
            engine.onPunt(70);
        }

        // Six plays with room for five leave yards 2 to 6, oldest first; for yards 2 the line is
        // the escaped name followed by 2+9. The punts in between must not take up any of the five
        // places.
        Assert.Equal(
            Enumerable.Range(2, 5).Select(yards => $"&lt;b&gt;YARDS {yards}+9"),
            engine.GetMessageToDisplay().Split(". \n"));
    }

    [Fact]
    public void BetweenEqualRostersNoCoachingStyleHasTheUpperHand()
    {
        const int Styles = 4, Rosters = 16, Games = 16;
        var wins = new int[Styles];
        // Both clubs of a pairing are copies of one roster, so style is what sets them apart. Each
        // ordered pair of different styles occurs, which evens out any advantage of playing at
        // home. The query is lazy and would create new clubs if it were enumerated again.
        var pairings =
            from roster in Enumerable.Range(0, Rosters).Select(_ => Club())
            from homeStyle in Enumerable.Range(0, Styles)
            from visitorStyle in Enumerable.Range(0, Styles)
            where homeStyle != visitorStyle
            select (Coached(roster, homeStyle), Coached(roster, visitorStyle));

        foreach (var (home, visitors) in pairings)
        {
            for (var day = 0; day < Games; day++)
            {
                var game = new FootballGame(home, visitors);
                game.PlayToEnd(new FootballFieldPersonaEngine(), Playbook);
                // Both clubs learn from their calls after each game, so later games of a pairing
                // are played with what the earlier ones taught.
                home.UpdateTeamStrategy(game.HomeStrategiesResults);
                visitors.UpdateTeamStrategy(game.VisitorStrategiesResults);
                wins[game.winnerTeam.coachingStyle]++;
            }
        }

        // A style meets 3 others, at home and away, over 16 rosters and 16 games: 2 * 3 * 16 * 16
        // = 1536 games, the divisor of its share.
        var shares = Array.ConvertAll(wins, won => Rate.Of(won, 2 * (Styles - 1) * Rosters * Games));
        output.WriteLine($"Won by style: {string.Join(", ", shares)}");
        Assert.All(shares, share => Assert.InRange(share, 0.4, 0.6));

        static FootballTeam Coached(FootballTeam roster, int style)
        {
            var club = JsonConverter.DeepCopy(roster);
            (club.id, club.coachingStyle) = (RandomExtension.GenerateId(), style);
            return club;
        }
    }

    private static FootballGame FirstGameWhere(Func<FootballGame> create, Func<FootballGame, bool> isWanted) =>
        Enumerable.Range(0, 100).Select(_ => create()).First(isWanted);

    /// <summary>Notes where the ball stood when the commentary heard of the change of possession.</summary>
    public class KickoffSpy : DispatchProxy
    {
        /// <summary>
        /// Static, because the test holds the proxy as the commentary interface and shares the game
        /// and the noted position through the class.
        /// </summary>
        public static FootballGame? Game { get; set; }

        public static int Announced { get; private set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod?.Name == nameof(IFootballOnFieldPersonaEngine.onTurnChange))
            {
                Announced = Game?.distanceToGoal ?? 0;
            }

            // Members that return text give an empty string, so that the game does not receive
            // null where it expects commentary; for the rest null will do.
            return targetMethod?.ReturnType == typeof(string) ? "" : null;
        }
    }
}
