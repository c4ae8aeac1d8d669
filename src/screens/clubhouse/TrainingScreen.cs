/*
 * Shows what the minor team owns and handles the purchase of facility levels. Fans pay for the fan
 * and money facilities, and money pays for the training facility. The three click handlers go
 * through Build, which tries the purchase, saves it, redraws the page and then waits. UpdateUi
 * looks up each generator again, so levels and prices follow the stored lists.
 */
namespace Zlt20.Screens.Clubhouse;

/// <summary>Where the minor team's fans and money are spent on the facilities that make training points.</summary>
public sealed partial class TrainingScreen : AbstractPlayerScreen
{
    /// <summary>How long a button rests after a purchase, so that a double click buys one level.</summary>
    private const float RestSeconds = 0.5f;

    private BasketballMinorTeam minorTeam => Game.MinorTeam;

    private IdleGeneratorsData generatorsData => Game.Career.GetIdleGeneratorsData();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TRAINING;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // UpdateUi leaves the header alone, so it is filled once per navigation.
        MinorTeamScreen.ShowMinorTeam(Header, coachTeam, minorTeam);
        UpdateUi();
    }

    private IdleGenerator GeneratorOf(List<int> levels, int revenueType) =>
        minorTeam.getGeneratorForRevenueType(generatorsData, levels, revenueType);

    private void UpdateUi()
    {
        // Fans and credits gather by the second in fractions, but are spent whole.
        FansPoints.Value.Text = Figures.Count((long)Math.Floor(minorTeam.Fans));
        // Money of 99.7 reads 99 here, while the training card below compares the exact 99.7.
        // Against a price of 100 both fall short, so the tile and the button's tint agree.
        MoneyPoints.Value.Text = Figures.Count((long)Math.Floor(minorTeam.Money));
        TrainingPoints.Value.Text = Figures.Count(coachTeam.TrainingPoints);

        var teamName = minorTeam.GetTeamCompleteName(coachTeam).LcFirst();
        FansGenerator.Show(
            GeneratorOf(minorTeam.ListFansGenerators, MinorTeam.REVENUE_TYPE_FANS),
            minorTeam.Fans,
            getString("training_fans_hint", teamName));
        // The balance is fans although the facility yields money, since it is bought with
        // popularity. Passing money would tint the button by the wrong currency.
        MoneyGenerator.Show(
            GeneratorOf(minorTeam.ListMoneyGenerators, MinorTeam.REVENUE_TYPE_MONEY),
            minorTeam.Fans,
            getString("training_money_hint", teamName));
        TrainingGenerator.Show(
            GeneratorOf(minorTeam.ListTrainingPointsGenerators, MinorTeam.REVENUE_TYPE_TRAINING),
            minorTeam.Money,
            getString("training_training_points_hint"));
    }

    private Task OnBuildFanGeneratorClick() => Build(FansGenerator, minorTeam.addFanGenerator, "training_error_fans");

    private Task OnBuildMoneyGeneratorClick() =>
        Build(MoneyGenerator, minorTeam.addMoneyGenerator, "training_error_fans");

    private Task OnBuildTrainingGeneratorClick() =>
        Build(TrainingGenerator, minorTeam.addTrainingGenerator, "training_error_money");

    /// <summary>
    /// The card, the purchase method and the refusal text must belong to the same facility. The
    /// returned task lasts through the rest period, so the button's click handler is not finished
    /// until then.
    /// </summary>
    private async Task Build(GeneratorCard card, Func<IdleGeneratorsData, bool> buyLevel, string refusalKey)
    {
        // The purchase method reports false when no level was bought, and then nothing is saved.
        // After a purchase the confetti plays only if the save also succeeds.
        if (!buyLevel(generatorsData))
        {
            ToastWithTranslation(refusalKey);
        }
        else if (CareerChange.Try(Game.Career.saveMinorTeam))
        {
            card.Particles.Play();
        }

        // Redraws after a refusal or a failed save too, so the cards always show the balances and
        // levels now held.
        UpdateUi();
        await Delay(RestSeconds);
    }
}
