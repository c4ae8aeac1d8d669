namespace Zlt20.Screens.Shared;

/// <summary>The game whose score to show: one of the league, a street game or a multiplayer game.</summary>
public sealed record GameScoreArgs : INavigationArgs
{
    public GameScoreArgs(string gameDayId, string gameScoreId) => (GameDayId, GameScoreId) = (gameDayId, gameScoreId);

    public GameScoreArgs(BasketballTeam blacktopTeam, GameScore blacktopGameScore, int blacktopTeamId) =>
        (BlacktopTeam, BlacktopGameScore, BlacktopTeamId) = (blacktopTeam, blacktopGameScore, blacktopTeamId);

    public GameScoreArgs(BasketballGameScore mpGameScore, BasketballTeam mpTeam) =>
        (MpGameScore, MpTeam) = (mpGameScore, mpTeam);

    public string? GameDayId { get; }

    public string? GameScoreId { get; }

    public BasketballTeam? BlacktopTeam { get; }

    public GameScore? BlacktopGameScore { get; }

    /// <summary>The opponent's id in the street catalogue.</summary>
    public int BlacktopTeamId { get; }

    public BasketballGameScore? MpGameScore { get; }

    /// <summary>The opponent.</summary>
    public BasketballTeam? MpTeam { get; }
}
