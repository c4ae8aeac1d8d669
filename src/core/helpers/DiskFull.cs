namespace QuorEngine20.Core.Helpers;

/// <summary>Tells a full disk from the other reasons that a save fails, which the player mends another way.</summary>
public static class DiskFull
{
    // How each system says that the disk has no room left.
    private const int FullOnUnix = 28;
    private const int FullOnWindows = unchecked((int)0x80070070);
    private const int HandleFullOnWindows = unchecked((int)0x80070027);

    /// <summary>
    /// The <see cref="Exception.HResult"/> of an <see cref="IOException"/> that says so on this system.
    /// </summary>
    public static int Code => OperatingSystem.IsWindows() ? FullOnWindows : FullOnUnix;

    /// <summary>Whether a full disk is what made the failure, itself or one that it wraps.</summary>
    public static bool IsCauseOf(Exception? failure) => failure switch
    {
        null => false,
        IOException { HResult: FullOnUnix or FullOnWindows or HandleFullOnWindows } => true,
        AggregateException many => many.InnerExceptions.Any(IsCauseOf),
        _ => IsCauseOf(failure.InnerException),
    };
}
