namespace QuorEngine20.Narrative.Articles;

/// <summary>
/// The templates of a sport's articles. A title is plain text and a body is markup. They are drawn apart, so any title
/// has to suit any body of its kind.
/// </summary>
public sealed class ZembliData
{
    public List<PersonaZembliSample> listAllStarTitles { get; init; } = [];

    public List<PersonaZembliSample> listAllStarMessages { get; init; } = [];

    public List<PersonaZembliSample> listPowerRankingsTitles { get; init; } = [];

    public List<PersonaZembliSample> listPowerRankingsMessages { get; init; } = [];

    public List<PersonaZembliSample> listPositionPlayersYearTitles { get; init; } = [];

    public List<PersonaZembliSample> listPositionPlayersYearMessages { get; init; } = [];

    public List<PersonaZembliSample> listStadiumAwardsTitles { get; init; } = [];

    public List<PersonaZembliSample> listStadiumAwardsMessages { get; init; } = [];
}
