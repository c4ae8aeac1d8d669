namespace QuorEngine20.Core.Model;

/// <summary>The games of one day, stored as a record of their own so that the season stays small.</summary>
[Stored]
public abstract class GameDay
{
    public string id { get; set; } = RandomExtension.GenerateId();

    public abstract void prepareForSave();
}
