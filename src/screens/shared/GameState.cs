using QuorEngine20.Football.Career;

namespace Zlt20.Screens.Shared;

/// <summary>
/// The one door through which screens, sheets and popups reach the game: the career, its season and club, and the
/// engines and services beside it. Cells and cards take what they need from the screen that holds them. Every
/// property reads its single instance afresh, so a career that has been read anew from the disk is seen at once.
/// </summary>
public sealed class GameState
{
    private GameState()
    {
    }

    /// <summary>The door that the bases of screens, sheets and popups open.</summary>
    public static GameState Current { get; } = new();

    /// <summary>What every sport's career holds: the player, the minor team, the mail, the draft and the offers.</summary>
    public DataContainer Career => DataContainer.Instance;

    /// <summary>The basketball career: its season, the stored live game and the playbook.</summary>
    public BasketballDataContainer Basketball => BasketballDataContainer.Instance;

    /// <summary>The football career, which only a football game has.</summary>
    public FootballDataContainer Football => FootballDataContainer.Instance;

    /// <summary>The season being played.</summary>
    public BasketballSeason Season => Basketball.Season;

    /// <summary>The coach's club in that season.</summary>
    public BasketballTeam Club => Basketball.CoachTeam;

    public ChallengesEngine Challenges => ChallengesEngine.GetInstance();

    /// <summary>The rules of stadiums: their shops, their events and their making.</summary>
    public StadiumEngine StadiumEngine => StadiumEngine.GetInstance();

    /// <summary>The career's stadiums.</summary>
    public IStadiumContainer Stadiums => StadiumEngine.StadiumContainer;

    public UniversityEngine Universities => UniversityEngine.GetInstance();

    /// <summary>The analytics sender that the scene installed.</summary>
    public IAnalyticsSender Analytics => Career.AnalyticsSender;

    public PlayfabService Playfab => PlayfabService.Instance;

    public NembraService Nembra => NembraService.Instance;

    public EnergyPackOutbox EnergyPacks => EnergyPackOutbox.Instance;

    /// <summary>A sender of its own, for work that reports apart from the scene's sender.</summary>
    public static AnalyticsSender NewAnalyticsSender() => new();
}
