using QuorEngine20.Core.Engines;

namespace Zlt20.Testing.Careers;

/// <summary>
/// Plays a career without views, through the same operations as the screens. It keeps no career state of its own, so it
/// carries on from wherever the store stands. Each sport supplies its steps and says where its records are.
/// </summary>
public abstract class CareerDriver(TestHost host)
{
    public abstract Season Season { get; }

    public abstract IReadOnlyList<SportsTeam> Clubs { get; }

    /// <summary>
    /// Every player of every roster, pool, draft class and hall of fame, once for each place he is in.
    /// </summary>
    public abstract IEnumerable<SportsPlayer> PlayersEverywhere { get; }

    /// <summary>By title code, how many of each a whole season hands out.</summary>
    public abstract IReadOnlyDictionary<int, int> TitlesPerSeason { get; }

    /// <summary>Which season of the career this is, from 1.</summary>
    public int SeasonNumber => DataContainer.Instance.RequirePlayer().SeasonsCount;

    public CareerAction NextAction => Season switch
    {
        { isOffseason: true } => CareerAction.PassOffseason,
        var season when season.isSeasonComplete() => CareerAction.ChangeSeason,
        { hasToFinishDay: true } => CareerAction.SettleDay,
        { isDraftOpen: true } when HasDraft => CareerAction.Draft,
        _ => HasGameToPlay ? CareerAction.PlayGame : CareerAction.SettleDay,
    };

    protected abstract bool HasGameToPlay { get; }

    /// <summary>Whether the sport runs its draft. One that does not plays on through the draft days.</summary>
    protected virtual bool HasDraft => true;

    /// <summary>Starts the sport's engine in the host's current slot.</summary>
    public abstract void StartEngine();

    /// <summary>Starts the engine and founds a career in a new slot.</summary>
    public void Found()
    {
        DataContainer.Instance.AddNewSave();
        StartEngine();
        FoundClub();

        // The hub does this when it first opens.
        ChallengesEngine.GetInstance().UpdateChallenges().LogFailure();
    }

    /// <summary>Quits and starts again, so that all that is known comes from the disk.</summary>
    public void Reload()
    {
        host.Restart();
        StartEngine();
    }

    /// <summary>Does the <see cref="NextAction"/>.</summary>
    /// <exception cref="InvalidOperationException">A day could not be settled.</exception>
    public async Task StepAsync()
    {
        switch (NextAction)
        {
            case CareerAction.PlayGame:
                await PlayGameAsync();
                break;
            case CareerAction.SettleDay when !await SettleDayAsync():
                throw new InvalidOperationException($"Day {Season.currentDay} could not be settled.");
            case CareerAction.Draft:
                await DraftAsync();
                break;
            case CareerAction.ChangeSeason:
                await ChangeSeasonAsync();
                break;
            case CareerAction.PassOffseason:
                PassOffseasonDay();
                break;
        }
    }

    public async Task PlayUntilAsync(Func<Season, bool> isReached)
    {
        while (!isReached(Season))
        {
            await StepAsync();
        }
    }

    /// <summary>Plays up to the morning of a day of the regular season, this year's or the next.</summary>
    public Task PlayToDayAsync(int day) =>
        PlayUntilAsync(season => season is { isOffseason: false, isPreseason: false } && season.currentDay == day);

    public Task PlayToSeasonEndAsync() => PlayUntilAsync(season => season.isSeasonComplete());

    /// <summary>Plays a part of the coach's game and leaves it stored as in progress, in a sport that can.</summary>
    public virtual void BeginGame()
    {
    }

    /// <summary>The played games of a day as the store has them; null when it lacks the day.</summary>
    public abstract IEnumerable<GameScore>? ReadResults(string gameDayId);

    /// <summary>By name, the box-score figures of the stored regular season, per club and game.</summary>
    public abstract IEnumerable<KeyValuePair<string, double>> BoxScoreAverages();

    /// <summary>Plays the coach's game, or what is left of it, and records the result.</summary>
    public abstract Task PlayGameAsync();

    /// <returns>Whether the day advanced.</returns>
    public abstract Task<bool> SettleDayAsync();

    public virtual Task DraftAsync() => Task.CompletedTask;

    /// <summary>What is wrong, in words, by the rules that only this sport has.</summary>
    public virtual IEnumerable<string> CheckRulesOfTheSport() => [];

    public abstract Task ChangeSeasonAsync();

    /// <summary>Lets an offseason day pass, or ends the offseason.</summary>
    public abstract void PassOffseasonDay();

    protected abstract void FoundClub();
}
