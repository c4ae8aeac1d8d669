namespace QuorEngine20.Basketball.Career;

/// <summary>Holds the current career's season and its match in progress, and the sport's fixed data.</summary>
public sealed class BasketballDataContainer
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    private BasketballSeason? season;
    private BasketballGame? currentGame;
    private Task currentGameSave = Task.CompletedTask;
    private Dictionary<string, List<BasketballPlayer>>? listExistingPlayers;
    private IOnCourtPersonaEngine? fieldPersonaEngine;

    private BasketballDataContainer() => CareerSignal.Changed += RestartGame;

    public static BasketballDataContainer Instance { get; } = new();

    public BasketballGameStrategies GameStrategies
    {
        get => field ??= BasketballGameStrategies.Load();
        set;
    }

    /// <summary>The season of a career that has been founded. Ask anew after a step that failed.</summary>
    /// <exception cref="InvalidOperationException">The current slot holds no season.</exception>
    public BasketballSeason Season =>
        GetSeason() ?? throw new InvalidOperationException("The current career has no season.");

    /// <summary>The coach's club in <see cref="Season"/>.</summary>
    public BasketballTeam CoachTeam => Season.GetClub(DataContainer.Instance.getPlayerTeamId());

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    private bool isCurrentGameSaveLocked => !currentGameSave.IsCompleted;

    public BasketballSeason? GetSeason() =>
        season ??= DataSaver.Load<BasketballSeason>(DataContainer.PREFS_SEASON, useGameId: true);

    public void SaveSeason(bool saveGameDays) => SaveSeason(Season, saveGameDays);

    public void SaveSeason(BasketballSeason season, bool saveGameDays)
    {
        using var batch = DataSaver.BeginBatch();
        this.season = season;
        DataSaver.Save(DataContainer.PREFS_SEASON, season, useGameId: true);
        if (saveGameDays)
        {
            season.saveGamedays();
        }

        batch.Commit();
    }

    /// <summary>Stores the season as it is now, without keeping the caller waiting for the disk.</summary>
    public async Task SaveSeasonAsync(bool saveGameDays)
    {
        using var batch = DataSaver.BeginBatch();
        SaveSeason(saveGameDays);
        await batch.CommitAsync();
    }

    /// <summary>
    /// The match in progress, between the season's own clubs and players. One that is not today's open fixture is
    /// discarded.
    /// </summary>
    public BasketballGame? GetCurrentGame()
    {
        currentGame ??= DataSaver.Load<BasketballGame>(PREFS_CURRENT_GAME, useGameId: true);
        if (currentGame is not null && !TryBindToSeason(currentGame))
        {
            SaveCurrentGame(null);
        }

        return currentGame;
    }

    /// <summary>
    /// Stores the match in progress in the background, unless its last save is still running; null deletes it, always.
    /// </summary>
    public void SaveCurrentGame(BasketballGame? game)
    {
        currentGame = game;
        if (game is null)
        {
            DataSaver.Delete(PREFS_CURRENT_GAME, useGameId: true);
        }
        else if (!isCurrentGameSaveLocked)
        {
            currentGameSave = DataSaver.SaveAsync(PREFS_CURRENT_GAME, game, useGameId: true);
            currentGameSave.LogFailure();
        }
    }

    /// <summary>Forgets the season and the match, so that the next use reads those of the current slot.</summary>
    public void RestartGame()
    {
        season = null;
        currentGame = null;
        currentGameSave = Task.CompletedTask;
    }

    public void LoadGameSave(BasketballSeason season) => this.season = season;

    /// <summary>
    /// The seeded players of each city, and the legends under <see cref="SportsTeam.FREE_AGENTS_NAME"/>. They are
    /// shared by every career: copy one before he joins a club.
    /// </summary>
    public Dictionary<string, List<BasketballPlayer>> getExistingPlayers() =>
        listExistingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>("Data/players");

    /// <summary>Makes the commentary engine, the first time that it is given lines.</summary>
    public void InitFieldPersonaEngine(PersonaCourtSamples? samples)
    {
        if (samples is not null && fieldPersonaEngine is null)
        {
            fieldPersonaEngine = new OnCourtPersonaEngine();
            fieldPersonaEngine.Init(samples);
        }
    }

    public IOnCourtPersonaEngine? getOnFieldPersonaEngine() => fieldPersonaEngine;

    /// <summary>Keeps a season that a failed step has left half changed from ever being stored.</summary>
    internal void EnsureCurrent(BasketballSeason held)
    {
        if (held != GetSeason())
        {
            throw new InvalidOperationException("The season is out of date: the career has been read again since.");
        }
    }

    private bool TryBindToSeason(BasketballGame game) =>
        GetSeason() is { } league
        && league.IsAwaitingResultOf(game)
        && game.TryBindTo(league.GetClub(game.HomeTeam.id), league.GetClub(game.VisitorTeam.id));
}
