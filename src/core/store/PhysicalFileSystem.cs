using System.Runtime.InteropServices;
using Zlt20.Platform;

namespace QuorEngine20.Core.Store;

/// <summary>The real disk.</summary>
public sealed class PhysicalFileSystem : IFileSystem
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // How each system says that a file is locked.
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public IReadOnlyList<string> ListFiles(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name)];

    public IReadOnlyList<string> ListFolders(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateDirectories().Select(child => child.Name)];

    /// <summary>Whether the disk is waited for at each write. Only tests go without.</summary>
    public bool FlushesWrites { get; init; } = true;

    public bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Made anew, never opened: whatever was planted at the path, such as a link, is replaced and not written to.
        DeleteFile(path);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        if (FlushesWrites)
        {
            RandomAccess.FlushToDisk(file);
        }
    }

    public void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public void DeleteFile(string path)
    {
        if (File.Exists(path) || IsLink(path))
        {
            File.Delete(path);
        }
    }

    public void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // A folder in the user's profile inherits rights that already keep others out.
            Directory.CreateDirectory(path);
            return;
        }

        // Only what is made here is made private. A folder that was there already may be shared, or another user's,
        // and keeps its mode. The platform would give the folders above the last one its default mode.
        Stack<string> missing = [];
        for (string? folder = Path.GetFullPath(path); folder is not null && !Directory.Exists(folder);
             folder = Path.GetDirectoryName(folder))
        {
            missing.Push(folder);
        }

        while (missing.TryPop(out var folder))
        {
            Directory.CreateDirectory(folder, OwnerOnly);
        }
    }

    public void MoveFolder(string from, string to) => Directory.Move(from, to);

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    public void FlushFolder(string path)
    {
        // Windows writes a rename through to the disk by itself, and has no way to flush a folder.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var folder = Unix.open(path, Unix.ReadOnly);
        if (folder < 0)
        {
            throw Unix.Failure(path);
        }

        try
        {
            if (Unix.fsync(folder) != 0)
            {
                throw Unix.Failure(path);
            }
        }
        finally
        {
            _ = Unix.close(folder);
        }
    }

    public IDisposable? TryLock(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException busy) when (busy.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            return null;
        }
    }

    /// <summary>The calls of the C library that .NET has no form of: it opens no folder as a file.</summary>
    private static class Unix
    {
        public const int ReadOnly = 0;

        private const string Library = "libc";

        public static IOException Failure(string path) =>
            new($"Cannot flush the folder {path}: {Marshal.GetLastPInvokeErrorMessage()}");

        [DllImport(Library, SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport(Library, SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport(Library, SetLastError = true)]
        public static extern int close(int descriptor);
    }
}
