namespace Zlt20.Screens.Shared;

/// <summary>How the screens show the time left until something.</summary>
public static class Countdown
{
    /// <summary>Hours, minutes and seconds, which leave out whole days.</summary>
    public const string DAY_FORMATTER = @"{0:hh\:mm\:ss}";

    /// <summary>The days with a "d", then the hours, minutes and seconds.</summary>
    public const string WEEK_FORMATTER = @"{0:d\d\ hh\:mm\:ss}";

    /// <summary>Far beyond any wait, and still a time span.</summary>
    private static readonly double LongestMilliseconds = TimeSpan.FromDays(99_999).TotalMilliseconds;

    /// <summary>Shows the days only once there is at least one, and never hides them.</summary>
    public static string Format(TimeSpan left) => (left.TotalDays >= 1 ? WEEK_FORMATTER : DAY_FORMATTER).format(left);

    /// <summary>
    /// The time left until a moment, none once it has passed; and "–" for one further away than any wait, which
    /// cannot be true.
    /// </summary>
    /// <param name="milliseconds">From now, on the device's clock.</param>
    public static string Until(double milliseconds) =>
        milliseconds > LongestMilliseconds ? Figures.None : Format(Left(milliseconds));

    /// <summary>The time left until a moment, none once it has passed.</summary>
    /// <param name="milliseconds">From now, on the device's clock.</param>
    public static TimeSpan Left(double milliseconds) =>
        TimeSpan.FromMilliseconds(milliseconds > 0 ? Math.Min(milliseconds, LongestMilliseconds) : 0);
}
