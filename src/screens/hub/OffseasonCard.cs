namespace Zlt20.Screens.Hub;

/// <summary>
/// Takes the hub's page between two seasons, and lets the coach move through the weeks at his own pace.
/// </summary>
public sealed partial class OffseasonCard : TolvaneComponent
{
    private const int FreeAgencyDay = GameConsts.OFFSEASON_FREE_AGENCY_DAY;

    private readonly NextGameScreen hub;
    private BasketballSeason season = null!;
    private BasketballTeam coachTeam = null!;

    public OffseasonCard(NextGameScreen hub)
    {
        this.hub = hub;
        Add(BuildLayout());
    }

    /// <summary>Keeps what the hub shows, which it hands over afresh each time, and redraws.</summary>
    public void Show(BasketballSeason season, BasketballTeam coachTeam)
    {
        (this.season, this.coachTeam) = (season, coachTeam);
        UpdateUi();
    }

    public void UpdateUi()
    {
        var day = season.offseasonDay;
        OffseasonTitle.Text = GetString("offseason_week", day + 1);
        OffseasonText.Text = GetString(day switch
        {
            < FreeAgencyDay => "offseason_hint_beginning",
            FreeAgencyDay => "offseason_hint_free_agents",
            _ => "offseason_hint",
        });
        FreeAgentsButton.Active = StartSeasonButton.Active = day >= FreeAgencyDay;
        Picture.Sprite = new Spotlight(coachTeam.ClubColor);
        Crest.Sprite = coachTeam.Crest;
        RosterSize.Value.Text = $"{coachTeam.ListPlayers.Count}";
        Payroll.Value.Text = Figures.Millions(coachTeam.currentPayroll);
        Room.Value.Text = Figures.Millions(coachTeam.moneyForFreeAgents);
    }

    private void OnRosterClick() =>
        hub.NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = coachTeam.id, IsRosterMode = true });

    private void OnFreeAgentsClick() =>
        hub.NavigateToScreen(ScreenNames.Lineup, new LineupArgs { IsFreeAgents = true });

    private void OnAdvanceTimeClick()
    {
        // A coach who clicks through the weeks should not be told about each of them for minutes afterwards.
        if (hub.RunOffseasonStep(QuorEngine.AdvanceOffseason))
        {
            ToastOnce(GetString("offseason_advance_success"));
        }
    }

    private void OnStartSpringTrainingClick() => hub.StartSpringTraining();
}
