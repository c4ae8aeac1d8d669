using QuorEngine20.Core.Store;
using QuorEngine20.Football.Career;

namespace Zlt20.Screens.Shared;

/// <summary>
/// The one door through which screens, sheets and popups reach the game: the career, its season and club, and the
/// engines and services beside it. A scene makes one and its <see cref="ScreenManager"/> hands it to each screen;
/// sheets and popups use their screen's, and cells and cards take what they need from the screen that holds them.
/// Every property reads its single instance afresh, so a career that has been read anew from the disk is seen at once.
/// </summary>
public sealed class GameState : IScreenContext
{
    /// <summary>The door of the screen that a widget is part of.</summary>
    /// <exception cref="InvalidOperationException">The widget is on no screen of the game.</exception>
    internal static GameState Of(Widget widget) => widget.FindScreen() is AbstractGameScreen screen
        ? screen.Game
        : throw new InvalidOperationException($"{widget.GetType().Name} is on no screen of the game.");

    /// <summary>What every sport's career holds: the player, the minor team, the mail, the draft and the offers.</summary>
    public DataContainer Career => DataContainer.Instance;

    /// <summary>Whether the career has a backup, taken as it last opened.</summary>
    public bool HasBackup => Career.DataSaver.HasBackup();

    /// <summary>Puts the career's backup in its place, leaving the folder it replaces beside it.</summary>
    public void RestoreBackup() => Career.DataSaver.RestoreSaveFolder();

    /// <summary>The basketball career: its season, the stored live game and the playbook.</summary>
    public BasketballDataContainer Basketball => BasketballDataContainer.Instance;

    /// <summary>The football career, which only a football game has.</summary>
    public FootballDataContainer Football => FootballDataContainer.Instance;

    /// <summary>The season being played.</summary>
    public BasketballSeason Season => Basketball.Season;

    /// <summary>The coach's club in that season.</summary>
    public BasketballTeam Club => Basketball.CoachTeam;

    /// <summary>The coach's minor team.</summary>
    /// <exception cref="InvalidOperationException">The career has none.</exception>
    public BasketballMinorTeam MinorTeam => Career.getMinorTeam<BasketballMinorTeam>()
        ?? throw new InvalidOperationException("The current career has no minor team.");

    public ChallengesEngine Challenges => ChallengesEngine.GetInstance();

    /// <summary>The rules of stadiums: their shops, their events and their making.</summary>
    public StadiumEngine StadiumEngine => StadiumEngine.GetInstance();

    /// <summary>The career's stadiums.</summary>
    public IStadiumContainer Stadiums => StadiumEngine.StadiumContainer;

    /// <summary>The coach's stadium. A career that has none gets its stadiums here, the first time one is asked for.</summary>
    public Stadium CoachStadium => Stadiums.GetStadiumByTeamId(Club.id) ?? StadiumEngine
        .GenerateStadiumsForTeams(Season.ListTeams, BasketballGenerator.StadiumNameFormat, Career.getListLastNames())
        .First(generated => generated.TeamId == Club.id);

    public UniversityEngine Universities => UniversityEngine.GetInstance();

    /// <summary>The analytics sender that the scene installed.</summary>
    public IAnalyticsSender Analytics => Career.AnalyticsSender;

    public PlayfabService Playfab => PlayfabService.Instance;

    public NembraService Nembra => NembraService.Instance;

    public EnergyPackOutbox EnergyPacks => EnergyPackOutbox.Instance;

    /// <summary>Whether a live game is stored, which locks what must wait for the final whistle.</summary>
    public bool HasGameInProgress => Basketball.GetCurrentGame() is not null;

    /// <summary>Whether a game is in progress, in which case the text of the key has been toasted.</summary>
    public bool RefusesDuringGame(string key, params ReadOnlySpan<object?> arguments)
    {
        if (HasGameInProgress)
        {
            AbstractScreen.Toast(Texts.Get(key, arguments));
        }

        return HasGameInProgress;
    }

    /// <summary>A sender of its own, for work that reports apart from the scene's sender.</summary>
    public AnalyticsSender NewAnalyticsSender() => new();
}
