/*
 * Stores matches in mid-play, loads them and binds them to clubs again with TryBindTo, which must
 * come before playing on. A resumed match has to end like the one that was never stored, use the
 * clubs' current players, and refuse clubs that do not fit. Play makes the unfinished match and
 * Reload sends a value through the store.
 */
using static QuorEngine20.Basketball.Tests.Fixtures;

namespace QuorEngine20.Basketball.Tests.Match;

public sealed class ResumedMatchTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly BasketballTeam home = Club();
    private readonly BasketballTeam visitor = Club();

    public ResumedMatchTests() => StoredTypes.Register(typeof(BasketballGame).Assembly);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(100)]
    [InlineData(1000)] // Stored after the final whistle.
    public void AStoredMatchEndsAsIfItHadNeverStopped(int actions)
    {
        // The clubs are stored before the match starts, so the resumed match gets player objects
        // separate from those that the running match changes.
        var (savedHome, savedVisitor) = (Reload(home), Reload(visitor));
        var game = Play(actions);
        var resumed = Reload(game);

        Assert.True(resumed.TryBindTo(savedHome, savedVisitor));
        // Binding a second time must succeed and change nothing.
        Assert.True(resumed.TryBindTo(savedHome, savedVisitor));
        foreach (var match in new[] { game, resumed })
        {
            // Both matches start from the same seed, so they draw the same numbers for the rest of
            // the play.
            RandomExtension.Seed(7);
            match.PlayToEnd();
        }

        Assert.Same(savedHome, resumed.HomeTeam);
        Assert.Equal(JsonConverter.ToJson(game), JsonConverter.ToJson(resumed));
    }

    [Fact]
    public void WhatHappenedToTheClubMeanwhileIsKept()
    {
        var resumed = Reload(Play(actions: 100));
        // The loaded match holds its own copies of players until it is bound, so the club's player
        // is looked up by id.
        var (released, signed) = (home.getBasketballPlayerById(resumed.HomePlayersOnFloor[0].id)!, Rated(96));
        home.ReleasePlayer(released);
        home.addNewPlayer(signed);
        var trained = home.ListPlayers[0];
        trained.TrainPlayer();

        Assert.True(resumed.TryBindTo(home, visitor));
        Assert.Distinct(resumed.HomePlayersOnFloor);
        Assert.All(resumed.HomePlayersOnFloor, player => Assert.Same(home.getPlayerById(player.id), player));
        resumed.PlayToEnd();

        Assert.Equal((1, 1, 0), (trained.TrainingBonus, signed.seasonGames, released.seasonGames));
    }

    [Fact]
    public void AMatchIsNotBoundToAnotherFixtureOrAShortRoster()
    {
        var resumed = Reload(Play(actions: 10));

        Assert.False(resumed.TryBindTo(visitor, home));
        // Takes out indexes 4 to 11, which leaves a roster of twelve with four players, one short
        // of a side.
        home.ListPlayers.RemoveRange(4, 8);
        Assert.False(resumed.TryBindTo(home, visitor));
    }

    [Fact]
    public void TheChallengesAreNotStoredWithTheMatch()
    {
        var game = new BasketballGame(home, visitor) { ChallengesEngine = ChallengesEngine.GetInstance() };

        Assert.Null(Reload(game).ChallengesEngine);
    }

    private BasketballGame Play(int actions)
    {
        var game = new BasketballGame(home, visitor);
        for (var action = 0; action < actions; action++)
        {
            game.playNextAction(null);
        }

        return game;
    }

    private T Reload<T>(T value)
        where T : class
    {
        // One record name serves for every value, so each save replaces the last and must be
        // loaded before the next.
        host.Saver.Save("RECORD", value, useGameId: false);
        return Assert.IsType<T>(host.Saver.Load<T>("RECORD", useGameId: false));
    }
}
