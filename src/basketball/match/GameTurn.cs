namespace QuorEngine20.Basketball.Match;

/// <summary>The side that has the ball.</summary>
public enum GameTurn
{
    HomeTeam = 0,
    VisitorTeam = 1,
}
