#if DEBUG
namespace Zlt20.Screens.More;

/// <summary>Jumps the season forward and hands out resources. It is not compiled into a release.</summary>
public sealed class DevMenu : CareerSheet
{
    private const int TrainingGrant = 500;

    public DevMenu()
        : base(getString("dev_title")) => Body.Padding(Space.Row, Space.S).Add(new Column
        {
            Item("dev_ten_days", MaterialIconKind.FastForward).OnClick(OnAdvanceTenDaysClick),
            Item("dev_to_draft", MaterialIconKind.School).OnClick(OnAdvanceToDraftClick),
            Item("dev_to_playoffs", MaterialIconKind.Trophy).OnClick(OnAdvanceToPlayoffsClick),
            Item("dev_training_points", MaterialIconKind.Dumbbell).OnClick(OnAddTrainingPoints),
            Item("dev_best_team", MaterialIconKind.SwapHorizontal).OnClick(TakeOwnershipOfBestTeam),
            Item("dev_reset_challenges", MaterialIconKind.Restart).OnClick(ResetChallenges),
        });

    private BasketballSeason Season => Game.Basketball.Season;

    /// <summary>Settles days, but never the last of spring training or of the regular season.</summary>
    public async Task AdvanceXDays(BasketballSeason season, int days)
    {
        var limit = season.isPreseason ? SeasonCalendar.PRESEASON_LENGTH : season.daysInSeason;
        var left = season.isOffseason ? 0 : Math.Min(days, limit - season.currentDay - 1);
        var silentSender = Game.NewAnalyticsSender();
        while (left > 0 && await QuorEngine.finishGameDay(season, silentSender, shouldSave: true))
        {
            left--;
        }
    }

    private static MenuItem Item(string textKey, MaterialIconKind icon) => Buttons.MenuItem(getString(textKey), icon);

    private void OnAddTrainingPoints() =>
        Game.Basketball.CoachTeam.AddTrainingPoints(TrainingGrant);

    private void ResetChallenges() => Game.Challenges.ResetChallenges();

    private Task OnAdvanceTenDaysClick() => advanceXDaysInSeason(Season, 10);

    private Task OnAdvanceToDraftClick() => advanceXDaysInSeason(Season, Season.draftDay - Season.currentDay);

    private Task OnAdvanceToPlayoffsClick() => advanceXDaysInSeason(Season, Season.daysInSeason);

    private void TakeOwnershipOfBestTeam()
    {
        var best = Season.ListTeams.OrderByDescending(team => Season.getTeamStatsById(team.id)?.wins).First();
        Game.Career.RequirePlayer().TeamId = best.id;
        QuorEngine.SaveSeasonAndPlayer(Season);
        CloseAndRedraw();
    }

    private async Task advanceXDaysInSeason(BasketballSeason season, int days)
    {
        // A worker has the career meanwhile, so the sheet stays up and keeps every click from the screen.
        (RequiresAnswer, Body.Interactable) = (true, false);
        await AdvanceXDays(season, days);
        (RequiresAnswer, Body.Interactable) = (false, true);
        CloseAndRedraw();
    }

    private void CloseAndRedraw()
    {
        Hide();
        Screen.OnNavigateTo(null, fromBack: true);
    }
}
#endif
