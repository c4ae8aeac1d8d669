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

    /// <summary>What a refusal says, with the server's words.</summary>
    protected static string Refused(string key, string said) => Texts.Get("mp_server_said", Texts.Get(key), said);

    /// <summary>Waits for the overlay to lift, and for exactly these toasts to come and go.</summary>
    protected void ExpectToasts(params string[] keys) => ExpectToastTexts([.. keys.Select(key => Texts.Get(key))]);

    /// <inheritdoc cref="ExpectToasts"/>
    protected void ExpectToastTexts(params string[] texts)
    {
        Game.WaitUntil(() => Game.App.Toasts.Messages.Count >= texts.Length);
        Assert.Equal(texts, Game.App.Toasts.Messages);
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
