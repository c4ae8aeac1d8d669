/*
 * Turns sound numbers into clip names and passes them to an ISoundMixer, which does the playing. A
 * number is an index into one of the lists, which are set at construction. Effects go to the
 * channel the caller picks, while ambience and music each have their own channel and a snapshot
 * that the mixer moves to on request.
 */
using Zlt20.Platform;

namespace Zlt20.Ui.Services;

/// <summary>
/// Plays effects, ambience and music by their number. The game ships no clips, so the lists start empty.
/// </summary>
public sealed class FxManager : IDisposable
{
    public const int SWORD_ATTACK = 0;
    public const int ATTACK_FAILURE = 1;
    public const int VICTORY = 2;
    public const int MONSTER_APPEARS = 3;
    public const int CLICK = 4;
    public const int CLICK_BACK = 5;
    public const int FIRECAMP = 6;
    public const int DRAW_SWORD = 7;
    public const int LEVEL_UP = 8;
    public const int LOOT = 9;
    public const int TRAP = 10;
    public const int DEATH = 11;

    public const string SfxMediumField = "effects-medium";
    public const string SfxLongField = "effects-long";
    public const string AmbiantChannel = "ambience";
    public const string BgmChannel = "music";
    public const string AmbiantSnapshot = "ambience-forward";
    public const string MusicSnapshot = "music-forward";

    private static readonly TimeSpan AmbiantTransition = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MusicTransition = TimeSpan.FromSeconds(1);

    private readonly ISoundMixer mixer;
    /// <summary>
    /// The ambience last handed to the mixer; -1 matches no list index, so the first valid request
    /// plays.
    /// </summary>
    private int currentAmbiantIndex = -1;

    public FxManager(ISoundMixer mixer)
    {
        this.mixer = mixer;
        if (Instance is not null)
        {
            EngineHost.Log.Error("Duplicated FxManager");
        }

        // A second manager is logged but still takes over, so Instance is the newest one.
        Instance = this;
    }

    public static FxManager? Instance { get; private set; }

    public IReadOnlyList<string> SfxChannels { get; init; } = ["effects", SfxMediumField, SfxLongField];

    public IReadOnlyList<string> SoundEffects { get; init; } = [];

    public IReadOnlyList<string> AmbiantMusics { get; init; } = [];

    public IReadOnlyList<string> BackgroundMusics { get; init; } = [];

    /// <summary>
    /// With the default channels, channel 1 is "effects-medium". An index outside either list
    /// throws before the mixer is called.
    /// </summary>
    public void PlaySound(int sound, int channel) => mixer.Play(SfxChannels[channel], SoundEffects[sound]);

    /// <summary>Brings an ambience forward, without starting it over if it is the one that is playing.</summary>
    public void PlayAmbiant(int index)
    {
        if (index != currentAmbiantIndex)
        {
            mixer.Play(AmbiantChannel, AmbiantMusics[index]);
            // Stored only after the lookup and the play call, so an index that throws is not
            // remembered.
            currentAmbiantIndex = index;
        }

        // Runs even for an unchanged index, because PlayMusic may have moved the mixer to the
        // music snapshot since.
        mixer.TransitionTo(AmbiantSnapshot, AmbiantTransition);
    }

    public void PlayMusic(int index)
    {
        mixer.Play(BgmChannel, BackgroundMusics[index]);
        mixer.TransitionTo(MusicSnapshot, MusicTransition);
    }

    public void StopMusics()
    {
        mixer.Stop(AmbiantChannel);
        mixer.Stop(BgmChannel);
    }

    /// <summary>Does nothing: the settings have no sound switch.</summary>
    public void ApplyAudioSetting()
    {
    }

    public void Dispose()
    {
        // Disposing an older manager must leave a newer one in place.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
