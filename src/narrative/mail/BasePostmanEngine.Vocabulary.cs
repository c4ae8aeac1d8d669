/*
 * Holds the words that the mail methods and the templates must agree on. Tags travel in the
 * envelope and are stored with the mail, whereas token names are matched against the templates'
 * text when Send fills them. A token renamed here but not in the templates is no longer filled.
 * The small factories give each common token one source, and TEAM has three forms, so a template's
 * grammar depends on which one its method passes.
 */
namespace QuorEngine20.Narrative.Mail;

// The tags that mails carry, and the tokens that their templates may hold.
public abstract partial class BasePostmanEngine
{
    // Careers store these texts.
    public const string FREE_AGENCY_TAG = "Free agency";
    public const string CONTRACT_EXTENSION_TAG = "Contract extension";
    public const string DRAFT_TAG = "Draft";
    public const string MVP_BATTERS_RACE_TAG = "MVP Batters Race";
    public const string MVP_PITCHERS_RACE_TAG = "MVP Pitchers Race";
    public const string POWER_RANKINGS_TAG = "Power Rankings";
    public const string TRADES_TAG = "Trades";
    public const string QUELLARS_CONTEST_TAG = "Quellars Contest";
    public const string POSITION_PLAYERS_YEAR_TAG = "Position players of the year";
    public const string MINOR_TEAM_TAG = "Minor Team";
    public const string BALLPARK_TAG = "Ballpark";
    public const string BALLPARK_AWARDS_TAG = "Ballpark Awards";
    public const string PLOT_TAG = "The Long Game";
    public const string RIVALRY_TAG = "The Rivalry";
    public const string RATE_APP_TAG = "Rate the app";
    public const string UNIVERSITY_TAG = "University";
    public const string TUTORIAL_TAG = "Welcome";

    /// <summary>
    /// This is markup, so it belongs in bodies, postscripts and tokens made with OfMarkup, not in a
    /// subject or sender.
    /// </summary>
    protected const string LINEBREAK = "<br/>";

    protected const string CITY_TOKEN = "CITY";
    protected const string COACH_TOKEN = "COACH";
    protected const string TEAM_TOKEN = "TEAM";
    protected const string MINOR_TEAM_TOKEN = "MINORTEAM";
    protected const string MINOR_TEAM_COACH_TOKEN = "MINORTEAMCOACH";
    protected const string PLAYER_TOKEN = "PLAYER";
    protected const string BEST_OFFER_CITY_TOKEN = "BEST_OFFER_CITY";
    protected const string PARK_DIRECTOR_TOKEN = "DIRECTOR";
    /// <summary>
    /// Taken from Stadium, so that mail and stadium texts share one spelling; a change there
    /// reaches the mail templates too.
    /// </summary>
    protected const string PARK_TOKEN = Stadium.PARK_NAME_TOKEN;
    protected const string EVENT_TOKEN = Stadium.EVENT_NAME_TOKEN;
    protected const string ATTENDANCE_TOKEN = "ATTENDANCE";
    protected const string UNIVERSITY_TOKEN = "UNIVERSITY";

    protected static Token Coach(SportsTeam team) => new(COACH_TOKEN, team.coachName);

    /// <summary>
    /// The contest city mail fills the same CITY with a city it is given, not with a club's.
    /// </summary>
    protected static Token City(SportsTeam team) => new(CITY_TOKEN, team.city);

    /// <summary>
    /// The name without bold; the draft ranking and nickname mails pass a bold PLAYER instead.
    /// </summary>
    protected static Token Player(SportsPlayer player) => new(PLAYER_TOKEN, player.name);

    /// <summary>TEAM as "Beacons".</summary>
    protected static Token TeamName(SportsTeam team) => new(TEAM_TOKEN, team.name);

    /// <summary>TEAM as "The Portland Beacons", which has to open a sentence.</summary>
    protected static Token TeamAsSubject(SportsTeam team) => new(TEAM_TOKEN, team.teamCompleteName);

    /// <summary>TEAM as "the Portland Beacons", which must not open one.</summary>
    protected static Token TeamInSentence(SportsTeam team) => new(TEAM_TOKEN, team.getTeamCompleteName(true));

    /// <summary>
    /// Each item ends with a break, the last one included, and no items give an empty text. The
    /// callback must return finished markup, since nothing is escaped here.
    /// </summary>
    private static string Lines<T>(IEnumerable<T> items, Func<T, string> markupOf) =>
        string.Concat(items.Select(item => markupOf(item) + LINEBREAK));
}
