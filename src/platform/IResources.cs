namespace Zlt20.Platform;

/// <summary>The data files that ship with the game.</summary>
public interface IResources
{
    /// <summary>Reads the file at a path given without its extension, such as "Data/teams".</summary>
    /// <exception cref="FileNotFoundException">No such file ships with the game.</exception>
    string ReadText(string path);
}
