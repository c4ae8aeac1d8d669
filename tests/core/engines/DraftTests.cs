/*
 * Tests the draft from three sides: the universities that prospects come from, the draft class
 * with its scouting, and the order in which clubs pick. The constructor rolls the universities for
 * a fresh career, and the tests change them through the engine or through a generated class. Small
 * subclasses at the end supply the abstract parts of DraftClass and CommonDraftEngine with
 * predictable values, so that exact rankings can be expected. Host.Restart() comes before most
 * checks on universities, which makes them read stored data.
 */
using QuorEngine20.Core.Tests.Fixtures;

namespace QuorEngine20.Core.Tests.Engines;

public sealed class DraftTests : CareerTest
{
    private readonly UniversityEngine universities = UniversityEngine.GetInstance();
    private readonly IPostmanEngine mail = Spy.On<IPostmanEngine>();
    /// <summary>
    /// Answers with one fixed nickname, so that the players who were given one can be counted.
    /// </summary>
    private readonly IPersonaEngine feed = Spy.On<IPersonaEngine>(
        _ => new Pair<PersonaNickname, PersonaNicknameCategory>(new() { name = "Biscuit" }, new()));

    /// <summary>
    /// The catalogue must be loaded first, because the upgrade creates the missing universities
    /// from it.
    /// </summary>
    public DraftTests()
    {
        universities.InitMetadata(UniversityMetadatas.Load());
        universities.UpgradeUniversityDataIfNeeded();
    }

    /// <summary>
    /// Asks the engine anew at each use, so a check after Host.Restart() does not look at objects
    /// from before it. No list reads as an empty one.
    /// </summary>
    private List<UniversityData> Universities => universities.GetListUniversities() ?? [];

    [Fact]
    public void UniversitiesAreRolledOnceAndJoinedByThoseAddedToTheCatalogue()
    {
        var rolled = JsonConverter.ToJson(Universities);
        var catalogue = UniversityMetadatas.Load();
        catalogue.ListMetadatas.Add(new() { Id = 9 });

        Host.Restart();
        universities.InitMetadata(catalogue);
        universities.UpgradeUniversityDataIfNeeded();
        // The second restart makes the checks read the enlarged list from storage, not the one
        // just upgraded in memory.
        Host.Restart();

        // The catalogue starts with nine entries. Their rolled values must come back unchanged,
        // and the tenth joins at the end with ranking 9.
        Assert.Equal(rolled, JsonConverter.ToJson(Universities[..9]));
        Assert.Equal(Enumerable.Range(0, 10), Universities.Select(university => university.Ranking));
    }

    [Fact]
    public void DraftingAPlayerCreditsHisUniversityUntilTheNextClass()
    {
        for (var pick = 0; pick < 6; pick++)
        {
            new PlainDraftEngine().AddUniversityDraftedPlayer(new PlainPlayer { universityId = 2, Rating = 70 });
        }

        // Six picks rated 70 give 6 x 70 = 420 points, while friendship stops at 5. A new class
        // clears the points and the count but keeps the friendship.
        Assert.Equal((5, 420, 6), StoredCredit());

        DraftClass.GenerateDraftClass<PlainDraftClass>(feed, mail);
        Assert.Equal((5, 0, 0), StoredCredit());

        (int, int, int) StoredCredit()
        {
            Host.Restart();
            return (Universities[2].Friendship, Universities[2].RankingPoints, Universities[2].DraftedPlayers);
        }
    }

    [Fact]
    public void ANewClassIsSpreadOverTheUniversitiesWhichRankItAndRevealItToFriends()
    {
        (Universities[0].Friendship, Universities[1].Friendship, Universities[2].Friendship) = (2, 3, 5);

        DraftClass.GenerateDraftClass<PlainDraftClass>(feed, mail);

        Host.Restart();
        var stored = Container.GetDraftClass<PlainDraftClass>();
        Assert.NotNull(stored);
        // A lookup keeps the order of the players within each group, and ratings rise along the
        // list, so First() is a university's weakest prospect and Last() its best.
        var from = stored.Players.ToLookup(player => player.universityId);
        Assert.Equal(Enumerable.Range(0, 9), from.Select(group => group.Key).Order());
        Assert.Equal([17, 18, 19, 20, 21], stored.Players.Select(player => player.age).Distinct().Order());
        Assert.InRange(stored.Players.Count(player => player.nickname == "Biscuit"), 2, 20);
        // Friendship 2 reveals nobody, 3 the best prospect, and 5 the best and then the whole
        // group, which is why the best of university 2 is listed twice.
        Assert.Equal([from[1].Last().id, from[2].Last().id, .. from[2].Select(p => p.id)], stored.listRevealedPlayers);
        // Rankings count from 0, so the weakest of n prospects is at n - 1; a player from another
        // university gets -1.
        Assert.Equal(from[0].Count() - 1, Universities[0].GetPlayerUniversityRanking(from[0].First()));
        Assert.Equal(-1, Universities[0].GetPlayerUniversityRanking(from[1].First()));
    }

    [Fact]
    public void AUniversityRanksItsProspectsByTheWholeRatingThatTheyAreShownWith()
    {
        var draftClass = new PlainDraftClass();
        var (first, second, best) = (new PlainPlayer { Rating = 0 }, new PlainPlayer { Rating = 1 }, new PlainPlayer());

        // The first two are both shown as 0, so no misjudgement can put one before the other.
        Universities[0].OnListPlayersGenerated([first, second, best], draftClass.GetProspectRating);

        Assert.Equal([best.id, first.id, second.id], Universities[0].listUniversityRankedPlayers);
    }

    [Fact]
    public void ScoutsReportOnEachFavouriteOnce()
    {
        var draftClass = new PlainDraftClass();
        var prospects = draftClass.GeneratePlayers();
        prospects[..3].ForEach(draftClass.addFavoritePlayer);
        draftClass.removeFavoritePlayer(prospects[1]);

        // A report is not certain on any one day, so 30 days give both remaining favourites ample
        // chance. Further days must not report on them again.
        for (var day = 0; day < 30; day++)
        {
            draftClass.potentiallySendScoutReport(new PlainTeam(), mail);
        }

        Assert.Equal([prospects[0], prospects[2]], prospects.Where(draftClass.IsRevealed));
        Assert.Equal(2, Spy.Calls(mail, nameof(mail.sendDraftScoutingReport)).Count);
    }

    [Theory]
    [InlineData(new[] { -1, -1, -1 }, "bac")] // The worst record first; equals keep the league's order.
    [InlineData(new[] { 1, 2, 0 }, "cab")] // Last season's finish, once there is one.
    public void ClubsPickInOrder(int[] draftOrders, string expected)
    {
        // Pairs each letter with its draft order. With -1 everywhere the records decide: b won 0
        // of 2, while a and c both won half, so a stays ahead of c.
        var teams = "abc".Zip(draftOrders, (id, order) => new PlainTeam { id = $"{id}", draftOrder = order }).ToList();
        var season = new PlainSeason
        {
            Stats = [new("a") { wins = 1, loses = 1 }, new("b") { loses = 2 }, new("c") { wins = 2, loses = 2 }],
        };

        var sorted = new PlainDraftEngine().GetSortedTeamsForDraft(season, teams);

        Assert.Equal(expected, string.Concat(sorted.Select(team => team.id)));
    }

    /// <summary>Each prospect is better than the one before.</summary>
    private sealed class PlainDraftClass : DraftClass
    {
        public List<SportsPlayer> Players { get; private set; } = [];

        public override int GetPlayersCount() => 200;

        /// <summary>
        /// Keeps the same list that it returns, so getPlayerById finds the very players the caller
        /// holds. Squares rise strictly, which rules out equal ratings.
        /// </summary>
        public override List<SportsPlayer> GeneratePlayers() => Players =
            [.. Enumerable.Range(1, GetPlayersCount()).Select(rank => new PlainPlayer { Rating = rank * rank })];

        public override T? getPlayerById<T>(string playerId)
            where T : class => Players.Find(player => player.id == playerId) as T;

        /// <summary>
        /// The cast drops the fraction before the round is added: a rating of 1 gives 0.8 and so 0,
        /// the same as a rating of 0.
        /// </summary>
        public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
            (int)(player.getPlayerRating() * 0.8) + (20 * draftRound);
    }

    private sealed class PlainDraftEngine : CommonDraftEngine
    {
        /// <summary>
        /// The class constraint is repeated because an override needs it for TPlayer? to mean a
        /// nullable reference. No test here lets a club choose, so null is enough.
        /// </summary>
        public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(
            DraftClass draftClass, IPersonaEngine personaEngine, TTeam team)
            where TPlayer : class => null;
    }
}
