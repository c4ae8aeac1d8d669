/*
 * Runs the basketball draft by hand, one turn at a time. DraftDay collects picks while PickingTeam
 * moves on, and only finishDraft signs the players and removes the stored class. Until then,
 * loading the class again gives the full list.
 */
namespace QuorEngine20.Basketball.Tests.Market;

public sealed class DraftTests : CareerFixture
{
    [Fact]
    public async Task TwoRoundsRunWorstClubFirstAndSignEveryPickAtTheEnd()
    {
        // With no wins against one for the others, Rival is the worst club and must open both
        // rounds, at picks 0 and 20 of twenty clubs.
        League.ListTeamsStats.ForEach(row => row.wins = row.teamId == Rival.id ? 0 : 1);
        var draft = new DraftDay(League, DraftDay.LoadOrGenerateClass(League));

        while (draft.PickingTeam is { } team)
        {
            var passes = team == Coach && draft.currentTurn == 2;
            draft.draftPlayer(passes ? null : draft.ChooseForComputer());
        }

        // The coach has already picked once, but nobody joins a roster before finishDraft.
        Assert.Equal(12, Coach.ListPlayers.Count);
        await draft.finishDraft();
        // A second finish must sign nobody again, which the single rookie below confirms.
        await draft.finishDraft();
        Driver.Reload();

        Assert.Equal([Rival.id, Rival.id], [draft.Picks[0].Team.id, draft.Picks[20].Team.id]);
        Assert.Equal([1, 2], Rival.ListPlayers[12..].Select(player => player.draftRound));
        var rookie = Assert.Single(Coach.ListPlayers[12..]);
        Assert.True(rookie is { morale: 100, currentContract: { money: 0, duration: 1, isMinorTeam: true } });
        var universities = UniversityEngine.GetInstance().GetListUniversities();
        Assert.Equal(1, universities?.Sum(university => university.DraftedPlayers));
        Assert.True(League.hasDraftedPlayers);
        Assert.Null(Container.GetDraftClass<BasketballDraftClass>());
    }

    [Fact]
    public void AnAbandonedDraftStartsAgainFromTheSameClassAndNobodyIsPickedTwice()
    {
        var draft = new DraftDay(League, DraftDay.LoadOrGenerateClass(League));
        var prospects = draft.DraftClass.ListPlayers.ToList();

        draft.draftPlayer(prospects[0]);

        Assert.Throws<ArgumentException>(() => draft.draftPlayer(prospects[0]));
        // The pick lives only in the abandoned DraftDay, so the reloaded class still includes him.
        Assert.Equal(prospects, DraftDay.LoadOrGenerateClass(League).ListPlayers);
    }

    [Fact]
    public void TheComputerTakesTheFirstProspectAtItsWeakestPosition()
    {
        var draft = new DraftDay(League, DraftDay.LoadOrGenerateClass(League));
        // With no center left, that position is the weakest, whatever the club was given.
        draft.PickingTeam?.ListPlayers.RemoveAll(player => player.Position == BasketballPlayer.POSITION_CENTER);

        Assert.Same(
            draft.DraftClass.ListPlayers.First(prospect => prospect.Position == BasketballPlayer.POSITION_CENTER),
            draft.ChooseForComputer());
    }
}
