namespace QuorEngine20.Core.Narrative;

public sealed record PersonaNickname
{
    public string name { get; init; } = "";

    /// <summary>How PLAYER came by the name; when empty, the sentence of its category serves.</summary>
    public string text { get; init; } = "";
}

public sealed record PersonaNicknameCategory
{
    /// <summary>The <see cref="id"/> of the categories that suit every player.</summary>
    public const int AnyPersonality = 0;

    /// <summary>The personality of the players these nicknames are for.</summary>
    public int id { get; init; }

    public string text { get; init; } = "";

    public List<PersonaNickname> listNicknames { get; init; } = [];
}
