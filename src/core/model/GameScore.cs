namespace QuorEngine20.Core.Model;

/// <summary>One fixture and, once it is played, its result.</summary>
[Stored]
public abstract class GameScore
{
    public string id { get; set; } = "";

    public string homeTeamId { get; set; } = "";

    public string visitorTeamId { get; set; } = "";

    /// <summary>0 in every sport: a pitcher's game score lives on the pitcher.</summary>
    public virtual int getGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    public abstract string getWinnerTeamId();

    public abstract string getLoserTeamId();

    public abstract int getHomeTeamScore();

    public abstract int getVisitorTeamScore();

    /// <summary>Whether the game has been played and its result kept.</summary>
    public abstract bool HasResult();

    public bool Involves(string teamId) => homeTeamId == teamId || visitorTeamId == teamId;
}
