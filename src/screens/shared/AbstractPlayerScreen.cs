namespace Zlt20.Screens.Shared;

/// <summary>A screen of a founded career, painted in the colour of the coach's club.</summary>
public abstract class AbstractPlayerScreen : AbstractScreen
{
    /// <summary>Always the current object: after a step that failed, the career is read anew from the disk.</summary>
    public static BasketballSeason season => BasketballDataContainer.Instance.Season;

    /// <inheritdoc cref="season"/>
    public static BasketballTeam coachTeam => BasketballDataContainer.Instance.CoachTeam;

    public static bool HasGameInProgress() => BasketballDataContainer.Instance.GetCurrentGame() is not null;

    /// <summary>An override calls this first.</summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => Accent = coachTeam.ClubColor;
}
