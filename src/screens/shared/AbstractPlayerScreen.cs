namespace Zlt20.Screens.Shared;

/// <summary>A screen of a founded career, painted in the colour of the coach's club.</summary>
public abstract class AbstractPlayerScreen : AbstractGameScreen
{
    /// <summary>Lets a screen finish arriving before it closes itself.</summary>
    private const float CloseDelay = 0.032f;

    /// <summary>Always the current object: after a step that failed, the career is read anew from the disk.</summary>
    protected BasketballSeason season => Game.Season;

    /// <inheritdoc cref="season"/>
    protected BasketballTeam coachTeam => Game.Club;

    public bool HasGameInProgress() => Game.HasGameInProgress;

    /// <summary>Whether a game is in progress, in which case the text of the key has been toasted.</summary>
    public bool RefusesDuringGame(string key, params ReadOnlySpan<object?> arguments) =>
        Game.RefusesDuringGame(key, arguments);

    /// <summary>An override calls this first.</summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => Accent = coachTeam.ClubColor;

    /// <summary>Blanks a screen that has nothing to show, and closes it a moment later.</summary>
    protected void FinishSoon(float seconds = CloseDelay)
    {
        Canvas.Active = false;
        Schedule(seconds, () => Finish());
    }
}
