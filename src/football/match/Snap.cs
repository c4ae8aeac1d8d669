namespace QuorEngine20.Football.Match;

/// <summary>The two sides as they line up for a run or a pass, and what each has called.</summary>
internal sealed record Snap(
    FootballTeam Offense,
    FootballTeam Defense,
    FootballGameStrategy OffenseCall,
    FootballGameStrategy DefenseCall,
    IFootballOnFieldPersonaEngine Commentary)
{
    public List<FootballPlayer> Attackers { get; } = Offense.getListPlayersOnOffense(onField: true);

    public List<FootballPlayer> Defenders { get; } = Defense.getListPlayersOnDefense(onField: true);

    public FootballPlayer Quarterback => Attackers[0];

    public bool IsCountered => OffenseCall.type == DefenseCall.counter;

    /// <summary>The defensive tackles who get past the guards.</summary>
    public List<FootballPlayer> getTacklingPlayers() => [.. Duel(guard: 4, tackle: 2), .. Duel(guard: 5, tackle: 3)];

    /// <summary>The defender across from an attacker; the last one when the defense is short.</summary>
    public FootballPlayer getDefenderAtIndex(int index) => Defenders[Math.Min(index, Defenders.Count - 1)];

    public bool tryToSackQuaterback(FootballPlayer rusher) =>
        FootballGameHelper.tryToSackQb(Quarterback, rusher, IsCountered);

    public int Throw(double malus) => FootballGameHelper.tryToMakePass(
        Quarterback, malus, OffenseCall, DefenseCall, IsCountered, Offense.coachingStyle, Defense.coachingStyle);

    public int Rush(FootballPlayer rusher, FootballPlayer tackler, bool isRunningPlay) => FootballGameHelper.tryToRush(
        rusher,
        tackler,
        isRunningPlay,
        OffenseCall,
        DefenseCall,
        IsCountered,
        Offense.coachingStyle,
        Defense.coachingStyle);

    private FootballPlayer[] Duel(int guard, int tackle) =>
        FootballGameHelper.tryToPassGuard(Attackers[guard], Defenders[tackle], IsCountered) ? [Defenders[tackle]] : [];
}
