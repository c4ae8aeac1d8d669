namespace Zlt20.Online.Local;

/// <summary>Games that may be started. Time brings them back up to a limit, which packs and videos may pass.</summary>
internal sealed class EnergyTank
{
    private static readonly TimeSpan VideoInterval = TimeSpan.FromHours(12);

    private DateTimeOffset countedUntil;
    private DateTimeOffset lastVideo;

    public int Level { get; set; }

    public bool AllowsVideo(DateTimeOffset now) => now - lastVideo >= VideoInterval;

    /// <param name="interval">The time that one unit takes.</param>
    public void Refill(DateTimeOffset now, int limit, TimeSpan interval)
    {
        var earned = (int)Math.Clamp((now - countedUntil) / interval, 0, Math.Max(0, limit - Level));
        Level += earned;

        // A full tank banks no time, and a clock that was set back costs no more than the unit under way.
        countedUntil = Level >= limit || now < countedUntil ? now : countedUntil + (earned * interval);
    }

    public bool TrySpend()
    {
        if (Level <= 0)
        {
            return false;
        }

        Level--;
        return true;
    }

    public bool TryRewardVideo(DateTimeOffset now, int reward)
    {
        if (!AllowsVideo(now))
        {
            return false;
        }

        (lastVideo, Level) = (now, Level + reward);
        return true;
    }
}
