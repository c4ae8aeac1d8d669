namespace QuorEngine20.Core.Narrative;

/// <summary>The template of a post or of part of an article.</summary>
public record PersonaSample
{
    public const string COMMENTATOR_ID = "c";
    public const string JOURNALIST_ID = "j";
    public const string ANALYTICS_ID = "a";
    public const string FAN_ID = "f";

    public const int PERSONA_TYPE_SUMMARY = 0;
    public const int PERSONA_TYPE_END_SUMMARY = 1;
    public const int PERSONA_TYPE_INNING = 2;
    public const int PERSONA_TYPE_INTERVIEW = 3;
    public const int PERSONA_TYPE_STATS = 4;
    public const int PERSONA_TYPE_FAN = 5;

    public const int PERSONA_CONDITION_NONE = 0;
    public const int PERSONA_CONDITION_BATTER = 1;
    public const int PERSONA_CONDITION_PITCHER = 2;
    public const int PERSONA_CONDITION_COACH = 3;
    public const int PERSONA_CONDITION_HOMERUN = 4;

    public int id { get; init; }

    public int type { get; init; }

    public string message { get; init; } = "";

    /// <summary>What the template says of its moment, which must hold for it to be drawn.</summary>
    public List<string> claims { get; init; } = [];
}

/// <summary>A reaction to a game, by someone on the winning side, the losing side or either.</summary>
public sealed record PersonaInterviewSample : PersonaSample
{
    public bool fromWinner { get; init; }

    public bool fromLoser { get; init; }

    public bool fromTeammate { get; init; }

    public int condition { get; init; }

    public int condition2 { get; init; }
}

/// <summary>A commentator's summary of a game, with {0} for the winner and {1} for the loser.</summary>
public sealed record PersonaSummarySample : PersonaSample
{
    public bool atEnd { get; init; }
}

/// <summary>A club's own post; <see cref="PersonaSample.type"/> says what about.</summary>
public sealed record PersonaTeamSample : PersonaSample
{
    public const int TYPE_WIN = 0;
    public const int TYPE_LOSS = 1;
    public const int TYPE_ALL_STAR = 2;
}

/// <summary>The title or the body of an article.</summary>
public sealed record PersonaZembliSample : PersonaSample
{
    public const int CONDITION_NONE = -1;
    public const int CONDITION_BATTER = 1;
    public const int CONDITION_PITCHER = 2;
    public const int CONDITION_ROOKIE = 10;
    public const int CONDITION_ALL_STAR = 11;
    public const int CONDITION_MVP = 12;

    public int condition { get; init; } = CONDITION_NONE;

    public int condition2 { get; init; } = CONDITION_NONE;
}
