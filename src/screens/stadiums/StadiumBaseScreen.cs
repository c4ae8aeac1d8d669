namespace Zlt20.Screens.Stadiums;

/// <summary>A screen about the coach's stadium, which like the season is read afresh at each use.</summary>
public abstract class StadiumBaseScreen : AbstractPlayerScreen
{
    /// <inheritdoc cref="GameState.CoachStadium"/>
    protected Stadium stadium => Game.CoachStadium;

    protected StadiumData stadiumData => Game.StadiumEngine.StadiumData;

    protected IStadiumContainer Container => Game.Stadiums;

    /// <summary>The stadium's budget, for the header.</summary>
    protected Button MoneyCellLabel { get; } = Buttons.Balance(MaterialIconKind.Cash, getString("stadium_budget"));

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    protected void SaveListStadiums() => Container.SaveListStadiums();

    protected void ReportMoneySpent(int amount) =>
        Game.Analytics.OnStadiumMoneySpent(amount);

    /// <summary>The coach's stadium as it looks at a size.</summary>
    protected Arena PictureOf(int size) => new(coachTeam.Skyline, coachTeam.ClubColor, size);

    protected static string NameOfSize(int size) => GetStringArray("stadium_sizes")[size];

    /// <summary>An override calls this first.</summary>
    protected virtual void UpdateUi() => MoneyCellLabel.Text = Figures.Dollars(stadium.Money);
}
