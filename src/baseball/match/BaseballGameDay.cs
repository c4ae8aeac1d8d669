namespace QuorEngine20.Baseball.Match;

public sealed class BaseballGameDay : GameDay
{
    public List<BaseballGameScore> listGameScores { get; set; } = [];

    public void addGameScore(BaseballGameScore gameScore) => listGameScores.Add(gameScore);

    public BaseballGameScore? getGameScoreByTeamId(string teamId) =>
        listGameScores.Find(score => score.Involves(teamId));

    public BaseballGameScore? getGameScoreById(string gamescoreId) =>
        listGameScores.Find(score => score.id == gamescoreId);

    /// <summary>A baseball score holds nothing that must be dropped before it is stored.</summary>
    public override void prepareForSave()
    {
    }
}
