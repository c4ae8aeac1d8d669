namespace QuorEngine20.Baseball.Seasons;

/// <summary>Everyone that the season tells of what happens in it.</summary>
public sealed record SeasonServices(
    IStringProvider Texts,
    IPersonaEngine Feed,
    IZembliEngine Articles,
    IPostmanEngine Mail,
    IBrevanthEngine Story,
    IAnalyticsSender Analytics)
{
    /// <summary>The container's services, and no story.</summary>
    public static SeasonServices FromContainer()
    {
        var container = DataContainer.Instance;
        return new(
            container.StringProvider,
            container.getPersonaEngine(),
            container.getZembliEngine(),
            container.getPostmanEngine(),
            new QuietBrevanthEngine(),
            container.AnalyticsSender);
    }
}
