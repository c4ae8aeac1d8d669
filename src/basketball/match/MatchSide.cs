using System.Runtime.InteropServices;

namespace QuorEngine20.Basketball.Match;

/// <summary>One club's half of a match: who is on the floor, its score and its box score.</summary>
internal sealed class MatchSide
{
    private readonly bool isBlacktop;

    // Worked out when first needed, because the match asks for them hundreds of times between two changes.
    [NonSerialized]
    private List<BasketballPlayer>? bench;

    [NonSerialized]
    private GamePlan? offensePlan;

    [NonSerialized]
    private GamePlan? defensePlan;

    public MatchSide(BasketballTeam team, bool isBlacktop)
    {
        this.isBlacktop = isBlacktop;
        Team = team;
        Floor = team.GetStarters();
        BoxScore = new(team.ListPlayers.Count);
        Floor.ForEach(starter => LineOf(starter).IsStarter = true);
    }

    public BasketballTeam Team { get; private set; }

    /// <summary>The five on the floor by slot, from 0, the point guard's, to 4, the center's.</summary>
    public List<BasketballPlayer> Floor { get; }

    /// <summary>By player id.</summary>
    public Dictionary<string, BasketGameStats> BoxScore { get; }

    public int Score { get; set; }

    /// <summary>Follows the club's choice, which the coach can change during the match.</summary>
    public GamePlan OffensePlan =>
        Current(ref offensePlan, Team.MainOffenseStrategy, Team.SecondaryOffenseStrategy, isOffense: true);

    /// <inheritdoc cref="OffensePlan"/>
    public GamePlan DefensePlan =>
        Current(ref defensePlan, Team.MainDefenseStrategy, Team.SecondaryDefenseStrategy, isOffense: false);

    private List<BasketballPlayer> Bench => bench ??= Team.ListPlayers.FindAll(player => !Floor.Contains(player));

    public BasketGameStats LineOf(BasketballPlayer player)
    {
        ref var line = ref CollectionsMarshal.GetValueRefOrAddDefault(BoxScore, player.id, out _);
        return line ??= new BasketGameStats { IsBlacktopMode = isBlacktop };
    }

    public void TireFloor()
    {
        foreach (var player in Floor)
        {
            player.UseGameEnergy(1);
        }
    }

    public void RegenEnergyForBench()
    {
        foreach (var player in Bench)
        {
            player.RegenGameEnergy(1);
        }
    }

    public void Substitute(BasketballPlayer player, BasketballPlayer replacement)
    {
        var slot = Floor.IndexOf(player);
        if (slot < 0 || Floor.Contains(replacement))
        {
            throw new ArgumentException("A substitution takes one player on the floor and one off it.");
        }

        Floor[slot] = replacement;
        bench = null;
    }

    public void ReplaceTiredPlayers()
    {
        Rotation.PickFreshFive(Team, Floor);
        bench = null;
    }

    /// <summary>Ends a league game for every player of the roster, which gives each a line in the box score.</summary>
    public void FinishGame(bool hasWon)
    {
        foreach (var (index, player) in Team.ListPlayers.Index())
        {
            var line = LineOf(player);
            player.FinishGame(hasWon, line.HasPlayed, line.GameSuccess, index < BasketGameConsts.PlayersOnFloor);
        }
    }

    /// <summary>
    /// Goes on with the league's own club and players. The slot of a player who has left the club goes to the first
    /// on its bench.
    /// </summary>
    public void BindTo(BasketballTeam club, bool isMatchFinished)
    {
        foreach (var copy in Team.ListPlayers)
        {
            club.getBasketballPlayerById(copy.id)?.TakeMatchProgressFrom(copy, isMatchFinished);
        }

        for (var slot = 0; slot < Floor.Count; slot++)
        {
            Floor[slot] = club.getBasketballPlayerById(Floor[slot].id)
                ?? club.ListPlayers.First(player => !Floor.Contains(player));
        }

        Team = club;
        bench = null;
    }

    private static GamePlan Current(ref GamePlan? plan, int mainId, int secondaryId, bool isOffense)
    {
        if (plan is null || !plan.Is(mainId, secondaryId))
        {
            plan = GamePlan.LookUp(mainId, secondaryId, isOffense);
        }

        return plan;
    }
}
