/*
 * Shows one player found by the ids in the navigation arguments. OnNavigateTo stores them in
 * shown, and UpdateUi looks up the team and the player, fills the header and the cards, and then
 * decides which buttons apply. The handlers call UpdateUi again after a change, so it has to cope
 * with a player who has just left; in that case it closes the screen. Rights come from the short
 * properties at the top, which are worked out on each read.
 */
namespace Zlt20.Screens.Roster;

/// <summary>One player: who he is, what he has done, and what the coach can do with him.</summary>
public sealed partial class PlayerDetailsScreen : AbstractPlayerScreen, ITakesArgs<PlayerDetailsArgs>
{
    private const float CloseDelay = 0.016f;
    /// <summary>
    /// The star separates a title from its count, and UpdateAwardsUi splits on it, so a change here
    /// must be made there too.
    /// </summary>
    private const string RepeatedTitleFormat = "{0}*{1}";
    private const string PositionToken = "Position";

    /// <summary>
    /// Holds ids and flags instead of objects, so each lookup sees the career as it stands. Move
    /// swaps this record when the player changes roster.
    /// </summary>
    private PlayerDetailsArgs shown = new("", "", IsFreeAgents: false, IsMinorTeam: false);

    private bool isGameInProgress => HasGameInProgress();

    private bool isFreeAgent => shown.IsFreeAgents;

    private bool isMinorTeam => shown.IsMinorTeam;

    /// <summary>
    /// For code that runs while the page shows a valid player. UpdateUi calls FindTeam and
    /// FindPlayer itself, because there a missing one is an expected case.
    /// </summary>
    private BasketballTeam selectedTeam => FindTeam() ?? throw new InvalidOperationException("The club is gone.");

    private BasketballPlayer selectedPlayer =>
        FindPlayer() ?? throw new InvalidOperationException("The player is gone.");

    /// <summary>
    /// A player on the minor team is still shown under the club's id, so this looks at the club and
    /// not at the roster he is on.
    /// </summary>
    private bool isPlayerTeam => selectedTeam.id == coachTeam.id;

    private bool isEditable => !isGameInProgress && isPlayerTeam;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PLAYER_DETAILS;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without new details the last ones are kept, and the redraw below still picks up what
        // changed in the meantime.
        if (this.ArgsOf(args, fromBack) is { } details)
        {
            shown = details;
        }

        UpdateUi();
    }

    private static List<string> ListTitles(BasketballPlayer player)
    {
        // The legendary title goes first, so a title he has won comes after it and is the one
        // picked for the card.
        List<string> titles = player.IsLegendary ? [getString("legendary_player_title")] : [];
        Logger.Guard(() =>
        {
            var position = PlayerUiHelper.GetPlayerPositionLabel(TranslationService.instance, player);
            // Sorting first puts the titles in order of their code. Codes 3, 1, 3 give code 1 once
            // and code 3 twice, and the latter ends in "*2".
            foreach (var (code, count) in player.listTitles.Order().CountBy(code => code))
            {
                // Codes start at 1 and the array at 0.
                var title = GetStringArray("player_titles")[code - 1].Replace(PositionToken, position);
                titles.Add(count > 1 ? RepeatedTitleFormat.format(title, count) : title);
            }
        });
        return titles;
    }

    private BasketballTeam? FindTeam() => isFreeAgent ? season.getFreeAgentsTeam() : season.getTeamById(shown.TeamId);

    /// <summary>
    /// The minor team is searched on its own, without FindTeam. A career that has none gives null,
    /// the same as an unknown id.
    /// </summary>
    private BasketballPlayer? FindPlayer() => isMinorTeam
        ? Game.Career.getMinorTeam<BasketballMinorTeam>()?.GetPlayerById(shown.PlayerId)
        : FindTeam()?.getBasketballPlayerById(shown.PlayerId);

    private void UpdateUi()
    {
        if (FindTeam() is not { } team || FindPlayer() is not { } player)
        {
            // Nothing below may run without a player, so the method leaves the old page as it is
            // until the screen closes.
            FinishSoon(CloseDelay);
            return;
        }

        // The free-agent pool's own colour is an alarm red, fit for its mark but not for a whole page.
        Accent = team.IsFreeAgentPool ? Palette.Rail : team.ClubColor;
        Header.SetClub(team);
        if (team.IsFreeAgentPool)
        {
            // Comes after SetClub, so that the pool's skyline is the sprite that remains.
            Header.Sprite = new Skyline(team.city, Palette.Rail);
        }
        PlayerName.Text = player.nickname.Length > 0 ? $"{player.name} \"{player.nickname}\"" : player.name;
        var positions = GetStringArray("player_positions").Select(name => name.LcFirst()).ToList();
        PlayerPositionTitle.Hidden(false).Text =
            PlayerUiHelper.GetLevelAndPositionLabel(player, positions, GetStringArray("player_level"));
        PlayerCard.Show(player, team);
        // Redraws are frequent, and the check keeps each one from restarting an effect that is
        // already running.
        if (player.IsLegendary && !PlayerCard.LegendaryPlayerParticles.IsEmitting)
        {
            PlayerCard.LegendaryPlayerParticles.Play();
        }

        MoraleImage.Show(player.morale);
        EnergyImage.Show(player.energy);
        UpdateStatsChips(player);
        DisplaySeasonStats(player);
        DisplayCareerStats(player);
        UpdateAwardsUi(player);
        UpdateActionButtons();
        SetGameMenuOptions();
    }

    private void UpdateStatsChips(BasketballPlayer player) => StatsChips.Show(player);

    private void DisplaySeasonStats(BasketballPlayer player)
    {
        // A player yet to play this season has no figures but zeros. A rookie's own card already says so.
        var hasPlayed = player.seasonGames > 0;
        var isRookie = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        (SeasonStats.Active, UnsignedCard.Active) = (!isFreeAgent && hasPlayed, isFreeAgent);
        SeasonEmptyCard.Active = !isFreeAgent && !hasPlayed && !isRookie;
        // Both cards are filled even when hidden, so switching one on never shows the figures of
        // an earlier player.
        UnsignedCard.Show(player, season, coachTeam);
        SeasonStats.ShowSeason(player);
    }

    private void DisplayCareerStats(BasketballPlayer player)
    {
        var isRookie = player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        (CareerStats.Active, RookieCard.Active) = (!isRookie, isRookie);
        CareerStats.ShowCareer(player);
    }

    private void UpdateAwardsUi(BasketballPlayer player)
    {
        var titles = ListTitles(player);
        AwardsContainer.SetChildren(titles.Select(title => new AwardChipCell().With(chip => chip.SetAward(title))));
        AwardsTitle.Active = AwardsContainer.Active = PlayerCard.PlayerAwardTitle.Active = titles.Count > 0;
        // The last title has the highest code and stands for them all on the card. Its count is
        // cut off: "Name*3" becomes "Name". Without titles the text is empty and the label hidden.
        PlayerCard.PlayerAwardTitle.Text = titles is [.., var greatest] ? greatest.Split('*')[0] : "";
    }

    private void UpdateActionButtons()
    {
        MenuButton.Active = !isGameInProgress;
        FreeAgentButton.Active = !isGameInProgress && isFreeAgent;
        // A trade needs a player of another club and an open market; a free agent is reached
        // through an offer instead.
        TradeButton.Active = !isGameInProgress && !isPlayerTeam && !isFreeAgent && season.areTradesOpen();
        ExtensionButton.Active = isEditable && season.isOffseason;
    }

    private void SetGameMenuOptions()
    {
        var (player, switches) = (selectedPlayer, Game.Career.AnalyticsSender);
        InfoButton.Active = !isFreeAgent;
        SendMinorTeamButton.Active = isEditable && !isMinorTeam;
        RemoveMinorTeamButton.Active = isEditable && isMinorTeam;
        // A legendary player must pass one more test, a switch read from the analytics sender,
        // before he can be trained.
        TrainingButton.Active =
            isEditable && player.CanEarnStar && (!player.IsLegendary || switches.CanTrainQuellars());
        DefenseTrainingButton.Active = isEditable && player.CanTakeDefenseCourse && switches.CanTrainDefense();
        RenameButton.Active = !isGameInProgress && !isMinorTeam && !isFreeAgent;
        RetireButton.Active = isEditable && player.isReadyForRetirement() && !isMinorTeam;
        // The label names what the next click will do, in step with the toggle in
        // OnAddOrRemoveToWatchList.
        AddToWatchlistButton.Label.Text =
            getString(Game.Career.GetWatchList().Contains(player.id) ? "remove_watch_list" : "add_watch_list");
    }
}
