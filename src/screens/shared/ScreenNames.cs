/*
 * Holds the keys that navigation calls pass to open screens. A plain ScreenName stands for a
 * screen opened without a record, while a ScreenName with a type argument is paired with the
 * record its screen takes. BottomView and ScreenShortcuts navigate through these fields, so they
 * hold no strings of their own. A string must equal the one its screen is registered under, and it
 * cannot be worked out from the field's name: HallOfFame is "Clubhouse/HofScreen".
 */
namespace Zlt20.Screens.Shared;

/// <summary>
/// The names under which screens are registered and opened. A screen that is opened with a record has a name typed by
/// it, so that the compiler refuses any other.
/// </summary>
public static class ScreenNames
{
    public static readonly ScreenName MainMenu = new("MainMenuScreen");
    public static readonly ScreenName LoadGames = new("MainMenu/LoadGamesScreen");
    public static readonly ScreenName CreateTeam = new("CreateTeamScreen");
    public static readonly ScreenName Settings = new("SettingsScreen");
    public static readonly ScreenName DamagedCareer = new("DamagedCareerScreen");

    /// <summary>
    /// The rail opens this screen, Season, Clubhouse and More by replacing the top screen, not by
    /// stacking on it.
    /// </summary>
    public static readonly ScreenName NextGame = new("NextGameScreen");
    public static readonly ScreenName Inbox = new("InboxScreen");
    public static readonly ScreenName News = new("InboxNewsScreen");
    public static readonly ScreenName<ZembliArgs> Article = new("Inbox/ZembliScreen");
    public static readonly ScreenName Challenges = new("ChallengesScreen");

    public static readonly ScreenName<BlacktopArgs> Game = new("GameScreen");
    /// <summary>
    /// GameScoreArgs has one constructor each for a league, a street and a multiplayer game; the
    /// properties of the other two cases stay null, or 0 for BlacktopTeamId.
    /// </summary>
    public static readonly ScreenName<GameScoreArgs> GameScore = new("GameScoreScreen");
    public static readonly ScreenName Blacktop = new("Blacktop/BlacktopScreen");

    public static readonly ScreenName Season = new("SeasonScreen");
    public static readonly ScreenName Schedule = new("ScheduleScreen");
    public static readonly ScreenName Search = new("SearchScreen");
    public static readonly ScreenName Rankings = new("RankingsScreen");
    public static readonly ScreenName TeamRankings = new("TeamRankingsScreen");
    public static readonly ScreenName EndSeason = new("EndSeasonScreen");

    /// <summary>
    /// With IsPlayerPicker set, a click on a player closes this screen with a LineupResultArgs, the
    /// record that Trades takes.
    /// </summary>
    public static readonly ScreenName<LineupArgs> Lineup = new("LineupScreen");
    public static readonly ScreenName<PlayerDetailsArgs> PlayerDetails = new("PlayerDetailsScreen");
    public static readonly ScreenName<ContractOfferArgs> ContractOffer = new("ContractOfferScreen");
    /// <summary>
    /// Takes the same record as PlayerDetails, so the compiler cannot catch a mix-up of the two;
    /// SeePlayerArrival fills it with the coach's club.
    /// </summary>
    public static readonly ScreenName<PlayerDetailsArgs> PlayerArrival = new("PlayerArrivalScreen");
    public static readonly ScreenName<StrategiesDashboardArgs> StrategiesDashboard = new("StrategiesDashboardScreen");

    public static readonly ScreenName Clubhouse = new("ClubhouseScreen");
    public static readonly ScreenName FrontOffice = new("Clubhouse/FrontOfficeScreen");
    public static readonly ScreenName MinorTeam = new("Clubhouse/MinorTeamScreen");
    public static readonly ScreenName Training = new("Clubhouse/TrainingScreen");
    public static readonly ScreenName<AwardsArgs> Awards = new("Clubhouse/AwardsScreen");
    public static readonly ScreenName HallOfFame = new("Clubhouse/HofScreen");
    public static readonly ScreenName History = new("Clubhouse/HistoryScreen");
    /// <summary>
    /// SeeTrades opens it without a record, when trades are open and no offers wait; a record
    /// brings a player picked for the trade.
    /// </summary>
    public static readonly ScreenName<LineupResultArgs> Trades = new("Clubhouse/TradesScreen");

    /// <summary>The trade builder again, filled from an offer.</summary>
    public static readonly ScreenName<TradeOfferArgs> TradeOffer = new("Clubhouse/Trades");
    public static readonly ScreenName TradesList = new("Clubhouse/TradesListScreen");
    public static readonly ScreenName Draft = new("Clubhouse/DraftScreen");
    public static readonly ScreenName<UniversityArgs> University = new("Clubhouse/UniversityScreen");

    public static readonly ScreenName Stadium = new("Stadium/StadiumMainScreen");
    public static readonly ScreenName StadiumReport = new("Stadium/StadiumReportScreen");
    public static readonly ScreenName<StadiumShopsArgs> StadiumShops = new("Stadium/StadiumShopsScreen");
    public static readonly ScreenName StadiumEvents = new("Stadium/StadiumEventsScreen");

    public static readonly ScreenName More = new("MoreScreen");
    public static readonly ScreenName About = new("More/AboutScreen");
    public static readonly ScreenName Help = new("More/HelpScreen");

    public static readonly ScreenName<ShopArgs> Shop = new("ShopScreen");
    public static readonly ScreenName Leaderboards = new("LeaderboardsScreen");

    /// <summary>
    /// The rail opens this through NavigateUnlessCheater, over the current screen, and only when
    /// multiplayer is enabled.
    /// </summary>
    public static readonly ScreenName MpLogin = new("MP/MpLoginScreen");
    public static readonly ScreenName MpDashboard = new("MP/MpDashboardScreen");
    public static readonly ScreenName MpTournament = new("MP/MpTournamentScreen");
    public static readonly ScreenName<MpFranchiseArgs> MpFranchise = new("MP/MpFranchiseScreen");
    public static readonly ScreenName MpJoinFranchise = new("MP/MpJoinFranchiseScreen");
    /// <summary>
    /// Its record carries a string id, where the one for MpFranchise carries an int.
    /// </summary>
    public static readonly ScreenName<MpLeaderboardArgs> MpPlayfabLeaderboard = new("MP/MpPlayfabLeaderboardScreen");
}
