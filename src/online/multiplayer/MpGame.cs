using QuorEngine20.Basketball.Match;

namespace Zlt20.Online.Multiplayer;

/// <summary>A multiplayer game that has been played on this device. The coach's club is always the home side.</summary>
public sealed record MpGame(NembraUser Opponent, BasketballTeam OpponentClub, BasketballGameScore Score)
{
    public bool IsWon => Score.finalHomeTeamScore > Score.finalVisitorTeamScore;

    /// <summary>Plays the whole match at once, with a copy of the coach's club: the career keeps no trace.</summary>
    /// <exception cref="MpServerException">The opponent has no tag to report, or no club fit to play.</exception>
    public static async Task<MpGame> Play(BasketballTeam coachTeam, NembraUser opponent)
    {
        if (!opponent.gamerTag.isNotEmpty())
        {
            throw new MpServerException("The reply is not an opponent.");
        }

        var visitor = await BackgroundWork.Run(() => OpponentTeam.Read(opponent.TeamAsJson));
        var game = new BasketballGame(JsonConverter.DeepCopy(coachTeam), visitor, isMpMode: true);
        game.PlayToEnd();
        var score = new BasketballGameScore();
        score.initFromGame(game);
        return new MpGame(opponent, visitor, score);
    }

    /// <summary>Sends the final score, once.</summary>
    /// <param name="report">The operation of <see cref="NembraApi"/> for this kind of game.</param>
    /// <exception cref="MpServerException">The server did not take it.</exception>
    public Task<MpApiResponse?> Report(
        Func<string?, string?, int, int, Task<MpApiResponse?>> report, string? sessionId) =>
        report(sessionId, Opponent.gamerTag, Score.finalHomeTeamScore, Score.finalVisitorTeamScore).UnlessRefused();
}
