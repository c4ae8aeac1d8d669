namespace Zlt20.Workbench.Monkey;

/// <summary>One stay of the monkey in a fresh game, and the watch kept over it.</summary>
/// <param name="reached">Collects the names of the screens that open.</param>
internal sealed class Visit(int seed, HashSet<string> reached)
{
    private const int TrailLength = 12;
    private const int StepsBetweenAudits = 200;
    private const int FullDiskPercent = 3;

    /// <summary>Longer than the longest wait in the game, which is for a server that does not answer.</summary>
    private const double PatienceSeconds = 45;

    private readonly Queue<string> trail = new();

    /// <summary>The monkey's last moves, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public void Play(int steps)
    {
        var points = Enum.GetValues<CareerPoint>();
        using var game = new GameHarness(points[seed % points.Length], seed);
        var random = new Random(seed);
        var paws = new Paws(game, random);
        for (var step = 1; step <= steps; step++)
        {
            var screen = game.App.ScreenManager?.currentScreen?.GetType().Name ?? game.App.SceneName ?? "";
            reached.Add(screen);
            var move = paws.Choose(screen);
            var isDiskFull = move.MaySave && random.Next(100) < FullDiskPercent;
            Remember($"{move.Name} on {screen}{(isDiskFull ? " with a full disk" : "")}");
            if (isDiskFull)
            {
                MakeOnFullDisk(game, move);
            }
            else
            {
                move.Make();
            }

            if (!IsPlayable(game))
            {
                game.WaitUntil(() => IsPlayable(game), PatienceSeconds, "the game to take input again");
            }

            if (step % StepsBetweenAudits == 0 || step == steps)
            {
                Audit(game);
            }
        }
    }

    /// <summary>The disk's refusals may be logged, but nothing else may go wrong because of them.</summary>
    private static void MakeOnFullDisk(GameHarness game, Paws.Move move)
    {
        game.Host.Files.FailsWhen = _ => true;
        var errors = game.Provoke(() =>
        {
            move.Make();
            game.Host.Files.FailsWhen = null;
            game.Settle();
        });
        if (errors.Find(error => error.Exception?.GetBaseException() is not IOException) is { } unrelated)
        {
            throw new InvalidOperationException(unrelated.ToString());
        }
    }

    private static bool IsPlayable(GameHarness game) =>
        !game.All<LoadingOverlay>().Exists(overlay => overlay.IsOpen) && game.Controls().Count > 0;

    private static void Audit(GameHarness game)
    {
        if (BasketballDataContainer.Instance.GetSeason() is not null
            && LeagueInvariants.Check(game.Career) is [_, ..] faults)
        {
            throw new InvalidOperationException(string.Join(Environment.NewLine, faults));
        }
    }

    private void Remember(string move)
    {
        trail.Enqueue(move);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
