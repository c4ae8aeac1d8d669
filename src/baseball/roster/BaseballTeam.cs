/*
 * Holds a club's roster as two ordered lists, one of batters and one of pitchers, and answers
 * lookups, lineup queries and roster changes from them. Position in a list carries meaning: the
 * front of listBatters is the lineup, and the rotation stands ahead of the bullpen in
 * listPitchers. Additions go through addNewPlayer, which sends pitchers on to addNewPitcher, and
 * the single-player removals end in removeGivenPlayers. Players, ListStarters, ListRelievers and
 * BattingLineup build a new list on each read, so changing such a list leaves the roster alone,
 * while changing a player in it changes the club's own player.
 */
namespace QuorEngine20.Baseball.Roster;

/// <summary>A baseball club, or the pool of free agents.</summary>
public sealed partial class BaseballTeam : SportsTeam
{
    public const int COACHING_FOCUS_BATTERS = 1;
    public const int COACHING_FOCUS_PITCHERS = 2;
    public const int COACHING_FOCUS_DEFENSE = 3;
    public const int COACHING_FOCUS_HR = 4;

    /// <summary>
    /// These codes start at 0, so a club whose pitchingStrategy was never set plays the regular
    /// strategy.
    /// </summary>
    public const int PITCHING_STRATEGY_REGULAR = 0;
    public const int PITCHING_STRATEGY_QUICK_REPLACE = 1;
    public const int PITCHING_STRATEGY_KEEP_LONGER = 2;
    public const int PITCHING_STRATEGY_GO_COMPLETE_GAMES = 3;

    public BaseballTeam()
    {
    }

    /// <summary>
    /// The city and color parameters hide the members of the same name, hence "this" on those two
    /// only.
    /// </summary>
    public BaseballTeam(string city, string teamName, string color) =>
        (this.city, name, this.color) = (city, teamName, color);

    /// <summary>The first nine are the batting order.</summary>
    public List<BaseballBatter> listBatters { get; set; } = [];

    /// <summary>The rotation comes first, headed by the next game's starter.</summary>
    public List<BaseballPitcher> listPitchers { get; set; } = [];

    /// <summary>How readily its runners steal, from 1 to 5.</summary>
    public int stealStrategy { get; set; } = 3;

    public int pitchingStrategy { get; set; }

    public int draftBattersStrategy { get; set; } = DrawDraftStrategy();

    public int draftPitchersStrategy { get; set; } = DrawDraftStrategy();

    /// <summary>
    /// A new learner draws its starting scores at random, so two new clubs may sort their lineups
    /// differently.
    /// </summary>
    public TeamStrategyLearner teamStrategyLearner { get; set; } = new();

    /// <summary>The batters, then the pitchers, in a list of their own.</summary>
    public List<BaseballPlayer> Players => [.. listBatters, .. listPitchers];

    /// <summary>
    /// Filtered anew on each read and kept in the order of listPitchers, so its Count is also the
    /// index just past the rotation, as long as the rotation is unbroken at the front.
    /// </summary>
    public List<BaseballPitcher> ListStarters => listPitchers.FindAll(pitcher => pitcher.IsInRotation);

    public List<BaseballPitcher> ListRelievers => listPitchers.FindAll(pitcher => !pitcher.IsInRotation);

    /// <summary>
    /// Take stops early on a short roster: with seven batters this holds seven and does not throw.
    /// </summary>
    public List<BaseballBatter> BattingLineup => [.. listBatters.Take(BATTING_LINEUP_COUNT)];

    /// <summary>The lineup without its designated hitter.</summary>
    public List<BaseballBatter> Fielders =>
        BattingLineup.FindAll(batter => batter.currentPosition != BaseballBatter.DH_POSITION);

    /// <summary>The mean fielding of a full lineup; 0 for a short one.</summary>
    public int TeamDefenseRating => listBatters.Count >= BATTING_LINEUP_COUNT && Fielders is { Count: > 0 } fielders
        ? fielders.Sum(fielder => fielder.getRealDefenseRating()) / fielders.Count
        : 0;

    public override string teamCompleteName => getTeamCompleteName(startsWithLowerCase: false);

    public override string getTeamCompleteName(bool startsWithLowerCase) => NameWithArticle(startsWithLowerCase);

    public BaseballBatter? getBatterById(string? playerId) => listBatters.Find(batter => batter.id == playerId);

    public BaseballPitcher? getPitcherById(string? playerId) => listPitchers.Find(pitcher => pitcher.id == playerId);

    public BaseballBatter? getBatterByName(string playerName) => listBatters.Find(batter => batter.name == playerName);

    public BaseballPitcher? getPitcherByName(string playerName) =>
        listPitchers.Find(pitcher => pitcher.name == playerName);

    /// <summary>
    /// Ignores case and returns the first match, or null if nobody plays there. Being searched in
    /// list order, a batter in the lineup is found before one on the bench.
    /// </summary>
    public BaseballBatter? getBatterByPosition(string position) =>
        listBatters.Find(batter => batter.currentPosition.Equals(position, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Batters are searched first and pitchers only if that finds nobody. The cast gives both sides
    /// of ?? a common type.
    /// </summary>
    public override BaseballPlayer? getPlayerById(string id) =>
        (BaseballPlayer?)getBatterById(id) ?? getPitcherById(id);

    public override BaseballPlayer? getPlayerByName(string playerName) =>
        (BaseballPlayer?)getBatterByName(playerName) ?? getPitcherByName(playerName);

    /// <summary>
    /// Looks at batters only, so a pitcher is not returned however good he is; null when the club
    /// has no batters.
    /// </summary>
    public override BaseballBatter? getBestPlayer() => listBatters.MaxBy(batter => batter.CareerWoba);

    /// <summary>Adds a player, unless he is on the club already.</summary>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        // The pitcher branch leaves the duplicate check to addNewPitcher. Anyone else must be a
        // BaseballBatter, or the cast below throws; reorganizePitchingStaff has no effect on him.
        if (newPlayer is BaseballPitcher pitcher)
        {
            addNewPitcher(pitcher, reorganizePitchingStaff);
        }
        else if (getBatterById(newPlayer.id) is null)
        {
            listBatters.Add((BaseballBatter)newPlayer);
        }
    }

    /// <summary>Adds a starter at the end of the rotation, and anyone else at the end of the bullpen.</summary>
    public void addNewPitcher(BaseballPitcher pitcher, bool reorganize = true)
    {
        if (getPitcherById(pitcher.id) is not null)
        {
            return;
        }

        // A starter loses his reliever mark, while anyone else keeps the mark he came with. This
        // comes before the insertion so that the list never holds a starter still marked as a
        // reliever.
        pitcher.isSetAsReliever &= !pitcher.isStarter;
        // With 5 pitchers in the rotation and 7 behind them, a starter goes in at index 5 and
        // anyone else at index 12. The count is taken before he joins the list, so he does not
        // count himself.
        listPitchers.Insert(pitcher.isStarter ? ListStarters.Count : listPitchers.Count, pitcher);
        if (reorganize)
        {
            reorganizePitchers();
        }
    }

    public void removePlayerById(string playerId)
    {
        if (getPlayerById(playerId) is { } player)
        {
            releasePlayer(player);
        }
    }

    public void releasePlayer(BaseballPlayer player) => removeGivenPlayers([player]);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers)
    {
        // The set is filled before either list changes, so a caller may pass a query over this
        // club's own lists. Players who are not on the club are ignored, and the pitching staff is
        // not reorganized afterwards.
        var leaving = listFreeAgentPlayers.ToHashSet();
        listBatters.RemoveAll(leaving.Contains);
        listPitchers.RemoveAll(leaving.Contains);
    }

    /// <summary>
    /// Both new lists are built before either is assigned, so the arguments may come from the
    /// present lists. Later changes to the caller's collections do not reach the roster.
    /// </summary>
    public void UpdatePlayers(IEnumerable<BaseballBatter> batters, IEnumerable<BaseballPitcher> pitchers) =>
        (listBatters, listPitchers) = ([.. batters], [.. pitchers]);

    /// <summary>Cheers up every player of a club whose coach has no other focus.</summary>
    public void applyCoachingTeamBuildingBonus()
    {
        if (coachingStyle == COACHING_TEAM_BUILDING)
        {
            Players.ForEach(player => player.addOrRemoveMorale(COACHING_MORALE_BONUS));
        }
    }

    /// <summary>
    /// Each player gets either the full season update or just the evolution check, not both. The
    /// Elo reset happens in either case, and the draft strategies are redrawn only on request.
    /// </summary>
    public void upgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeDraftStrategy, bool fromPreSeason)
    {
        foreach (var player in Players)
        {
            if (reinitStatsForNewSeason)
            {
                player.updatePlayerAfterSeason(fromPreSeason);
            }
            else
            {
                player.evolvePlayerIfNeeded();
            }
        }

        reinitElo();
        if (shouldChangeDraftStrategy)
        {
            (draftBattersStrategy, draftPitchersStrategy) = (DrawDraftStrategy(), DrawDraftStrategy());
        }
    }

    /// <summary>Releases the players who are too old, which they are sooner on a computer-run club.</summary>
    public List<BaseballPlayer> retireOldPlayers(bool isPlayerTeam)
    {
        var ageToRetire = isPlayerTeam ? GameConsts.AGE_TO_RETIRE_FOR_GOOD : GameConsts.AGE_TO_RETIRE_FOR_GOOD_AI;
        // Players is a copy, so the retiring list stays whole for the caller after the removal
        // below.
        var retiring = Players.FindAll(player => player.shouldRetireBecauseOfAge(ageToRetire));
        removeGivenPlayers(retiring);
        return retiring;
    }

    private static int DrawDraftStrategy() => RandomExtension.NextInt(0, 5);
}
