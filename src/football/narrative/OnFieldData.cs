namespace QuorEngine20.Football.Narrative;

/// <summary>The lines of the play-by-play, as markup. They end without a full stop, which the display adds.</summary>
public sealed class OnFieldData
{
    public List<PersonaSample> listPassFailedMessages { get; init; } = [];

    public List<PersonaSample> listPassSuccessfulMessages { get; init; } = [];

    public List<PersonaSample> listReceptionFailedMessages { get; init; } = [];

    /// <summary>The run after the catch may have lost ground.</summary>
    public List<PersonaSample> listPassAndRushMessages { get; init; } = [];

    public List<PersonaSample> listSackMessages { get; init; } = [];

    public List<PersonaSample> listTurnChangeMessages { get; init; } = [];

    public List<PersonaSample> listTurnoverMessages { get; init; } = [];

    public List<PersonaSample> listTouchdownMessages { get; init; } = [];

    public List<PersonaSample> listRushFailedMessages { get; init; } = [];

    public List<PersonaSample> listRunningPlaysMessages { get; init; } = [];

    public List<PersonaSample> listRunningQbPlaysMessages { get; init; } = [];

    public List<PersonaSample> listInterceptionMessages { get; init; } = [];

    public List<PersonaSample> listPuntMessages { get; init; } = [];

    /// <summary>The first half of a line, which one of the next two lists completes.</summary>
    public List<PersonaSample> listFieldGoalMessages { get; init; } = [];

    public List<PersonaSample> listFieldGoalSuccessMessages { get; init; } = [];

    public List<PersonaSample> listFieldGoalFailMessages { get; init; } = [];

    public List<PersonaSample> listCounteredPlayMessages { get; init; } = [];

    public List<PersonaSample> listFumbleMessages { get; init; } = [];

    /// <summary>Praise for a player who is having a great game.</summary>
    public List<PersonaSample> listSuccessMessages { get; init; } = [];

    public List<PersonaSample> listTrainingPointsMessages { get; init; } = [];
}
