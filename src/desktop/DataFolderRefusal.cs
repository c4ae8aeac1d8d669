using QuorEngine20.Core.Helpers;

namespace Zlt20.Desktop;

/// <summary>Says in the game's words why a data folder cannot be written, and what the user can do about it.</summary>
internal static class DataFolderRefusal
{
    // How Linux and macOS say that a file system is mounted read-only.
    private const int ReadOnlyFileSystem = 30;

    // How Windows says that a disk is protected against writing.
    private const int WriteProtected = unchecked((int)0x80070013);

    public static string Explain(string folder, Exception failure) => failure switch
    {
        _ when DiskFull.IsCauseOf(failure) =>
            $"The disk of the data folder {folder} is full. Free up some space, or choose another folder with "
            + "--data-dir.",
        IOException { HResult: ReadOnlyFileSystem or WriteProtected } =>
            $"The data folder {folder} is on a disk that can only be read. Choose another with --data-dir.",
        UnauthorizedAccessException =>
            $"The game may not write to the data folder {folder}. Choose another with --data-dir.",
        _ => $"The game cannot write to the data folder {folder}. Choose another with --data-dir.",
    };
}
