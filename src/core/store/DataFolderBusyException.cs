namespace QuorEngine20.Core.Store;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderBusyException(string folder)
    : IOException($"Another copy of the game is using the data folder {folder}.");
