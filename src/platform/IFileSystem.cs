namespace Zlt20.Platform;

/// <summary>The file operations of the save store, each small enough for a test to make it fail.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>The names, without their folder, of the files directly inside a folder.</summary>
    IReadOnlyList<string> ListFiles(string folder);

    /// <summary>The names, without their parent, of the folders directly inside a folder.</summary>
    IReadOnlyList<string> ListFolders(string folder);

    /// <summary>Whether the path is a symbolic link, to a file or a folder, whether or not that is there.</summary>
    bool IsLink(string path);

    byte[] Read(string path);

    /// <summary>
    /// Creates a file anew, replacing whatever is at its path without writing through it, and returns once its bytes
    /// are on the disk.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing the one at <paramref name="to"/>.</summary>
    void MoveFile(string from, string to);

    /// <summary>Deletes a file, if it exists.</summary>
    void DeleteFile(string path);

    /// <summary>
    /// Makes sure of a folder. Those that it makes, with any missing above it, only their owner can read; one that is
    /// there already is left as it is.
    /// </summary>
    void CreateFolder(string path);

    void MoveFolder(string from, string to);

    /// <summary>Deletes a folder with all it holds, if it exists.</summary>
    void DeleteFolder(string path);

    /// <summary>
    /// Returns once the names in a folder are on the disk, so that what was renamed, made or deleted in it stays so
    /// after a power cut. Does nothing on a system that cannot flush a folder.
    /// </summary>
    void FlushFolder(string path);

    /// <summary>Holds a file against every other process until disposed; null when another holds it.</summary>
    IDisposable? TryLock(string path);
}
