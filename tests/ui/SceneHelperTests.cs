/*
 * Covers three helpers behind the screens: searching and emptying a widget tree, looking up label
 * texts by key, and mixing sound. The sound test swaps in a mixer that writes down its calls, so
 * their order can be compared.
 */
namespace Zlt20.Ui.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSearchFindsTheShallowestNamesakeAndEmptyingSparesInactiveChildren()
    {
        var shallow = new Stack { Name = "x" }.Hidden();
        // The deeper namesake comes first among the children, so a depth-first search would return
        // it. The right one is hidden, which must not keep it from being found.
        var parent = new Stack { new Stack { new Stack { Name = "x" } }, shallow };
        Assert.Same(shallow, SceneObjectUtils.FindDeepChild(parent, "x"));

        parent.DestroyAllChildren();
        Assert.Same(shallow, Assert.Single(parent.Children));
    }

    [Fact]
    public void ALabelKeepsATextThatIsNoKey()
    {
        Assert.Equal("Close", new TranslatableText("close", TextStyles.Body).Text);
        Assert.Equal("as typed", new TranslatableText("as typed", TextStyles.Body).Text);
        Assert.Equal("no_such_key", new TranslatableText("no_such_key", TextStyles.Body).Text);
        // Unlike the label, the component shows nothing for an unknown key, and does not keep the
        // old text.
        Assert.Equal("", new TranslatableComponent(new Label("old", TextStyles.Body), "no_such_key").Text.Text);
        Assert.Equal(2, host.Log.TakeErrors().Count);
    }

    [Fact]
    public void AnAmbienceThatIsPlayingComesForwardWithoutStartingOver()
    {
        var mixer = new RecordingMixer();
        using var fx = new FxManager(mixer) { AmbiantMusics = ["crowd"], BackgroundMusics = ["anthem"] };

        fx.PlayAmbiant(0);
        fx.PlayMusic(0);
        fx.PlayAmbiant(0);

        // The last call adds a transition but no second "crowd", as the clip is still playing.
        Assert.Equal(["crowd", "ambience-forward 2", "anthem", "music-forward 1", "ambience-forward 2"], mixer.Calls);
    }

    private sealed class RecordingMixer : ISoundMixer
    {
        public List<string> Calls { get; } = [];

        public void Play(string channel, string clip) => Calls.Add(clip);

        public void Stop(string channel) => Calls.Add($"stop {channel}");

        /// <summary>
        /// Seconds is the whole-second part of the time, so two seconds are written as
        /// "ambience-forward 2".
        /// </summary>
        public void TransitionTo(string snapshot, TimeSpan duration) => Calls.Add($"{snapshot} {duration.Seconds}");
    }
}
