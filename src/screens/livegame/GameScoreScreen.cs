/*
 * Turns the arguments of one finished game into a Result and shows it. On arrival OnNavigateTo has
 * Find look the game up, and UpdateUi then fills the header, the result, the totals and the box
 * score. The kind of game decides where its teams come from, and the later steps read them through
 * Shown, which throws until a game has been found. Picking a tab builds the rows anew from the
 * lines stored with the score.
 */
namespace Zlt20.Screens.LiveGame;

/// <summary>The final score and both box scores of a league game, a street game or a multiplayer game.</summary>
public sealed partial class GameScoreScreen : AbstractPlayerScreen, ITakesArgs<GameScoreArgs>
{
    /// <summary>
    /// Given to the rows as the quarter, so being hot is judged over a full game: 5 × 4 = 20
    /// rebounds or 4 × 4 = 16 assists.
    /// </summary>
    private const int QuartersPlayed = 4;

    private Result? result;

    private Result Shown => result ?? throw new InvalidOperationException("The screen has not arrived.");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_GAMESCORE;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back, as from a player's details, the game, the picked tab and the rows stay
        // as they were.
        if (!fromBack)
        {
            result = Find(this.ArgsOf(args, fromBack)) ?? throw new ArgumentException("No such game.", nameof(args));
            UpdateUi();
        }
    }

    /// <summary>
    /// The cases are tried from the top and the first that fits wins: a street game and a
    /// multiplayer game bring their score and visitors along, while a league game is looked up by
    /// its day and then by its own id. Missing arguments, or ids that lead nowhere, give null,
    /// which OnNavigateTo turns into an exception.
    /// </summary>
    private Result? Find(GameScoreArgs? args) => args switch
    {
        { BlacktopGameScore: BasketballGameScore score, BlacktopTeam: { } visitor } =>
            new(score, coachTeam, visitor) { StreetTeam = BlacktopTeams.Load().GetTeamById(args.BlacktopTeamId) },
        { MpGameScore: { } score, MpTeam: { } visitor } =>
            new(score, season.getTeamById(score.homeTeamId) ?? coachTeam, visitor),
        { GameDayId: { } dayId } when season.getGameDayById(dayId)?.getGameScoreById(args.GameScoreId) is { } score =>
            new(score, season.GetClub(score.homeTeamId), season.GetClub(score.visitorTeamId)) { IsLeagueGame = true },
        _ => null,
    };

    private void UpdateUi()
    {
        var (score, homeTeam, visitorTeam) = Shown;
        // Goes by the winner's id, and anything but the home side's id counts as a win for the
        // visitors.
        var hasHomeWon = score.getWinnerTeamId() == score.homeTeamId;
        var winner = hasHomeWon ? homeTeam : visitorTeam;
        Header.SetTeams(homeTeam, visitorTeam, Shown.StreetTeam);
        Header.SetScore(score.finalHomeTeamScore, score.finalVisitorTeamScore);
        (hasHomeWon ? Header.VisitorSide : Header.HomeSide).TeamScore.Alpha = LoserAlpha;
        // Borrowed from the header, so Header.SetTeams must have run before.
        WinnerLogo.Sprite = (hasHomeWon ? Header.HomeSide : Header.VisitorSide).TeamLogo.Sprite;
        // Two sides of one city, as a club and its bench, are told apart by their names, which are plural.
        WinningTeamLabel.Text = homeTeam.city == visitorTeam.city
            ? getString("gamescore_club_win_label", winner.teamCompleteName)
            : getString("mp_saga_win_label", winner.city);
        MarginLabel.Text = getString(
            "gamescore_margin", Shown.Adjective, score.getWinnerScore(), score.getLoserScore(), winner.name);
        Totals.SetTeams(homeTeam, visitorTeam);
        Totals.UpdateUi(score.HomeTeamStats.Values, score.VisitorTeamStats.Values);
        Boxscore.SetTeams(homeTeam, visitorTeam);

        // A street side is its five alone, whose card is no taller than they are.
        Boxscore.AlignY(Shown.StreetTeam is null ? Align.Stretch : Align.Start);
        // Must follow Boxscore.SetTeams, which sets the colours that tint the selected tab.
        SetSelectedTeam(isHome: true);
        // A game of a day gone by, opened from the schedule, is only looked at and closed again.
        var isPast = Shown.IsLeagueGame && !season.hasToFinishDay;
        ContinueButton.Text = getString(isPast ? "gamescore_close" : "gamescore_continue");
        // Street and multiplayer games never count as past, so a win there is celebrated whatever
        // the state of the season's day.
        if (winner.id == coachTeam.id && !isPast)
        {
            Confetti.Play();
        }
    }

    private void SetSelectedTeam(bool isHome)
    {
        UpdateVisiblePlayers(isHome);
        Boxscore.UpdateSquadSelectors(isHome);
    }

    private void UpdateVisiblePlayers(bool isHomeTeamSelected) => Boxscore.Content.SetChildren(isHomeTeamSelected
        ? InitBoxscore(Shown.HomeTeam, Shown.Score.HomeTeamStats)
        : InitBoxscore(Shown.VisitorTeam, Shown.Score.VisitorTeamStats));

    /// <summary>
    /// A row for every stored line, wherever its player is now: the starters, then the roster's order.
    /// </summary>
    private IEnumerable<BoxscoreCell> InitBoxscore(BasketballTeam team, Dictionary<string, BasketGameStats> lines)
    {
        var positions = GetStringArray("player_positions_acronyms");
        // True sorts after false, hence the descending order to put the starters first. Within
        // each group, players who have left the roster come last.
        return lines.OrderByDescending(line => line.Value.IsStarter).ThenBy(line => Place(line.Key)).Select(line =>
        {
            // The player may have moved since the game, so the side he played for is asked first,
            // then the club that has him now, then the coach's minor team. If none knows him,
            // player is null and the row keeps its text for a former player.
            var club = team.getPlayerById(line.Key) is null ? season.getPlayerTeamById(line.Key) : team;
            var player = club?.getPlayerById(line.Key)
                ?? Game.Career.getMinorTeam<BasketballMinorTeam>()
                    ?.ListPlayers.Find(farmed => farmed.id == line.Key);
            var cell = new BoxscoreCell();
            cell.SetPlayer(player, positions, line.Value.IsStarter);
            cell.UpdateStats(line.Value, isPlaying: false, QuartersPlayed);
            // A row opens the player's details only in a league game and only if a club has him,
            // so one found in the minor team alone cannot be clicked.
            return Shown.IsLeagueGame && club is not null
                ? cell.OnClick(() => this.SeePlayerDetails(club, player))
                : cell;
        });

        // FindIndex gives -1 for a player who is not on the roster, which would sort him ahead of
        // index 0. The largest int puts him behind the others instead.
        int Place(string playerId) =>
            team.ListPlayers.FindIndex(player => player.id == playerId) is >= 0 and var index ? index : int.MaxValue;
    }

    private void OnShareGameScoreClick()
    {
        var (score, homeTeam, visitorTeam) = Shown;
        var scoreText = Figures.Score(score.finalHomeTeamScore, score.finalVisitorTeamScore);
        OsTaskHelper.ShareText(
            getString("share"),
            getString(
                "share_gamescore",
                homeTeam.teamCompleteName,
                visitorTeam.teamCompleteName,
                Shown.Adjective,
                scoreText));
    }

    /// <summary>
    /// One game ready to be shown, whatever its kind. IsLeagueGame stays false and StreetTeam null
    /// unless Find sets them, and neither is part of the deconstruction into score and teams.
    /// </summary>
    private sealed record Result(BasketballGameScore Score, BasketballTeam HomeTeam, BasketballTeam VisitorTeam)
    {
        public bool IsLeagueGame { get; init; }

        public BlacktopTeam? StreetTeam { get; init; }

        public string Adjective =>
            Strings.getAdjectiveForScore(TranslationService.instance, Score.getWinnerScore(), Score.getLoserScore());
    }
}
