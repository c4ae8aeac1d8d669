namespace QuorEngine20.Football.Roster;

/// <summary>
/// A football club. This file holds its roster; its making, its calls and its money have a file each.
/// </summary>
public sealed partial class FootballTeam : SportsTeam
{
    public const int PLAYERS_PER_SQUAD = 11;
    public const int DEFAULT_FIELD_POSITION = 100;

    public const int COACHING_PASSING = 1;
    public const int COACHING_RUNNING = 2;
    public const int COACHING_DEFENSE = 3;

    private const int HighestJerseyNumber = 98;
    private const int TradeBaitRating = 75;
    private const int TeamBuildingMorale = 5;

    public FootballTeam()
    {
    }

    public FootballTeam(string city, string teamName, string color) =>
        (this.city, name, this.color) = (city, teamName, color);

    /// <summary>The first eleven of the offense and of the defense play.</summary>
    public List<FootballPlayer> listPlayers { get; set; } = [];

    public int PointsScored { get; set; }

    public int PointsAllowed { get; set; }

    public override string teamCompleteName => NameWithArticle(startsWithLowerCase: false);

    public bool CanFieldBothSquads =>
        listPlayers.Count(player => player.isOffensive()) >= PLAYERS_PER_SQUAD
        && listPlayers.Count(player => player.isDefensive()) >= PLAYERS_PER_SQUAD;

    public override string getTeamCompleteName(bool startsWithLowerCase) => NameWithArticle(startsWithLowerCase);

    public override FootballPlayer? getPlayerById(string id) => getFootballPlayerById(id);

    public FootballPlayer? getFootballPlayerById(string id) => listPlayers.Find(player => player.id == id);

    public override FootballPlayer? getPlayerByName(string playerName) =>
        listPlayers.Find(player => player.name.Equals(playerName, StringComparison.OrdinalIgnoreCase));

    /// <exception cref="NotImplementedException">Always: ratings of different positions do not compare.</exception>
    public override SportsPlayer? getBestPlayer() =>
        throw new NotImplementedException("A football club names no best player.");

    /// <summary>Appends a player, and hands him a jersey number that is free.</summary>
    /// <exception cref="InvalidCastException">He plays another sport.</exception>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff = false)
    {
        var player = (FootballPlayer)newPlayer;
        var worn = listPlayers.Select(teammate => teammate.JerseyNumber);
        player.JerseyNumber = Enumerable.Range(1, HighestJerseyNumber).Except(worn).ToList().Sample();
        player.lastTeamId = id;
        listPlayers.Add(player);
    }

    public void removePlayerById(string playerId) => listPlayers.RemoveAll(player => player.id == playerId);

    public void releasePlayer(FootballPlayer player) => removePlayerById(player.id);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers) =>
        listPlayers.RemoveAll(listFreeAgentPlayers.ToHashSet().Contains);

    public List<FootballPlayer> getPotentialReplacementPlayers(FootballPlayer playerToReplace, int position) =>
        listPlayers.FindAll(player => player.playerPosition == position && player.id != playerToReplace.id);

    /// <summary>Logs a failure, and changes nothing, unless both are on the roster.</summary>
    public void swapPlayers(FootballPlayer playerToReplace, FootballPlayer replacementPlayer) => Logger.Guard(() =>
        listPlayers.Swap(listPlayers.IndexOf(playerToReplace), listPlayers.IndexOf(replacementPlayer)));

    /// <summary>The proven player who stands lowest on the roster, never the first; failing that, the last.</summary>
    public FootballPlayer getBatterForTrade() =>
        listPlayers.Skip(1).LastOrDefault(player =>
            player.playerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE && player.getPlayerRating() > TradeBaitRating)
        ?? listPlayers[^1];

    public List<FootballPlayer> getListPlayers() => listPlayers;

    public void setListPlayers(List<FootballPlayer> listPlayers) => this.listPlayers = listPlayers;

    public void onTeamOrganized(List<FootballPlayer> newListPlayers) => setListPlayers(newListPlayers);

    public void organizePositions() => FootballTeamHelper.organizeTeam(this);

    public List<FootballPlayer> getListPlayersOnOffense(bool onField) => Squad(player => player.isOffensive(), onField);

    public List<FootballPlayer> getListPlayersOnDefense(bool onField) => Squad(player => player.isDefensive(), onField);

    public List<FootballPlayer> getListPlayersOnSpecialTeam() =>
        listPlayers.FindAll(player => player.isInSpecialTeam());

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    public void ApplyCoachingTeamBuildingBonus()
    {
        if (coachingStyle == COACHING_TEAM_BUILDING)
        {
            listPlayers.ForEach(player => player.addOrRemoveMorale(TeamBuildingMorale));
        }
    }

    /// <summary>Removes the players who are too old, and returns them. The coach's own play on for longer.</summary>
    public List<FootballPlayer> RetireOldPlayers(bool isPlayerTeam)
    {
        var limit = isPlayerTeam ? GameConsts.AGE_TO_RETIRE_FOR_GOOD : GameConsts.AGE_TO_RETIRE_FOR_GOOD_AI;
        var retirees = listPlayers.FindAll(player => player.shouldRetireBecauseOfAge(limit));
        removeGivenPlayers(retirees);
        return retirees;
    }

    /// <param name="reinitStatsForNewSeason">False closes the players' seasons without resting or ageing them.</param>
    /// <param name="shouldChangeStrategy">Whether the club forgets what it has learned of the playbook.</param>
    public void upgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        foreach (var player in listPlayers)
        {
            if (reinitStatsForNewSeason)
            {
                player.updatePlayerAfterSeason(isPreseason);
            }
            else
            {
                player.evolvePlayerIfNeeded();
            }
        }

        if (shouldChangeStrategy)
        {
            StrategyLearner.Reset();
        }

        reinitElo();
        PointsScored = PointsAllowed = 0;
    }

    private List<FootballPlayer> Squad(Func<FootballPlayer, bool> belongs, bool onField) =>
        [.. listPlayers.Where(belongs).Take(onField ? PLAYERS_PER_SQUAD : listPlayers.Count)];
}
