using Zlt20.Platform;

namespace Zlt20.Testing;

/// <summary>
/// The real disk, with changes that fail on demand. A write that fails leaves half of its bytes behind.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly PhysicalFileSystem disk = new();
    private readonly PhysicalFileSystem quickDisk = new() { FlushesWrites = false };

    /// <summary>Asked before each change, with its path; none lets them all through.</summary>
    public Func<string, bool>? FailsWhen { get; set; }

    /// <summary>Asked before each read of a file, with its path; none lets them all through.</summary>
    public Func<string, bool>? ReadFailsWhen { get; set; }

    /// <summary>
    /// When set, gets a line for each rename and deletion of a file or folder and each flush of a folder, in order:
    /// "rename", "delete" or "flush", a blank and the path that it changed.
    /// </summary>
    public List<string>? Changes { get; set; }

    /// <summary>Whether writes wait for the disk as they do in the game. Tests are much quicker without.</summary>
    public bool FlushesWrites { get; set; }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public IReadOnlyList<string> ListFiles(string folder) => disk.ListFiles(folder);

    public IReadOnlyList<string> ListFolders(string folder) => disk.ListFolders(folder);

    public bool IsLink(string path) => disk.IsLink(path);

    public byte[] Read(string path) =>
        ReadFailsWhen?.Invoke(path) == true ? throw new IOException($"{path} cannot be read.") : disk.Read(path);

    public IDisposable? TryLock(string path) => disk.TryLock(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = FlushesWrites ? disk : quickDisk;
        if (FailsWhen?.Invoke(path) == true)
        {
            target.Write(path, bytes[..(bytes.Length / 2)]);
            throw Failure(path);
        }

        target.Write(path, bytes);
    }

    public void MoveFile(string from, string to) => disk.MoveFile(from, Checked(to, "rename"));

    public void DeleteFile(string path) => disk.DeleteFile(Checked(path, "delete"));

    public void CreateFolder(string path) => disk.CreateFolder(Checked(path));

    public void MoveFolder(string from, string to) => disk.MoveFolder(from, Checked(to, "rename"));

    public void DeleteFolder(string path) => disk.DeleteFolder(Checked(path));

    public void FlushFolder(string path)
    {
        Changes?.Add($"flush {Checked(path)}");
        if (FlushesWrites)
        {
            disk.FlushFolder(path);
        }
    }

    // As a full disk refuses it, which is what the game must expect most often.
    private static IOException Failure(string path) => new($"The disk refused a change to {path}.", DiskFull.Code);

    private string Checked(string path, string? change = null)
    {
        if (FailsWhen?.Invoke(path) == true)
        {
            throw Failure(path);
        }

        if (change is not null)
        {
            Changes?.Add($"{change} {path}");
        }

        return path;
    }
}
