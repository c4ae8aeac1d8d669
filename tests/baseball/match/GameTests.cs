/*
 * Checks the baseball match code from single calculations up to whole games. Some tests play real
 * games pitch by pitch on the league that LeagueTest founds, and compare the live state with the
 * log of plays; others write a short log by hand and check what the helpers read from it. Players
 * are shared objects of that league, so what a test does to them is seen through the team lists
 * too.
 */
namespace QuorEngine20.Baseball.Tests.Match;

public sealed class GameTests : LeagueTest
{
    [Fact]
    public void TheHitChanceWeighsBothCareersAndTheirForm()
    {
        var batter =
            new BaseballBatter { initialAtBat = 2000, initialBaseOnBall = 200, initialHits = 560, morale = 80 };
        var pitcher =
            new BaseballPitcher { initialInningsPlayed = 220, initialHits = 200, initialBaseOnBall = 60, morale = 70 };
        var duel = new PlateAppearance(batter, pitcher);

        Assert.Equal(0.2271, duel.HitChance, 4);
        // 0.28 is the batter's 560 hits in 2000 at-bats. In inning 17 the expected chance is
        // 0.322, with no term for the pitcher.
        Assert.Equal(0.28 * 1.15, (duel with { Inning = 17 }).HitChance, 4);
        // For the player's team at the hardest setting, the chance is 0.06 below the first one.
        Assert.Equal(0.1671, (duel with { IsPlayerTeam = true, Config = Hardest }).HitChance, 4);
    }

    [Fact]
    public void EveryRunnerIsAccountedForAndNothingFollowsTheThirdOut()
    {
        // Slow runners are thrown out and quick ones crowd third, so both ends of the table are met often.
        for (var round = 0; round < 200; round++)
        {
            foreach (var batter in Coach.listBatters.Concat(Rival.listBatters))
            {
                batter.updatePlayerAfterSeason(fromPreSeason: true);
                // Redrawn each round, so that the 200 games meet runners from 0 to nearly 0.4 runs
                // a game.
                batter.initialRuns = batter.playedGames * RandomExtension.NextDouble(0, 0.4);
            }

            var game = new BaseballGame(Coach, Rival);
            while (!game.IsFinished)
            {
                game.playNextPitch();
                // Read after the pitch, so if that pitch ends the half, the bases are compared
                // with the log of the next one, which may have no entry yet.
                var log = game.CurrentTeamAtBat == Coach ? game.homeHitResults : game.visitorHitResults;
                var plays = log.GetValueOrDefault(game.currentInning) ?? [];
                var onBase = plays.Aggregate(new HashSet<string>(), TrackRunners);
                string?[] bases = [game.playerIdOnFirstBase, game.playerIdOnSecondBase, game.playerIdOnThirdBase];
                // Sorting both sides checks who is on base, not which base he holds; empty bases
                // are null and drop out.
                Assert.Equal(onBase.Order(), bases.OfType<string>().Order());
            }

            Assert.NotEqual(game.homeTeamScore, game.visitorTeamScore);
            Assert.All(game.homeHitResults.Values.Concat(game.visitorHitResults.Values), half =>
                Assert.True(half.SkipLast(1).Count(play => play.isOut()) < 3));
        }

        static HashSet<string> TrackRunners(HashSet<string> onBase, GameHit play)
        {
            if (play.IsHit || play.result is GameHit.WALK or GameHit.ERROR)
            {
                onBase.Add(play.hitterId);
            }
            else if (play.result is GameHit.RUN or GameHit.OUT)
            {
                // Does nothing for a hitter who never reached base.
                onBase.Remove(play.hitterId);
            }

            return onBase;
        }
    }

    [Fact]
    public void TheClubThatHasFieldedGetsTheGamesPitcherBack()
    {
        var game = new BaseballGame(Coach, Rival);
        var starter = game.currentPitcher;
        var index = Coach.listPitchers.IndexOf(starter);
        // Puts an equal but separate object in the starter's place, so that only the game still
        // holds the original.
        Coach.listPitchers[index] = JsonConverter.DeepCopy(starter);

        while (game.currentTurn == BaseballGameScore.GAME_TURN_AWAY)
        {
            game.playNextPitch();
        }

        // Compares references, since the copy could pass a comparison by value.
        Assert.Same(starter, Coach.listPitchers[index]);
    }

    [Fact]
    public void AFinishedGameGivesItsStartersTheDecisionOnceAndThenStandsStill()
    {
        var game = new BaseballGame(Coach, Rival);
        game.PlayToEnd();
        // The whole season is compared as text, so a second win, loss or other serialised change
        // from the extra pitch would show.
        var before = JsonConverter.ToJson(Season);

        game.playNextPitch();

        Assert.Equal(before, JsonConverter.ToJson(Season));
        Assert.Equal((1, 1), (game.WinnerTeam.listPitchers[0].seasonWins, game.LoserTeam.listPitchers[0].seasonLoses));
    }

    [Fact]
    public void TheBullpenWorksDownItsListAndIgnoresARequestForAStranger()
    {
        var (bullpen, arms) = (new BullpenManager(), Coach.ListRelievers[..3]);
        Assert.Same(arms[0], bullpen.getNextReliever(arms));

        bullpen.callToBullpen("nobody");
        Assert.Same(arms[0], bullpen.getNextReliever(arms));

        // Three allowed runs are enough to move on to the next arm.
        Enumerable.Range(0, 3).ToList().ForEach(_ => bullpen.increaseAllowedRuns());
        Assert.Same(arms[1], bullpen.getNextReliever(arms));

        // With every arm spent, the last one is returned, and again on a repeated call, rather
        // than none.
        arms.ForEach(arm => arm.energy = 0);
        Assert.Same(arms[2], bullpen.getNextReliever(arms));
        Assert.Same(arms[2], bullpen.getNextReliever(arms));

        // A call by a known id outranks the order of the list, even for an arm without energy.
        bullpen.callToBullpen(arms[0].id);
        Assert.Same(arms[0], bullpen.getNextReliever(arms));
    }

    [Fact]
    public void TheLogGivesEachPlayerHisOwnLine()
    {
        var (batter, starter, reliever) = (Rival.listBatters[0], Coach.listPitchers[0], Coach.listPitchers[^1]);
        Dictionary<int, List<GameHit>> log = new()
        {
            [1] =
            [
                new(starter.id, GameHit.PITCHING), By(GameHit.ERROR), By(GameHit.STEAL), By(GameHit.RUN),
                new(reliever.id, GameHit.PITCHING), By(GameHit.DOUBLE), By(GameHit.SACRIFICE), By(GameHit.STRIKEOUT),
            ],
        };

        Assert.Equal("1H 1R", BaseballGameHelper.getGameStatsForBatter("{1}H {2}R", batter, log));
        Assert.Equal("0 0 1 0 0", BaseballGameHelper.getGameStatsForPitcher("{0} {1} {2} {3} {4}", starter, log));
        // The sacrifice and the strikeout are two outs, written "0.2" here but counted as 2 / 3.0
        // innings in the figures below.
        Assert.Equal("0.2 1 0 0 1", BaseballGameHelper.getGameStatsForPitcher("{0} {1} {2} {3} {4}", reliever, log));
        Assert.Equal(49, BaseballGameHelper.getGameScoreForStarter(log));
        var notable = BaseballGameHelper.findNotablePitcher(Coach, log);
        // The starter is chosen although he got no out and the reliever got two.
        Assert.Same(starter, notable.Item1);
        Assert.Equal([0, 0, 1, 0, 0], notable.Item2);
        notable = BaseballGameHelper.findNotablePitcher(Rival, log); // none of his pitchers, so the whole log
        Assert.Null(notable.Item1);
        Assert.Equal([2 / 3.0, 1, 1, 0, 1], notable.Item2);

        GameHit By(int result) => new(batter.id, result);
    }

    [Theory]
    [InlineData(GameHit.ERROR, true, true)]
    [InlineData(GameHit.WALK, true, false)]
    [InlineData(GameHit.SINGLE, false, false)]
    public void NineScorelessInningsMayBeANoHitterOrPerfect(int blemish, bool isNoHitter, bool isPerfect)
    {
        var starter = Coach.listPitchers[0];
        // Each inning gets a list of its own, so the blemish lands in the fourth alone.
        var log = Enumerable.Range(1, 9)
            .ToDictionary(inning => inning, _ => new List<GameHit> { new(starter.id, GameHit.PITCHING) });
        log[4].Add(new("batter", blemish));

        Assert.Equal(
            new(isNoHitter, isPerfect), BaseballGameHelper.isNoHitterOrPerfectGame(log, starter, addStats: true));
        // With addStats, the complete game and the shutout are credited in every case, even when a
        // single has spoiled the no-hitter.
        Assert.Equal((1, 1), (starter.seasonCompleteGames, starter.seasonShutouts));
    }

    private static BaseballGameConfig Hardest => new() { userTeamId = "club", isHardMode = true, isExtremeMode = true };
}
