namespace QuorEngine20.Basketball.Career;

public sealed partial class QuorEngine
{
    /// <summary>Founds a career in the current slot: the profile, and a new league around the coach's club.</summary>
    /// <param name="coachTeam">A club with its names, colours and conference, and no players yet.</param>
    public static BasketballSeason FoundCareer(BasketballTeam coachTeam, CareerOptions options) => CareerStep.Run(() =>
    {
        Container.SavePlayer(new PlayerProfile { TeamId = coachTeam.id });
        Container.TemporaryTeam = coachTeam;

        var season = BasketballGenerator.createNewSeason(coachTeam, options.UseRandomRosters);
        season.AreInjuriesEnabled = options.AreInjuriesEnabled;
        season.isHardMode = options.IsHardMode;
        season.isExtremeMode = options.IsExtremeMode;
        coachTeam.addMoneyBonus(GameConsts.GAME_START_PAYROLL_BONUS);

        SaveSeasonAndPlayer(season);
        return season;
    });

    /// <summary>Settles the current day on a worker: the stadiums, the other games and the league's business.</summary>
    /// <param name="shouldSave">
    /// False leaves the season for the caller to store, within a <see cref="CareerStep"/> of its own.
    /// </param>
    /// <returns>False when the day did not advance. The failure is logged and the attempt undone.</returns>
    public static Task<bool> finishGameDay(
        BasketballSeason season, IAnalyticsSender analyticsSender, bool shouldSave) =>
        Task.Run(() => Logger.Guard(() =>
        {
            Basketball.EnsureCurrent(season);
            CareerStep.Run(() => SettleDay(season, analyticsSender, shouldSave));
        }));

    /// <summary>Stores the season with its game days, the profile, and the career's line in the menu.</summary>
    public static void SaveSeasonAndPlayer(BasketballSeason season) => CareerStep.Run(() =>
    {
        Basketball.SaveSeason(season, saveGameDays: true);
        Container.SavePlayer();
        Container.UpdateGameSaveMetadata(Container.DataSaver.GetCurrentGameId(), season, Basketball.CoachTeam);
    });

    /// <summary>
    /// Changes season: gives the titles, writes the history line, ages everyone by a year and starts the offseason.
    /// It does nothing unless the season is complete, so a repeated request is harmless.
    /// </summary>
    public static async Task StartNextSeason(BasketballSeason season, BasketballTeam coachTeam)
    {
        Basketball.EnsureCurrent(season);
        if (season.isSeasonComplete())
        {
            await CareerStep.RunAsync(() => ChangeSeason(season, season.GetClub(coachTeam.id)));
        }
    }

    /// <summary>Lets one day of the offseason pass; nothing outside the offseason.</summary>
    public static void AdvanceOffseason() => OffseasonStep((season, minorTeam) =>
        season.advanceOffseason(Container.getPlayerTeamId(), minorTeam, Container.getPostmanEngine()));

    /// <summary>
    /// Lets the rest of the offseason pass and starts spring training; nothing outside the offseason.
    /// </summary>
    public static void EndOffseason() => OffseasonStep((season, minorTeam) => season.endOffseason(
        Container.getPlayerTeamId(), minorTeam, Container.getPersonaEngine(), Container.getPostmanEngine()));

    /// <summary>
    /// Releases one of the coach's players; false, with nothing changed, when the club cannot spare him.
    /// </summary>
    public static bool ReleasePlayer(BasketballPlayer player) => CareerStep.Run(() =>
    {
        var isReleased = Basketball.Season.RetirePlayer(Basketball.CoachTeam, player, Container.getPostmanEngine());
        if (isReleased)
        {
            Basketball.SaveSeason(saveGameDays: false);
        }

        return isReleased;
    });

    /// <summary>Carries out the coach's trade, which the caller has judged, and empties both selections.</summary>
    public static void MakeTrade(
        BasketballTeam partner, List<BasketballPlayer> given, List<BasketballPlayer> received) =>
        CareerStep.Run(() =>
        {
            var coachTeam = Basketball.CoachTeam;
            var names = PlayerNames.Apart([.. given, .. received]);
            Logger.Guard(() => Container.getPersonaEngine().addTradeMessage(
                coachTeam, partner, names[..given.Count], names[given.Count..]));
            BasketballTrader.ValidateTrade(coachTeam, partner, given, received);
            Basketball.SaveSeason(saveGameDays: true);
        });

    private static void SettleDay(BasketballSeason season, IAnalyticsSender analyticsSender, bool shouldSave)
    {
        Logger.Guard(() => StadiumBusiness.manageStadiums(season, analyticsSender));
        season.finishCurrentGameDay(Container.getPlayerTeamId(), Container.getPostmanEngine());
        Basketball.SaveCurrentGame(null);
        if (shouldSave)
        {
            SaveSeasonAndPlayer(season);
        }
    }

    private static async Task ChangeSeason(BasketballSeason season, BasketballTeam coachTeam)
    {
        var postman = Container.getPostmanEngine();
        season.AddTeamTitlesAtSeasonEnd(coachTeam, postman);
        await Container.SaveSeasonHistory(HistoryWith(season));

        season.upgradeTeamsAfterSeason(coachTeam.id, isPreseason: false);
        Container.getMinorTeam<BasketballMinorTeam>()?.UpgradeTeamAfterSeason();
        Container.RequirePlayer().IncreaseSeasonsCount();
        season.deleteAllGameDays();
        season.restartSeason();
        season.startOffseason(coachTeam.id, postman);
        StadiumBusiness.CloseSeason(coachTeam.id);
        Container.getPersonaEngine().createOffseasonMessage();

        Container.saveMinorTeam();
        SaveSeasonAndPlayer(season);
    }

    private static void OffseasonStep(Action<BasketballSeason, BasketballMinorTeam?> step) => CareerStep.Run(() =>
    {
        if (Basketball.Season is { isOffseason: true } season)
        {
            step(season, Container.getMinorTeam<BasketballMinorTeam>());
            Basketball.SaveSeason(saveGameDays: true);
            Container.saveMinorTeam();
        }
    });

    private static List<BasketHistory> HistoryWith(BasketballSeason finishedSeason) =>
    [
        .. Container.GetSeasonHistory<BasketHistory>(),
        new BasketHistory
        {
            Year = Container.RequirePlayer().SeasonsCount,
            ChampionId = finishedSeason.playoffsChampionTeamId,
            DidCoachMadePlayoffs = finishedSeason.listPlayoffsTeamIds.Contains(Container.getPlayerTeamId()),
        },
    ];
}
