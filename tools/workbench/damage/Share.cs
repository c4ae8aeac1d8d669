using System.Globalization;

namespace Zlt20.Workbench.Damage;

/// <summary>
/// The cases whose description falls to share <paramref name="Index"/> of <paramref name="Of"/>. Each process plays
/// its own career, whose records are listed in another order, so a case is dealt by what it does, not by its place.
/// </summary>
internal sealed record Share(int Index, int Of)
{
    public bool Owns(IReadOnlyList<Harm> harms)
    {
        var hash = 2166136261u;
        foreach (var character in string.Join('+', harms.Select(harm => $"{harm.Target.Name}:{harm.Damage}")))
        {
            hash = (hash ^ character) * 16777619u;
        }

        return hash % (uint)Of == Index;
    }

    public static Share Parse(string text) => text.Split('/') is [var index, var of]
        && int.TryParse(index, CultureInfo.InvariantCulture, out var k)
        && int.TryParse(of, CultureInfo.InvariantCulture, out var n) && n > 0 && k >= 0 && k < n
            ? new Share(k, n)
            : throw new ArgumentException($"A share is written K/N, with K below N: not '{text}'.");

    public override string ToString() => $"{Index}/{Of}";
}
