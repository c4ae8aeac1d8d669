namespace QuorEngine20.Core.Store;

public sealed partial class DataContainer
{
    public const string PREFS_PLAYER = "PREFS_PLAYER";
    public const string PREFS_MINOR_TEAM = "PREFS_MINOR_TEAM";
    public const string PREFS_GAMEDAY = "PREFS_GAMEDAY";
    public const string PREFS_TRADE_OFFERS = "PREFS_TRADE_OFFERS";
    public const string PREFS_DRAFT = "PREFS_DRAFT";
    public const string PREFS_WATCH_LIST = "PREFS_WATCH_LIST";
    public const string PREFS_SEASON_HISTORY = "PREFS_SEASON_HISTORY";

    /// <summary>The records that the player chose to play on without, since the last backup.</summary>
    public const string PREFS_SET_ASIDE = "PREFS_SET_ASIDE";

    /// <summary>Read and written by each sport's own container.</summary>
    public const string PREFS_SEASON = "PREFS_SEASON";

    private IMinorTeam? minorTeam;
    private List<string>? listWatchList;

    private PlayerProfile? Player { get; set; }

    /// <summary>The coach's profile; none until the club is founded.</summary>
    public PlayerProfile? GetPlayer() => Player ??= Load<PlayerProfile>(PREFS_PLAYER);

    /// <summary>The profile of a career whose club is known to be founded.</summary>
    public PlayerProfile RequirePlayer() =>
        GetPlayer() ?? throw new InvalidOperationException("The career has no profile.");

    public void SavePlayer() => SaveIfLoaded(PREFS_PLAYER, Player);

    public void SavePlayer(PlayerProfile player)
    {
        Player = player;
        SavePlayer();
    }

    public string getPlayerTeamId() => RequirePlayer().TeamId;

    /// <summary>
    /// The coach's minor team, made on first use but not yet stored; none when it is another sport's.
    /// </summary>
    public T? getMinorTeam<T>()
        where T : MinorTeam, new()
    {
        minorTeam ??= Load<MinorTeam>(PREFS_MINOR_TEAM)
            ?? MinorTeam.CreateNewMinorTeam<T>(
                getTeamData().listTeamNames, getTeamData().listCities, getListLastNames());
        return minorTeam as T;
    }

    public void saveMinorTeam() => SaveIfLoaded(PREFS_MINOR_TEAM, minorTeam);

    public void LoadGameSave(PlayerProfile? player, IMinorTeam? minorTeam)
    {
        Player = player;
        this.minorTeam = minorTeam;
    }

    public T? getGameDay<T>(string gamedayId)
        where T : GameDay => Load<T>(PREFS_GAMEDAY + gamedayId);

    public void saveGameDay(GameDay gameDay) => Save(PREFS_GAMEDAY + gameDay.id, gameDay);

    public void deleteGameDay(string gamedayId) => DataSaver.Delete(PREFS_GAMEDAY + gamedayId, useGameId: true);

    public List<TradeOffer> getListTradeOffers() => Load<List<TradeOffer>>(PREFS_TRADE_OFFERS) ?? [];

    public void saveTradeOffers(List<TradeOffer> listTradeOffers) => Save(PREFS_TRADE_OFFERS, listTradeOffers);

    public T? GetDraftClass<T>()
        where T : class => Load<T>(PREFS_DRAFT);

    /// <summary>Stores the draft class, or deletes it when there is none.</summary>
    public void SaveDraftClass<T>(T? draftClass)
        where T : class => Save(PREFS_DRAFT, draftClass);

    public T GetDraftEngine<T>()
        where T : new() => new();

    /// <summary>The ids of the players that the coach follows.</summary>
    public List<string> GetWatchList() => listWatchList ??= Load<List<string>>(PREFS_WATCH_LIST) ?? [];

    public void SaveWatchList() => Save(PREFS_WATCH_LIST, GetWatchList());

    public List<T> GetSeasonHistory<T>()
        where T : SportsSeasonHistory => Load<List<T>>(PREFS_SEASON_HISTORY) ?? [];

    public Task SaveSeasonHistory<T>(List<T> listHistory)
        where T : SportsSeasonHistory => DataSaver.SaveAsync(PREFS_SEASON_HISTORY, listHistory, useGameId: true);

    private T? Load<T>(string key) => DataSaver.Load<T>(key, useGameId: true);

    private void Save(string key, object? value) => DataSaver.Save(key, value, useGameId: true);

    // Saving an empty cache would delete the record that it has not read yet.
    private void SaveIfLoaded(string key, object? cached)
    {
        if (cached is not null)
        {
            Save(key, cached);
        }
    }
}
