using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace QuorEngine20.Core.Store;

/// <summary>
/// The bytes of a record: a line with the format's version, a line with the value's type, the value as JSON, and
/// last a CRC-32C of all that.
/// </summary>
internal static class RecordCodec
{
    private const int ChecksumLength = sizeof(uint);
    private const byte LineEnd = (byte)'\n';

    private static ReadOnlySpan<byte> Signature => "ZLT20 record 1\n"u8;

    public static byte[] Encode(object value)
    {
        var types = StoredTypes.Current;
        var typeName = Encoding.UTF8.GetBytes(types.NameOf(value.GetType()));
        var json = JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), types.Options);

        // Laid out by hand: a collection expression of these parts compiles to a list that grows as it is filled.
        var record = new byte[Signature.Length + typeName.Length + 1 + json.Length + ChecksumLength];
        var rest = record.AsSpan();
        Signature.CopyTo(rest);
        rest = rest[Signature.Length..];
        typeName.CopyTo(rest);
        rest[typeName.Length] = LineEnd;
        json.CopyTo(rest[(typeName.Length + 1)..]);
        BinaryPrimitives.WriteUInt32LittleEndian(
            record.AsSpan(^ChecksumLength), Checksum(record.AsSpan(..^ChecksumLength)));
        return record;
    }

    public static object Decode(ReadOnlySpan<byte> record)
    {
        if (!IsIntact(record))
        {
            throw new InvalidDataException("The record is cut short, altered or of an unknown format.");
        }

        var types = StoredTypes.Current;
        var body = record[Signature.Length..^ChecksumLength];
        var typeEnd = body.IndexOf(LineEnd);
        var type = types.Named(Encoding.UTF8.GetString(body[..typeEnd]));
        return JsonSerializer.Deserialize(body[(typeEnd + 1)..], type, types.Options)
            ?? throw new InvalidDataException("The record holds no value.");
    }

    /// <summary>Decodes a record that must hold what its key holds.</summary>
    public static object Decode(ReadOnlySpan<byte> record, string key)
    {
        var value = Decode(record);
        return StoredKeys.Fits(key, value)
            ? value
            : throw new InvalidDataException(
                $"The record holds a {value.GetType().Name}, which is not what {key} holds.");
    }

    public static bool IsIntact(ReadOnlySpan<byte> record) =>
        record.Length > Signature.Length + ChecksumLength
        && record.StartsWith(Signature)
        && BinaryPrimitives.ReadUInt32LittleEndian(record[^ChecksumLength..]) == Checksum(record[..^ChecksumLength]);

    /// <summary>
    /// Tells records apart. The checksum of a whole record cannot, as it comes out the same for every sound one.
    /// </summary>
    public static ulong Fingerprint(ReadOnlySpan<byte> record) =>
        ((ulong)Checksum(record) << 32) | Checksum(record.Length > ChecksumLength ? record[..^ChecksumLength] : []);

    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var last in bytes)
        {
            crc = BitOperations.Crc32C(crc, last);
        }

        return ~crc;
    }
}
