namespace QuorEngine20.Basketball.Match;

/// <summary>One day of the schedule. A club plays at most one of its games.</summary>
public sealed class BasketballGameDay : GameDay
{
    public List<BasketballGameScore> listGameScores { get; set; } = [];

    public void addGameScore(BasketballGameScore score) => listGameScores.Add(score);

    public List<BasketballGameScore> getListGameScores() => listGameScores;

    public BasketballGameScore? getGameScoreByTeamId(string teamId) =>
        listGameScores.Find(score => score.Involves(teamId));

    public BasketballGameScore? getGameScoreById(string? id) => listGameScores.Find(score => score.id == id);

    public override void prepareForSave() => listGameScores.ForEach(score => score.prepareForSave());
}
