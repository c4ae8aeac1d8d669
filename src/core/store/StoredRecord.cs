namespace QuorEngine20.Core.Store;

public enum RecordState
{
    Absent,
    Intact,

    /// <summary>A file is there but cannot be read. A copy of it has been put aside.</summary>
    Damaged,
}

/// <summary>What a load found. There is a value only when the record is intact.</summary>
public readonly record struct StoredRecord<T>(RecordState State, T? Value = default);
