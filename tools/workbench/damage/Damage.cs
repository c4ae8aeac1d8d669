using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Zlt20.Workbench.Damage;

/// <summary>The ways a record's file can come to harm on a player's machine.</summary>
internal enum Damage
{
    /// <summary>One byte in the middle changes, as a bad sector would have it.</summary>
    FlippedByte,

    /// <summary>The checksum holds, but over text that is not a value at all.</summary>
    Undecodable,

    /// <summary>A sound record of another key and another type, copied under this one.</summary>
    OtherType,

    /// <summary>A sound record of another key and the same type, such as another day's games.</summary>
    SameTypeElsewhere,

    /// <summary>The backup's copy of the record, from a day before the career's.</summary>
    OlderCopy,

    /// <summary>The file is there and empty, as a full disk leaves it.</summary>
    ZeroBytes,

    Deleted,

    /// <summary>A folder stands at the record's path.</summary>
    Folder,

    /// <summary>The file is there, but every read of it fails.</summary>
    Unreadable,

    /// <summary>A link to a file outside the data folder, which holds what the record held.</summary>
    Link,

    /// <summary>A folder at the path of the record's draft,. The record is whole.</summary>
    FolderAtDraft,
}

/// <summary>What a damage is made of: the records it may copy in, and where a link may lead.</summary>
/// <param name="Stranger">A sound record of another type.</param>
/// <param name="SameType">A sound record of the same type from another key; none when no other key has one.</param>
/// <param name="Older">The backup's copy when it differs from the career's; none when it does not.</param>
/// <param name="Outside">A path outside the data folder, for a link to lead to.</param>
internal sealed record DamageParts(byte[] Stranger, byte[]? SameType, byte[]? Older, string Outside);

internal static class DamageExtensions
{
    /// <summary>Whether the damage can be done to this record at all.</summary>
    public static bool Fits(this Damage damage, DamageParts parts) => damage switch
    {
        Damage.SameTypeElsewhere => parts.SameType is not null,
        Damage.OlderCopy => parts.Older is not null,
        _ => true,
    };

    /// <summary>
    /// Whether the game must find it damaged. A whole record in the wrong place or from an earlier day is damage only
    /// where the records around it say so: the season and its game days.
    /// </summary>
    public static bool IsDamageOf(this Damage damage, Target target) =>
        damage != Damage.FolderAtDraft && !target.IsInReplay && !PlayedCareer.IsLock(target)
        && (damage is not (Damage.SameTypeElsewhere or Damage.OlderCopy)
            || (System.IO.Path.GetFileName(target.Path) is var name
                && (name.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal)
                    || name == DataContainer.PREFS_SEASON + ".binary")));

    /// <returns>The path whose reads must fail, for <see cref="Damage.Unreadable"/>.</returns>
    public static string? Apply(this Damage damage, string path, DamageParts parts)
    {
        // The lock holds nothing, and may not be there at all until the game starts.
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        switch (damage)
        {
            case Damage.FlippedByte:
                bytes![bytes.Length / 2] ^= 0x20;
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.Undecodable:
                File.WriteAllBytes(path, Sealed(Heading(bytes!) + "{\"cut\": [1, 2,"));
                break;
            case Damage.OtherType:
                File.WriteAllBytes(path, parts.Stranger);
                break;
            case Damage.SameTypeElsewhere:
                File.WriteAllBytes(path, parts.SameType!);
                break;
            case Damage.OlderCopy:
                File.WriteAllBytes(path, parts.Older!);
                break;
            case Damage.ZeroBytes:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Deleted when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case Damage.Deleted:
                File.Delete(path);
                break;
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(Path.Join(path, "inside"));
                break;
            case Damage.Unreadable:
                return path;
            case Damage.Link:
                // A link to nowhere, where there was no file, must not be given a target by a write through it.
                if (bytes is not null)
                {
                    File.WriteAllBytes(parts.Outside, bytes);
                }

                File.Delete(path);
                File.CreateSymbolicLink(path, parts.Outside);
                break;
            case Damage.FolderAtDraft:
                Directory.CreateDirectory(Path.Join(path + ".new", "inside"));
                break;
        }

        return null;
    }

    public static string Name(this Damage damage) => damage switch
    {
        Damage.FlippedByte => "one flipped byte",
        Damage.Undecodable => "whole checksum, no value",
        Damage.OtherType => "another stored type",
        Damage.SameTypeElsewhere => "same type, other key",
        Damage.OlderCopy => "the backup's older copy",
        Damage.ZeroBytes => "zero bytes",
        Damage.Folder => "a folder in its place",
        Damage.Unreadable => "unreadable",
        Damage.Link => "a link outside",
        Damage.FolderAtDraft => "a folder at its draft",
        _ => "deleted",
    };

    // The record's first two lines: the format and the type that it names.
    private static string Heading(byte[] record)
    {
        var text = Encoding.UTF8.GetString(record);
        var secondEnd = text.IndexOf('\n', text.IndexOf('\n', StringComparison.Ordinal) + 1);
        return text[..(secondEnd + 1)];
    }

    private static byte[] Sealed(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc = BitOperations.Crc32C(crc, b);
        }

        var sealedBytes = new byte[bytes.Length + sizeof(uint)];
        bytes.CopyTo(sealedBytes, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(sealedBytes.AsSpan(bytes.Length), ~crc);
        return sealedBytes;
    }
}
