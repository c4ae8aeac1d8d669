namespace QuorEngine20.Core.Model;

/// <summary>The games of one day, stored as a record of their own so that the season stays small.</summary>
[Stored]
public abstract class GameDay
{
    public string id { get; set; } = RandomExtension.GenerateId();

    /// <summary>Whether the season stores the day without calling <see cref="prepareForSave"/> first.</summary>
    public virtual bool IsStoredWhole => false;

    /// <summary>Drops what is not worth storing.</summary>
    public abstract void prepareForSave();
}

/// <summary>One day of a sport's schedule. A club plays at most one of its games.</summary>
public abstract class GameDay<TScore> : GameDay
    where TScore : GameScore
{
    public List<TScore> listGameScores { get; set; } = [];

    public void addGameScore(TScore score) => listGameScores.Add(score);

    public List<TScore> getListGameScores() => listGameScores;

    public TScore? getGameScoreByTeamId(string teamId) => listGameScores.Find(score => score.Involves(teamId));

    public TScore? getGameScoreById(string? gamescoreId) => listGameScores.Find(score => score.id == gamescoreId);
}
