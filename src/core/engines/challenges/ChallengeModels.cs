namespace QuorEngine20.Core.Engines;

/// <summary>A catalogue of challenge templates.</summary>
public sealed class ChallengeModels
{
    public List<ChallengeModel> ListChallengeModels { get; init; } = [];

    /// <summary>The daily and weekly templates.</summary>
    public static ChallengeModels Load() => JsonConverter.FromResFile<ChallengeModels>("Catalogues/challenges");

    /// <summary>The starter steps, which form a tree that grows from the first.</summary>
    public static ChallengeModels LoadStarters() =>
        JsonConverter.FromResFile<ChallengeModels>("Catalogues/starter_challenges");

    public ChallengeModel? FindStarter(int starterId) =>
        ListChallengeModels.Find(model => model.StarterId == starterId);
}
