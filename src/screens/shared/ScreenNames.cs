namespace Zlt20.Screens.Shared;

/// <summary>The names under which screens are registered and opened.</summary>
public static class ScreenNames
{
    public const string MainMenu = "MainMenuScreen";
    public const string LoadGames = "MainMenu/LoadGamesScreen";
    public const string CreateTeam = "CreateTeamScreen";
    public const string Settings = "SettingsScreen";
    public const string DamagedCareer = "DamagedCareerScreen";

    public const string NextGame = "NextGameScreen";
    public const string Inbox = "InboxScreen";
    public const string News = "InboxNewsScreen";
    public const string Article = "Inbox/ZembliScreen";
    public const string Challenges = "ChallengesScreen";

    public const string Game = "GameScreen";
    public const string GameScore = "GameScoreScreen";
    public const string Blacktop = "Blacktop/BlacktopScreen";

    public const string Season = "SeasonScreen";
    public const string Schedule = "ScheduleScreen";
    public const string Search = "SearchScreen";
    public const string Rankings = "RankingsScreen";
    public const string TeamRankings = "TeamRankingsScreen";
    public const string EndSeason = "EndSeasonScreen";

    public const string Lineup = "LineupScreen";
    public const string PlayerDetails = "PlayerDetailsScreen";
    public const string ContractOffer = "ContractOfferScreen";
    public const string PlayerArrival = "PlayerArrivalScreen";
    public const string StrategiesDashboard = "StrategiesDashboardScreen";

    public const string Clubhouse = "ClubhouseScreen";
    public const string FrontOffice = "Clubhouse/FrontOfficeScreen";
    public const string MinorTeam = "Clubhouse/MinorTeamScreen";
    public const string Training = "Clubhouse/TrainingScreen";
    public const string Awards = "Clubhouse/AwardsScreen";
    public const string HallOfFame = "Clubhouse/HofScreen";
    public const string History = "Clubhouse/HistoryScreen";
    public const string Trades = "Clubhouse/TradesScreen";
    public const string TradesList = "Clubhouse/TradesListScreen";
    public const string Draft = "Clubhouse/DraftScreen";
    public const string University = "Clubhouse/UniversityScreen";

    public const string Stadium = "Stadium/StadiumMainScreen";
    public const string StadiumReport = "Stadium/StadiumReportScreen";
    public const string StadiumShops = "Stadium/StadiumShopsScreen";
    public const string StadiumEvents = "Stadium/StadiumEventsScreen";

    public const string More = "MoreScreen";
    public const string About = "More/AboutScreen";
    public const string Help = "More/HelpScreen";

    public const string Shop = "ShopScreen";
    public const string Leaderboards = "LeaderboardsScreen";

    public const string MpLogin = "MP/MpLoginScreen";
    public const string MpDashboard = "MP/MpDashboardScreen";
    public const string MpTournament = "MP/MpTournamentScreen";
    public const string MpFranchise = "MP/MpFranchiseScreen";
    public const string MpJoinFranchise = "MP/MpJoinFranchiseScreen";
    public const string MpPlayfabLeaderboard = "MP/MpPlayfabLeaderboardScreen";
}
