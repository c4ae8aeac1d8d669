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

    /// <summary>A sound record of another key, copied under this one.</summary>
    OtherType,

    /// <summary>The file is there and empty, as a full disk leaves it.</summary>
    ZeroBytes,

    Deleted,
}

internal static class DamageExtensions
{
    /// <param name="stranger">A sound record of another type, for <see cref="Damage.OtherType"/>.</param>
    public static void Apply(this Damage damage, string path, byte[] stranger)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.FlippedByte:
                bytes[bytes.Length / 2] ^= 0x20;
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.Undecodable:
                File.WriteAllBytes(path, Sealed(Heading(bytes) + "{\"cut\": [1, 2,"));
                break;
            case Damage.OtherType:
                File.WriteAllBytes(path, stranger);
                break;
            case Damage.ZeroBytes:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Deleted:
                File.Delete(path);
                break;
        }
    }

    public static string Name(this Damage damage) => damage switch
    {
        Damage.FlippedByte => "one flipped byte",
        Damage.Undecodable => "whole checksum, no value",
        Damage.OtherType => "another stored type",
        Damage.ZeroBytes => "zero bytes",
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
