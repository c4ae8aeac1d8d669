namespace QuorEngine20.Core.Engines;

/// <summary>What counts as progress. Careers store the numbers, so new types go at the end.</summary>
public enum ChallengeType
{
    SCORE_POINTS,

    /// <summary>Passing yards, in football.</summary>
    THREE_POINTS,

    /// <summary>Rushing yards, in football.</summary>
    REBOUNDS,
    ASSISTS,
    STADIUM_EVENT,

    /// <summary>The training level of the player who was trained last.</summary>
    TRAIN_PLAYER,
    PLAY_X_GAMES,

    /// <summary>Nothing advances this one.</summary>
    PLAY_MP_GAMES,
    PLAYER_WEEK_TITLE,
    MVP_TITLE,
    COTY_TITLE,

    /// <summary>Accomplished at a stroke; see <see cref="StarterSteps"/>.</summary>
    STARTER,

    /// <summary>Tournament contest games won.</summary>
    MP_CONTEST,

    /// <summary>Ranked games won.</summary>
    MP_RANKED,
}
