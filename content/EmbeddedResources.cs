using System.Reflection;
using Zlt20.Platform;

namespace Zlt20.Content;

/// <summary>Serves the files of the content folder, which the build embeds in this assembly.</summary>
public sealed class EmbeddedResources : IResources
{
    private static readonly Assembly Assembly = typeof(EmbeddedResources).Assembly;

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> NamesByPath =
        Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public string ReadText(string path)
    {
        if (!NamesByPath.TryGetValue(path, out var name))
        {
            throw new FileNotFoundException($"The game has no resource '{path}'.", path);
        }

        using var reader = new StreamReader(Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
