namespace Zlt20.Screens.Tests.Multiplayer;

/// <summary>The base of tests that start in the game-day hub, with a stand-in whose replies they can swap.</summary>
public abstract class MultiplayerFixture : IDisposable
{
    protected MultiplayerFixture() => Server = Game.UseMpServer((path, own) => Replies.GetValueOrDefault(path, own));

    protected static NembraUser Account => NembraService.Instance.GetUserAccount() ?? new NembraUser();

    protected GameHarness Game { get; } = new();

    protected MpServerDouble Server { get; }

    /// <summary>By path.</summary>
    protected Dictionary<string, MpServerDouble.Reply> Replies { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Answer(string path, object reply) =>
        Replies[path] = MpServerDouble.Body(JsonConverter.ToJson(reply));

    /// <summary>Waits for the overlay to lift, and for exactly these toasts to come and go.</summary>
    protected void ExpectToasts(params string[] keys)
    {
        Game.WaitUntil(() => Game.App.Toasts.Messages.Count >= keys.Length);
        Assert.Equal(keys.Select(key => Texts.Get(key)), Game.App.Toasts.Messages);
        Game.WaitOutLoading();
        Game.WaitOutToasts();
    }

    /// <summary>Leaves the multiplayer hub and opens it again, which reloads the account.</summary>
    protected void ReopenHub()
    {
        Game.Press(Key.Escape);
        Game.Click("Multiplayer");
        Game.WaitForScreen<MpDashboardScreen>();
    }

    protected void SpendRankedEnergy()
    {
        for (var games = Account.Energy; games > 0; games--)
        {
            Game.PlayMpGame("Play a ranked game");
        }
    }
}
