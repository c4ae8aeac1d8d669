/*
 * Fills the trophy room of one club, the player's own or the one named in the arguments.
 * OnNavigateTo settles teamId first, then runs the Update methods, which all read the club through
 * selectedTeam. Team and coach honours are counted from the club's titles, player honours from its
 * roster and stadium honours from its stadium. The two label helpers hide a line whose count is
 * zero.
 */
namespace Zlt20.Screens.History;

/// <summary>A club's trophy room: its titles, and the honours of its players, its coach and its stadium.</summary>
public sealed partial class AwardsScreen : AbstractPlayerScreen, ITakesArgs<AwardsArgs>
{
    private const string AWARD_MULTIPLE_FORMATTER = "{0}*{1}";

    /// <summary>
    /// Null stands for the coach's own club. The value outlives a visit to another screen, so a
    /// return shows the same club.
    /// </summary>
    private string? teamId;

    /// <summary>
    /// Looked up on each read, so it follows teamId with no second field to keep in step.
    /// </summary>
    private BasketballTeam selectedTeam => teamId is null ? coachTeam : season.GetClub(teamId);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_AWARDS;


    /// <summary>
    /// The starter challenge counts only on a fresh opening, but the page is redrawn on return too.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            teamId = this.ArgsOf(args, fromBack)?.TeamId;
            Game.Challenges.AccomplishStarterChallenge(StarterSteps.OpenAwards);
        }

        UpdateHeaderUi();
        UpdateShelfUi();
        UpdateTeamUi();
        UpdatePlayersUi();
        UpdateCoachUi();
        UpdateBallparkUi();
    }

    /// <summary>
    /// A count of 0 hides the line, 1 gives the bare text, and 3 gives the text followed by "*3".
    /// </summary>
    private static void setAwardsLabel(AwardLine label, string text, int count) =>
        label.Hidden(count == 0).Label.Text = count > 1 ? AWARD_MULTIPLE_FORMATTER.format(text, count) : text;

    /// <summary>
    /// Here the translated text takes the number itself, so it is passed even when it is 1.
    /// </summary>
    private static void setAwardsWithCountLabel(AwardLine label, string key, int count) =>
        label.Hidden(count == 0).Label.Text = getString(key, count);

    /// <summary>
    /// A title won three times stands in the list three times, so the matching entries are the
    /// number of wins.
    /// </summary>
    private int CountTitles(int award) => selectedTeam.listTeamTitles.Count(title => title == award);

    /// <summary>
    /// Counts players, not wins: a man with two MVP titles adds one. Only players in the club's
    /// ListPlayers are seen.
    /// </summary>
    private int CountHolders(int title) => selectedTeam.ListPlayers.Count(player => player.listTitles.Contains(title));

    private void UpdateHeaderUi()
    {
        Accent = selectedTeam.ClubColor;
        Header.Title.Text = selectedTeam.coachName;
        Header.Subtitle = getString("awards_subtitle", selectedTeam.getTeamCompleteName(startsWithLowerCase: true));
        CoachOverallRecord.Text = getString("dash_formatter", selectedTeam.overallWins, selectedTeam.overallLosses);
    }

    private void UpdateShelfUi()
    {
        // Must follow the order of AwardsShelfItems. Zip pairs by position and stops at the
        // shorter list, so a missing entry raises no error and leaves the last item as it was.
        bool[] areWon =
        [
            selectedTeam.hasAward(SportsTeam.AWARD_CONFERENCE_CHAMPION),
            selectedTeam.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
            selectedTeam.hasAward(SportsTeam.AWARD_TALBRIN_AWARD),
            selectedTeam.hasAward(SportsTeam.AWARD_OSREL_AWARD),
            CountHolders(BasketballPlayer.TITLE_MVP) > 0,
            CountHolders(BasketballPlayer.TITLE_ROOKIE_YEAR) > 0,
            selectedTeam.hasAward(SportsTeam.AWARD_COACH_YEAR),
        ];
        foreach (var (item, isWon) in AwardsShelfItems.Zip(areWon))
        {
            item.IsLit = isWon;
        }

        Cabinet.Sprite = new Spotlight(selectedTeam.ClubColor.Darker(0.35f));
        Crest.Sprite = selectedTeam.Crest;
    }

    private void UpdateTeamUi()
    {
        var conference = GetStringArray("conferences")[selectedTeam.conference];
        setAwardsLabel(
            AwardsBaseballCupChampion,
            getString("awards_playoffs_champion"),
            CountTitles(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        setAwardsLabel(
            AwardsConferenceChampion,
            getString("awards_conference_champion", conference),
            CountTitles(SportsTeam.AWARD_CONFERENCE_CHAMPION));
        setAwardsLabel(AwardsCoachYear, getString("awards_coach_year"), CountTitles(SportsTeam.AWARD_COACH_YEAR));
        // Reads back what the calls above have just shown or hidden, so it has to come after them.
        TeamAwardsEmpty.Hidden(
            AwardsBaseballCupChampion.Active || AwardsConferenceChampion.Active || AwardsCoachYear.Active);
    }

    private void UpdatePlayersUi()
    {
        // All-Stars are counted by their present level, whereas the MVP and rookie lines go by
        // titles won.
        var allStars =
            selectedTeam.ListPlayers.Count(player => player.playerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR);
        setAwardsWithCountLabel(AwardsMvpBatters, "awards_mvp_batters", CountHolders(BasketballPlayer.TITLE_MVP));
        setAwardsWithCountLabel(AwardsAllStars, "awards_all_stars", allStars);
        setAwardsWithCountLabel(AwardsRoty, "awards_roty", CountHolders(BasketballPlayer.TITLE_ROOKIE_YEAR));
        PlayerAwardsEmpty.Hidden(AwardsMvpBatters.Active || AwardsAllStars.Active || AwardsRoty.Active);
    }

    private void UpdateCoachUi()
    {
        var player = Game.Career.RequirePlayer();
        AwardsCoachSeasonsCount.Label.Text = getString("awards_coach_seasons_count", player.SeasonsCount);
        setAwardsLabel(AwardsTalbrinAward, getString("awards_talbrin"), CountTitles(SportsTeam.AWARD_TALBRIN_AWARD));
        setAwardsLabel(AwardsOsrelAward, getString("awards_osrel"), CountTitles(SportsTeam.AWARD_OSREL_AWARD));
    }

    private void UpdateBallparkUi()
    {
        // A club without a stadium gets an empty list and is treated like one whose stadium has
        // won nothing: the card disappears.
        var awards = Game.Stadiums.GetStadiumByTeamId(selectedTeam.id)?.ListAwards ?? [];
        AwardsBallparkCard.Active = awards.Count > 0;
        Show(AwardsBestBallparkAward, "awards_stadium_best_ballpark", Stadium.AWARD_BEST_BALLPARK);
        Show(AwardsBestFoodBallparkAward, "awards_stadium_best_food_ballpark", Stadium.AWARD_BEST_FOOD);
        Show(AwardsBestShoppingBallparkAward, "awards_stadium_best_shop_ballpark", Stadium.AWARD_BEST_SHOPPING);
        Show(AwardsBestValueBallparkAward, "awards_stadium_best_value_ballpark", Stadium.AWARD_BEST_FAMILY_VALUE);

        // Uses the awards list read above and counts repeats, so an award won twice ends in "*2".
        void Show(AwardLine label, string key, int award) =>
            setAwardsLabel(label, getString(key), awards.Count(won => won == award));
    }
}
