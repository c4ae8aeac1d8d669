namespace QuorEngine20.Football.Career;

/// <summary>
/// Holds the current career's football season and its game in progress, and the sport's fixed data. The sports share
/// their keys, so it is safe to ask in any career: another sport's records read as none.
/// </summary>
public sealed class FootballDataContainer
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";
    public const int LOGOS_LENGTH = 40;

    private FootballSeason? season;
    private bool hasReadSeason;
    private FootballGame? currentGame;
    private FootballGameStrategies? listGameStrategies;
    private Dictionary<string, List<FootballPlayer>>? listExistingPlayers;
    private FootballFieldPersonaEngine? fieldPersonaEngine;

    private FootballDataContainer()
    {
        StoredTypes.Register(typeof(FootballSeason).Assembly);
        CareerSignal.Changed += RestartGame;
    }

    public static FootballDataContainer Instance { get; } = new();

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    public FootballSeason? GetSeason()
    {
        if (!hasReadSeason)
        {
            season = DataSaver.Load<Season>(DataContainer.PREFS_SEASON, useGameId: true) as FootballSeason;
            hasReadSeason = true;
        }

        return season;
    }

    /// <summary>Stores the season in memory. With none there, the stored one is left as it is.</summary>
    public void SaveSeason(bool saveGameDays)
    {
        if (season is not null)
        {
            SaveSeason(season, saveGameDays);
        }
    }

    public void SaveSeason(FootballSeason season, bool saveGameDays)
    {
        (this.season, hasReadSeason) = (season, true);

        using var batch = DataSaver.BeginBatch();
        DataSaver.Save(DataContainer.PREFS_SEASON, season, useGameId: true);
        if (saveGameDays)
        {
            season.saveGamedays();
        }

        batch.Commit();
    }

    /// <summary>A stored game comes back with copies of its clubs, which the season takes in when it is over.</summary>
    public FootballGame? GetCurrentGame() =>
        currentGame ??= DataSaver.Load<object>(PREFS_CURRENT_GAME, useGameId: true) as FootballGame;

    /// <summary>
    /// Stores the game as it is now, or deletes it when there is none, in the background and in order.
    /// </summary>
    public void SaveCurrentGame(FootballGame? game)
    {
        if (game is null)
        {
            currentGame = null;
        }

        DataSaver.SaveAsync(PREFS_CURRENT_GAME, game, useGameId: true).LogFailure();
    }

    /// <summary>Forgets the season and the game, so that the next use reads those of the current slot.</summary>
    public void RestartGame() => (season, hasReadSeason, currentGame) = (null, false, null);

    /// <summary>The players that seed each city's club. Every career shares them: copy one before he joins.</summary>
    public Dictionary<string, List<FootballPlayer>> getExistingPlayers() =>
        listExistingPlayers ??=
            JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>($"{ResourceFolder}/players");

    public FootballGameStrategies getGameStrategies() =>
        listGameStrategies ??= JsonConverter.FromResFile<FootballGameStrategies>($"{ResourceFolder}/strategies");

    public IFootballOnFieldPersonaEngine getOnFieldPersonaEngine()
    {
        if (fieldPersonaEngine is null)
        {
            var engine = new FootballFieldPersonaEngine();
            engine.Init();
            fieldPersonaEngine = engine;
        }

        return fieldPersonaEngine;
    }
}
