namespace QuorEngine20.Core.Helpers;

public static class TimeUtils
{
    public const int DAY_MS = 86_400_000;

    /// <summary>Milliseconds since 1970 on the local wall clock, which is how the game stores every time.</summary>
    public static double GetCurrentTimestamp() =>
        (EngineHost.Time.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalMilliseconds;
}
