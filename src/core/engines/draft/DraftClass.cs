namespace QuorEngine20.Core.Engines;

/// <summary>The prospects of the coming draft, and what the coach has found out about them.</summary>
[Stored]
public abstract class DraftClass
{
    /// <summary>Prospects come from this many universities, the first of the catalogue.</summary>
    public const int UniversitiesCount = 9;

    private const int YoungestProspect = 17;
    private const int OldestProspect = 21;
    private const int NicknameChance = 5;
    private const int ScoutingRollLimit = 50;
    private const int FriendshipToRevealBest = 3;

    /// <summary>The ids of the coach's favourites, in the random order in which the scouts visit them.</summary>
    public List<string> listFavoritePlayers { get; set; } = [];

    /// <summary>The ids of the prospects whose ratings the coach can see. An id may stand here twice.</summary>
    public List<string> listRevealedPlayers { get; set; } = [];

    /// <summary>Makes a new class, spreads it over the universities, and stores both.</summary>
    public static T GenerateDraftClass<T>(IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
        where T : DraftClass, new()
    {
        var universityEngine = UniversityEngine.GetInstance();
        var draftClass = new T();
        var prospects = draftClass.GeneratePlayers();
        foreach (var prospect in prospects)
        {
            prospect.universityId = RandomExtension.NextInt(0, UniversitiesCount - 1);
            prospect.age = RandomExtension.NextInt(YoungestProspect, OldestProspect);
            addPlayerNickname(personaEngine, prospect);
            universityEngine.GetUniversityById(prospect.universityId)?.ApplySpecialtiesOnPlayer(prospect);
        }

        var prospectsByUniversity = prospects.ToLookup(prospect => prospect.universityId);
        foreach (var university in universityEngine.GetListUniversities() ?? [])
        {
            if (prospectsByUniversity.Contains(university.Id))
            {
                university.OnListPlayersGenerated(prospectsByUniversity[university.Id], draftClass.GetProspectRating);
            }
        }

        SendUniversityReportFromDraftClass(prospectsByUniversity, draftClass);

        using var batch = DataContainer.Instance.DataSaver.BeginBatch();
        DataContainer.Instance.SaveDraftClass(draftClass);
        universityEngine.SaveListUniversities().LogFailure();
        batch.Commit();
        return draftClass;
    }

    /// <summary>
    /// A friendly university reveals its best prospect, and the closest of friends reveals them all. Every university
    /// starts the year's count of drafted players afresh.
    /// </summary>
    public static void SendUniversityReportFromDraftClass(
        ILookup<int, SportsPlayer> prospectsByUniversity, DraftClass draftClass)
    {
        foreach (var university in UniversityEngine.GetInstance().GetListUniversities() ?? [])
        {
            var prospects = prospectsByUniversity[university.Id];
            if (university.Friendship >= FriendshipToRevealBest
                && prospects.MaxBy(prospect => prospect.getPlayerRating()) is { } best)
            {
                draftClass.listRevealedPlayers.Add(best.id);
            }

            if (university.Friendship == UniversityData.MaxFriendship)
            {
                draftClass.listRevealedPlayers.AddRange(prospects.Select(prospect => prospect.id));
            }

            university.ReinitRankingPoints();
        }
    }

    /// <summary>A day's scouting of the stored class, if there is one.</summary>
    public static void manageDraftClass(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        if (DataContainer.Instance.GetDraftClass<DraftClass>() is { } draftClass)
        {
            draftClass.potentiallySendScoutReport(playerTeam, postmanEngine);
            DataContainer.Instance.SaveDraftClass(draftClass);
        }
    }

    /// <summary>Gives a nickname to one player in twenty.</summary>
    public static void addPlayerNickname(IPersonaEngine personaEngine, SportsPlayer player)
    {
        if (RandomExtension.RollD100() <= NicknameChance)
        {
            player.nickname = personaEngine.getNicknameForPlayer(player).Item1.name;
        }
    }

    public abstract T? getPlayerById<T>(string playerId)
        where T : SportsPlayer;

    /// <summary>The points that a pick adds to its club's draft grade.</summary>
    /// <param name="draftRound">0 for the first round.</param>
    public abstract int getDraftPickQuality(SportsPlayer player, int draftRound);

    /// <summary>The whole rating that a prospect is shown with: what he adds to a grade in the first round.</summary>
    public int GetProspectRating(SportsPlayer player) => getDraftPickQuality(player, draftRound: 0);

    /// <summary>The size of a new class.</summary>
    public abstract int GetPlayersCount();

    /// <summary>Fills the class with new prospects and returns them.</summary>
    public abstract List<SportsPlayer> GeneratePlayers();

    public void addFavoritePlayer(SportsPlayer player)
    {
        listFavoritePlayers.Add(player.id);
        listFavoritePlayers.Shuffle();
    }

    public void removeFavoritePlayer(SportsPlayer player) => listFavoritePlayers.Remove(player.id);

    public bool IsFavorite(SportsPlayer player) => listFavoritePlayers.Contains(player.id);

    public bool IsRevealed(SportsPlayer player) => listRevealedPlayers.Contains(player.id);

    public int GetFavoritesCount() => listFavoritePlayers.Count;

    /// <summary>A day's scouting, which reveals the next favourite about every other time.</summary>
    public void potentiallySendScoutReport(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        if (listFavoritePlayers.Find(id => !listRevealedPlayers.Contains(id)) is { } prospectId
            && RandomExtension.RollD100() < ScoutingRollLimit
            && getPlayerById<SportsPlayer>(prospectId) is { } prospect)
        {
            listRevealedPlayers.Add(prospectId);
            postmanEngine.sendDraftScoutingReport(playerTeam, prospect);
        }
    }
}
