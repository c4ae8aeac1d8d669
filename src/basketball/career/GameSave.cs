namespace QuorEngine20.Basketball.Career;

/// <summary>A whole career in one record, to be written as JSON for an export or a bug report.</summary>
public sealed class GameSave
{
    public GameSave(PlayerProfile playerProfile, BasketballSeason season)
    {
        var container = DataContainer.Instance;
        PlayerProfile = playerProfile;
        Season = season.WithoutHallOfFame();
        listGameDays = season.listGamedaysIds.ConvertAll(container.getGameDay<BasketballGameDay>);
        minorTeam = container.getMinorTeam<BasketballMinorTeam>();
        draftClass = container.GetDraftClass<BasketballDraftClass>();
        listStadiums = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums();
        listUniversities = UniversityEngine.GetInstance().GetListUniversities();
        currentGame = BasketballDataContainer.Instance.GetCurrentGame();
        ListPersonaMessages = [.. container.getPostmanEngine().GetListAllMessages()];
        mapHallOfFame = season.mapHallOfFame.ToDictionary(
            hall => hall.Key, hall => hall.Value.ConvertAll(player => player as BasketballPlayer));
    }

    public PlayerProfile PlayerProfile { get; }

    /// <summary>Without its hall of fame, which is in <see cref="mapHallOfFame"/>.</summary>
    public BasketballSeason Season { get; }

    /// <summary>In calendar order, with null for a day whose record is missing.</summary>
    public List<BasketballGameDay?> listGameDays { get; }

    public BasketballMinorTeam? minorTeam { get; }

    public BasketballDraftClass? draftClass { get; }

    public List<Stadium>? listStadiums { get; }

    public List<UniversityData>? listUniversities { get; }

    public BasketballGame? currentGame { get; }

    /// <summary>Every mail of the inbox, oldest first.</summary>
    public List<PostmanMessage> ListPersonaMessages { get; }

    public Dictionary<string, List<BasketballPlayer?>> mapHallOfFame { get; }
}
