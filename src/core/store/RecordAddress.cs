namespace QuorEngine20.Core.Store;

/// <summary>Where a record lives. Neither part can hold a character that would lead out of the save folder.</summary>
internal readonly record struct RecordAddress(string Folder, string Key)
{
    public string Folder { get; } = CheckName(Folder);

    public string Key { get; } = CheckName(Key);

    /// <exception cref="ArgumentException">The name holds more than letters, digits, "_" and "-".</exception>
    public static string CheckName(string name) => IsValidName(name)
        ? name
        : throw new ArgumentException($"'{name}' cannot name a saved record or its folder.", nameof(name));

    public static bool IsValidName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
}

/// <param name="Bytes">The encoded record, or none to delete it.</param>
internal readonly record struct RecordChange(RecordAddress Address, byte[]? Bytes);
