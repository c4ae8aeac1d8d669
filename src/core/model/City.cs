namespace QuorEngine20.Core.Model;

public sealed record City(string name, string logo, string color, int conference)
{
    /// <summary>The name of the entry that stands for a city typed by the coach.</summary>
    public const string CustomName = "Custom";

    public City()
        : this("", "", "", 0)
    {
    }

    public bool IsCustom() => name == CustomName;
}
