using static QuorEngine20.Basketball.Match.PersonaCourtSample;

namespace QuorEngine20.Basketball.Narrative;

/// <summary>The voice of the live game. The rarer a highlight, the likelier it is to get a line.</summary>
public sealed class OnCourtPersonaEngine : IOnCourtPersonaEngine
{
    public const string OFFENSIVE_PLAYER_TOKEN = "OPLAYER";
    public const string DEFENSIVE_PLAYER_TOKEN = "DPLAYER";

    private const int NicknameChance = 9;

    /// <summary>Where the lines stand in their decks, in the current career.</summary>
    private const string DecksKey = "PREFS_COMMENTARY_DECKS";

    private readonly TemplateDecks decks = new("commentary", DecksKey);
    private PersonaCourtSamples personaData = new();
    private string? textToDisplay;
    private string? featuredPlayerId;
    private BasketballGame? game;
    private (int Home, int Visitor) scoreBefore;

    public OnCourtPersonaEngine() => StoredKeys.Declare<List<DealtDeck>>(DecksKey);

    public void Init(PersonaCourtSamples samples) => personaData = samples;

    public void SetGame(BasketballGame game)
    {
        this.game = game;
        scoreBefore = (game.HomeTeamScore, game.VisitorTeamScore);
    }

    public void OnDunk(BasketballPlayer oPlayer, BasketballPlayer dPlayer) =>
        Comment(Trigger.DUNK, rollLimit: 10, oPlayer, dPlayer, featured: oPlayer);

    public void OnThreePointer(BasketballPlayer oPlayer) =>
        Comment(Trigger.THREE, rollLimit: 15, oPlayer, dPlayer: null, featured: oPlayer);

    public void OnSteal(BasketballPlayer oPlayer, BasketballPlayer dPlayer) =>
        Comment(Trigger.STEALS, rollLimit: 75, oPlayer, dPlayer, featured: dPlayer);

    public void OnBlock(BasketballPlayer oPlayer, BasketballPlayer dPlayer) =>
        Comment(Trigger.BLOCKS, rollLimit: 90, oPlayer, dPlayer, featured: dPlayer);

    public void OnAndOne(BasketballPlayer oPlayer) =>
        Comment(Trigger.AND_ONE, rollLimit: 50, oPlayer, dPlayer: null, featured: oPlayer);

    public void OnHotStreak(BasketballPlayer oPlayer) =>
        Comment(Trigger.HOT_STREAK, rollLimit: 15, oPlayer, dPlayer: null, featured: oPlayer);

    public string? GetTextToDisplay() => textToDisplay;

    public string? GetFeaturedPlayerId() => featuredPlayerId;

    public void OnTextDisplayed() => textToDisplay = null;

    /// <param name="rollLimit">The highlight gets a line when a roll of 1 to 100 is below this.</param>
    private void Comment(
        Trigger trigger, int rollLimit, SportsPlayer oPlayer, SportsPlayer? dPlayer, SportsPlayer featured)
    {
        var moment = MomentOf(trigger, featured);
        if (textToDisplay is not null
            || RandomExtension.RollD100() >= rollLimit
            || decks.Draw(
                trigger.ToString(),
                personaData.ListSamples.FindAll(line => line.SampleTrigger == trigger),
                line => line.Text,
                line => Claims.Hold(line.Claims, moment),
                line => line.Claims) is not { } sample)
        {
            return;
        }

        var usesNickname = oPlayer.nickname.isNotEmpty() && RandomExtension.RollD100() <= NicknameChance;
        var names = PlayerNames.Apart(dPlayer is null ? [oPlayer] : [oPlayer, dPlayer]);
        var (o, d) = (At(sample.Text, OFFENSIVE_PLAYER_TOKEN), At(sample.Text, DEFENSIVE_PLAYER_TOKEN));
        var offense = usesNickname
            ? Token.Nickname(OFFENSIVE_PLAYER_TOKEN, oPlayer.nickname)
            : Token.Bold(OFFENSIVE_PLAYER_TOKEN, names[0]);
        var defense = dPlayer is null ? new(DEFENSIVE_PLAYER_TOKEN, "") : Token.Bold(DEFENSIVE_PLAYER_TOKEN, names[1]);

        // Two players of one name whom nothing else tells apart: the one that the line names second is "the other".
        if (dPlayer is not null && offense.Text == defense.Text && o >= 0 && d >= 0)
        {
            var second = o < d ? defense : offense;
            var opensSentence = PlayerNames.OpensSentence(sample.Text, Math.Max(o, d));
            var other = Token.OfMarkup(second.Name, PlayerNames.TheOther(second.Markup, opensSentence));
            (offense, defense) = o < d ? (offense, other) : (other, defense);
        }

        textToDisplay = sample.Text.FillMarkup(offense, defense);
        featuredPlayerId = featured.id;
    }

    /// <summary>
    /// The game as the featured player's side sees it as the play ends: its lead, before the play and after, the clock,
    /// and how often he has made the play in this game, where the box score counts it.
    /// </summary>
    private Moment MomentOf(Trigger trigger, SportsPlayer featured)
    {
        if (game is null)
        {
            return Moment.Unknown;
        }

        // The crowd is the home club's: the live game shows a player not on its roster as the visitors'.
        var isHome = game.HomeTeam.getPlayerById(featured.id) is not null;
        var stats = (isHome ? game.homeTeamStats : game.visitorTeamStats).GetValueOrDefault(featured.id);
        var played = (((Math.Min(game.CurrentQuarter, 5) - 1) * BasketGameConsts.QUARTER_DURATION)
            + game.secondsPlayed) / 60;
        var side = isHome ? 1 : -1;
        return new Moment
        {
            IsAtHome = isHome,
            Lead = side * (game.HomeTeamScore - game.VisitorTeamScore),
            LeadBefore = side * (scoreBefore.Home - scoreBefore.Visitor),
            MinutesPlayed = played,
            MinutesLeft = Math.Max(0, (4 * BasketGameConsts.QUARTER_DURATION / 60.0) - played),
            Events = trigger switch
            {
                Trigger.THREE => stats?.threePointsFGMade,
                Trigger.STEALS => stats?.steals,
                Trigger.HOT_STREAK or Trigger.AND_ONE => stats?.GetFieldGoals(),
                _ => null,
            },
        };
    }

    private static int At(string line, string token) => line.IndexOf(token, StringComparison.Ordinal);
}
