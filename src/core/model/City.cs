namespace QuorEngine20.Core.Model;

public sealed record City(string name, string logo, string color, int conference)
{
    /// <summary>The name of the entry that stands for a city typed by the coach.</summary>
    public const string CustomName = "Custom";

    public City()
        : this("", "", "", 0)
    {
    }

    /// <summary>Orders cities by name.</summary>
    public static int Compare(City? x, City? y) =>
        x is null || y is null ? 0 : string.Compare(x.name, y.name, StringComparison.InvariantCulture);

    public bool IsCustom() => name == CustomName;
}
