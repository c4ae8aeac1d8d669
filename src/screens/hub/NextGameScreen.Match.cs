/*
 * Fills the next-game card from today's game, or strips it down when there is none. Redraw calls
 * ShowMatch, which sets the title and buttons, then has DescribeDay word the day or series and
 * ShowSide fill each club. Everything is read afresh from the season, so nothing here needs
 * resetting between days.
 */
namespace Zlt20.Screens.Hub;

// The card of today's game.
public sealed partial class NextGameScreen
{
    private const string RecordFormat = "{0}-{1}";

    /// <summary>Counts from 1, as the schedule does. In the playoffs it tells how the series stands.</summary>
    private string DescribeDay(BasketballGameScore game)
    {
        if (!season.isInPlayoffs)
        {
            // The preseason is measured against its own length. With currentDay 0, the text reads
            // day 1 of that length.
            var length = season.isPreseason ? SeasonCalendar.PRESEASON_LENGTH : season.daysInSeason;
            return getString("hub_day_of", season.currentDay + 1, length);
        }

        // The list of finalists is empty until the final, so any entry in it means the final is
        // on.
        var round = season.listPlayoffsFinaleTeamIds.Count > 0 ? "playoffs_finale_series" : "playoffs_first_round";
        var (own, other) = (SeriesWinsOf(coachTeam.id), SeriesWinsOf(OpponentIn(game)));
        // The opener must be tested first: at 0-0 the difference is 0, which would otherwise read
        // as tied. A 2-1 lead gives 1 and reads as ahead, 1-2 gives -1 and reads as behind, and
        // 1-1 falls through to the last case.
        return (own - other) switch
        {
            _ when own + other == 0 => getString("hub_series_opener", getString(round)),
            > 0 => getString("hub_series_ahead", getString(round), own, other),
            < 0 => getString("hub_series_behind", getString(round), own, other),
            _ => getString("hub_series_tied", getString(round), own, other),
        };
    }

    /// <summary>
    /// Expects a game of the coach's own club; for any other it would return the home team.
    /// </summary>
    private string OpponentIn(BasketballGameScore game) =>
        game.homeTeamId == coachTeam.id ? game.visitorTeamId : game.homeTeamId;

    /// <summary>
    /// A team without stats counts as having no wins.
    /// </summary>
    private int SeriesWinsOf(string teamId) => season.getTeamStatsById(teamId)?.playoffsWins ?? 0;

    private void ShowSide(MatchSide side, string teamId)
    {
        var stats = season.getTeamStatsById(teamId);
        side.Show(season.GetClub(teamId), RecordFormat.format(stats?.wins, stats?.loses));
    }

    private void ShowMatch(BasketballGameScore? game)
    {
        // A game in progress takes precedence over the preseason title.
        NextGameTitle.Text = getString(
            HasGameInProgress() ? "game_in_progress" : season.isPreseason ? "preseason_title" : "next_game");
        Matchup.Active = DayChip.Active = game is not null;
        // Without a game the left side is null, which matches no club, so the button is hidden
        // just as for an away game.
        StadiumButton.Active = game?.homeTeamId == coachTeam.id;
        PlayButton.Text = getString(season.isDraftOpen ? "draft_start_button" : "play_the_game");
        PlayButton.Icon = season.isDraftOpen ? MaterialIconKind.School : MaterialIconKind.Play;
        // The lines above must run even without a game, as they hide the pairing and label the
        // play button. Those below need one.
        if (game is null)
        {
            return;
        }

        DayChip.Label.Text = DescribeDay(game);
        ShowSide(HomeSide, game.homeTeamId);
        ShowSide(AwaySide, game.visitorTeamId);
        StadiumButton.Text = Game.Stadiums.GetNullableStadiumByTeamId(coachTeam.id)?.Name
            ?? getString("hub_stadium");
    }

    private void SeeNextGameTeam(bool isHomeTeam)
    {
        // With no game today the click does nothing.
        if (TodaysGame is { } game)
        {
            var teamId = isHomeTeam ? game.homeTeamId : game.visitorTeamId;
            NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = teamId });
        }
    }
}
