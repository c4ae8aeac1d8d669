namespace Zlt20.Platform;

/// <summary>Push messages, and the token by which a server addresses this device.</summary>
public interface ICloudMessaging
{
    /// <summary>Takes the place of any earlier subscriber.</summary>
    void Subscribe(Action<string> onToken, Action<string> onMessage);
}
