namespace QuorEngine20.Basketball.Roster;

/// <summary>A club of the league. The free-agent pool, a street team and an online opponent are teams too.</summary>
public sealed partial class BasketballTeam : SportsTeam
{
    private const int HighestJersey = 98;

    public BasketballTeam()
    {
    }

    public BasketballTeam(string city, string teamName, string color)
    {
        this.city = city;
        name = teamName;
        this.color = color;
    }

    /// <summary>The roster in lineup order: the first five start.</summary>
    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    /// <summary>This season's.</summary>
    public int PointsScored { get; set; }

    /// <summary>This season's.</summary>
    public int PointsAllowed { get; set; }

    public int PayrollBoostersUsed { get; set; }

    public override string teamCompleteName => getTeamCompleteName(startsWithLowerCase: false);

    public bool IsFreeAgentPool => name == FREE_AGENTS_NAME;

    public bool CanFieldFive => ListPlayers.Count >= BasketGameConsts.PlayersOnFloor;

    /// <summary>Whether the club could still play a match with one player fewer.</summary>
    public bool CanReleasePlayer => ListPlayers.Count > BasketGameConsts.PlayersOnFloor;

    public override string getTeamCompleteName(bool startsWithLowerCase) => NameWithArticle(startsWithLowerCase);

    /// <summary>A new list, which the caller may change.</summary>
    public List<BasketballPlayer> GetStarters() => [.. ListPlayers.Take(BasketGameConsts.PlayersOnFloor)];

    public override BasketballPlayer? getPlayerById(string id) => getBasketballPlayerById(id);

    public BasketballPlayer? getBasketballPlayerById(string id) => ListPlayers.Find(player => player.id == id);

    public override BasketballPlayer? getPlayerByName(string playerName) =>
        ListPlayers.Find(player => player.name == playerName);

    public override SportsPlayer getBestPlayer() =>
        throw new NotImplementedException("A basketball club names no best player.");

    public void SetListPlayers(List<BasketballPlayer> list) => ListPlayers = list;

    /// <summary>Both must be on the roster.</summary>
    public void SwapPlayers(BasketballPlayer playerToReplace, BasketballPlayer replacementPlayer) =>
        ListPlayers.Swap(ListPlayers.IndexOf(playerToReplace), ListPlayers.IndexOf(replacementPlayer));

    /// <summary>Adds him at the end of the bench, with a new jersey. Does nothing if he is on the roster.</summary>
    /// <param name="reorganizePitchingStaff">Means nothing in basketball.</param>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff = false)
    {
        var player = (BasketballPlayer)newPlayer;
        if (ListPlayers.Contains(player))
        {
            return;
        }

        // A free agent remembers his last club, whose hall of fame he enters if nobody signs him.
        if (!IsFreeAgentPool)
        {
            player.lastTeamId = id;
        }

        player.JerseyNumber = DrawFreeJersey() ?? player.JerseyNumber;
        if (player.BaseFieldGoalPercentage == 0)
        {
            player.CalculateBaseStats();
        }

        ListPlayers.Add(player);
    }

    public void removePlayerById(string id) => ListPlayers.RemoveAll(player => player.id == id);

    /// <returns>False, with nothing changed, if he is not on the roster or fewer than five would be left.</returns>
    public bool ReleasePlayer(BasketballPlayer player) => CanReleasePlayer && ListPlayers.Remove(player);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers) =>
        ListPlayers.RemoveAll(listFreeAgentPlayers.Contains);

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    /// <summary>Goes with the reset of the club's row in the standings.</summary>
    public void ResetPoints() => (PointsScored, PointsAllowed) = (0, 0);

    /// <param name="reinitStatsForNewSeason">False leaves the players' season open, and only lets them evolve.</param>
    public void upgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        foreach (var player in ListPlayers)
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

        reinitElo();
        if (shouldChangeStrategy)
        {
            ChangeStrategy();
        }
    }

    /// <summary>Removes the players who are too old. The coach's own stay a few years longer.</summary>
    /// <returns>Those who left.</returns>
    public List<BasketballPlayer> RetireOldPlayers(bool isPlayerTeam)
    {
        var ageToRetire = isPlayerTeam ? GameConsts.AGE_TO_RETIRE_FOR_GOOD : GameConsts.AGE_TO_RETIRE_FOR_GOOD_AI;
        var retiring = ListPlayers.FindAll(player => player.shouldRetireBecauseOfAge(ageToRetire));
        removeGivenPlayers(retiring);
        return retiring;
    }

    /// <returns>Null when every number is worn, as happens in the free-agent pool.</returns>
    private int? DrawFreeJersey()
    {
        var worn = ListPlayers.Select(player => player.JerseyNumber);
        var free = Enumerable.Range(1, HighestJersey).Except(worn).ToList();
        return free.Count > 0 ? free.Draw() : null;
    }
}
