namespace Zlt20.Platform;

/// <summary>Plays named clips on named channels, one clip to a channel.</summary>
public interface ISoundMixer
{
    /// <summary>Starts a clip in place of whatever the channel was playing.</summary>
    void Play(string channel, string clip);

    void Stop(string channel);

    /// <summary>Glides to a stored balance of the channels.</summary>
    void TransitionTo(string snapshot, TimeSpan duration);
}
