/*
 * Turns the events of a game into lines of commentary. Each handler picks the list of lines for
 * its event and passes it with the names and yards to Say, which draws a line, fills in its tokens
 * and queues it through addAction. The queue holds the latest few lines, and GetMessageToDisplay
 * joins them. Init must come first, as it loads the lines that the handlers draw from.
 */
namespace QuorEngine20.Football.Narrative;

/// <summary>Draws a line for each event of a game. An event without lines passes in silence.</summary>
public sealed class FootballFieldPersonaEngine : IFootballOnFieldPersonaEngine
{
    private const string PLAYER_TOKEN = "PLAYER";
    private const string QB_TOKEN = "QUARTERBACK";
    private const string RECEIVER_TOKEN = "RECEIVER";
    private const string DEFENDER_TOKEN = "DEFENDER";
    private const string OFFENSE_TOKEN = "OFFENSE";
    private const string DEFENSE_TOKEN = "DEFENSE";
    private const string YDS_TOKEN = "YARDS";
    /// <summary>
    /// Ends in the same word as YDS_TOKEN, so the order in which the two are filled in can matter.
    /// </summary>
    private const string YDS_RUSH_TOKEN = "RUSHYARDS";
    private const string TEAM_TOKEN = "TEAM";

    private const int KeptLines = 5;
    /// <summary>
    /// A player needs more than this: 70 itself earns no praise.
    /// </summary>
    private const int StarGameScore = 70;
    /// <summary>
    /// The roll must come out below this, so raising it makes praise more frequent.
    /// </summary>
    private const int PraiseThreshold = 10;

    private readonly Queue<string> listMessages = [];

    public OnFieldData onFieldData { get; set; } = new();

    public void Init() => onFieldData = JsonConverter.FromResFile<OnFieldData>($"{ResourceFolder}/field_persona");

    /// <summary>
    /// The separator goes only between lines, so the last one gets no full stop from here.
    /// </summary>
    public string GetMessageToDisplay() => string.Join(". \n", listMessages);

    /// <summary>
    /// Empties the kept lines only; the loaded ones stay, so no new Init is needed.
    /// </summary>
    public void Clear() => listMessages.Clear();

    public void onTurnChange(FootballTeam currentOffenseTeam) =>
        Say(onFieldData.listTurnChangeMessages, new Token(TEAM_TOKEN, currentOffenseTeam.city));

    public void onTouchdown(FootballTeam currentOffenseTeam) =>
        Say(onFieldData.listTouchdownMessages, new Token(TEAM_TOKEN, currentOffenseTeam.city));

    public void onTurnover(FootballTeam currentOffenseTeam) =>
        Say(onFieldData.listTurnoverMessages, new Token(TEAM_TOKEN, currentOffenseTeam.city));

    public void OnPlayCountered() => Say(onFieldData.listCounteredPlayMessages);

    public void onPunt(int distanceToGoal) => Say(onFieldData.listPuntMessages, new Token(YDS_TOKEN, distanceToGoal));

    /// <summary>
    /// Attempt and outcome are drawn separately but queued as one line, so a kick uses up one of
    /// the kept places. If either list yields nothing, the kick goes unreported.
    /// </summary>
    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal)
    {
        var outcomes = success ? onFieldData.listFieldGoalSuccessMessages : onFieldData.listFieldGoalFailMessages;
        if (onFieldData.listFieldGoalMessages.Sample() is { } attempt && outcomes.Sample() is { } outcome)
        {
            var line = $"{attempt.message} {outcome.message}";
            // Filled in after joining, so that both halves may name the kicker or the distance.
            addAction(line.FillMarkup(new(PLAYER_TOKEN, kicker.name), new(YDS_TOKEN, distanceToGoal)));
        }
    }

    public void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> listSackingPlayers)
    {
        // Two sackers read "A and B", a single one just "A".
        var sackers = string.Join(" and ", listSackingPlayers.Select(player => player.name));
        Say(onFieldData.listSackMessages, new(QB_TOKEN, quarterback.name), new("SACKERS", sackers));
        // Comes after the sack's own line, so that praise follows the event it refers to.
        addSuccessOrFailMessage(listSackingPlayers);
    }

    /// <summary>
    /// The two calls are accepted but not passed on: QUARTERBACK is the only token that these lines
    /// can use.
    /// </summary>
    public void onPassFailed(
        FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Say(onFieldData.listPassFailedMessages, new Token(QB_TOKEN, quarterback.name));

    public void onPassSuccessful(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        int yardsForPass,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy)
    {
        var play = Play(quarterback, receiver, offenseStrategy, defenseStrategy);
        Say(onFieldData.listPassSuccessfulMessages, [.. play, new(YDS_TOKEN, yardsForPass)]);
        // The quarterback is listed first, so he takes the praise if his roll succeeds and the
        // receiver's is then not made.
        addSuccessOrFailMessage([quarterback, receiver]);
    }

    public void onPassAndRush(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        int yardsForPass,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy)
    {
        var play = Play(quarterback, receiver, offenseStrategy, defenseStrategy);
        // RUSHYARDS contains YARDS, so the longer token stands first. Were the tokens replaced one
        // after another with YARDS in front, a pass of 12 would turn RUSHYARDS into RUSH12.
        Token[] yards = [new(YDS_RUSH_TOKEN, yardsRush), new(YDS_TOKEN, yardsForPass)];
        Say(onFieldData.listPassAndRushMessages, [.. play, .. yards]);
        addSuccessOrFailMessage([quarterback, receiver]);
    }

    public void onReceptionFailed(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy) =>
        Say(onFieldData.listReceptionFailedMessages, Play(quarterback, receiver, offenseStrategy, defenseStrategy));

    public void onRushFailed(
        FootballPlayer quarterback,
        FootballPlayer rusher,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy) =>
        Say(
            onFieldData.listRushFailedMessages,
            [.. Play(quarterback, rusher, offenseStrategy, defenseStrategy), new(YDS_TOKEN, yardsRush)]);

    /// <summary>
    /// A rusher with the quarterback's id has kept the ball himself and gets lines of his own.
    /// QUARTERBACK and RECEIVER then hold the same name.
    /// </summary>
    public void onRunningPlay(
        FootballPlayer quarterback,
        FootballPlayer rusher,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy) =>
        Say(
            rusher.id == quarterback.id ? onFieldData.listRunningQbPlaysMessages : onFieldData.listRunningPlaysMessages,
            [.. Play(quarterback, rusher, offenseStrategy, defenseStrategy), new(YDS_TOKEN, yardsRush)]);

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) =>
        Say(onFieldData.listInterceptionMessages, new(QB_TOKEN, quarterback.name), new(DEFENDER_TOKEN, defender.name));

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) =>
        Say(onFieldData.listFumbleMessages, new(QB_TOKEN, quarterback.name), new(DEFENDER_TOKEN, defender.name));

    public void OnTrainingBonusEarned(FootballPlayer player, int bonus) =>
        Say(onFieldData.listTrainingPointsMessages, new(PLAYER_TOKEN, player.name), new("BONUS", bonus));

    /// <summary>
    /// The tokens shared by passes and runs. The ball carrier goes under RECEIVER even on a run, so
    /// lines for runs must use that token too.
    /// </summary>
    private static Token[] Play(
        FootballPlayer quarterback,
        FootballPlayer carrier,
        FootballGameStrategy offense,
        FootballGameStrategy defense) =>
    [
        new(QB_TOKEN, quarterback.name),
        new(RECEIVER_TOKEN, carrier.name),
        new(OFFENSE_TOKEN, offense.name),
        new(DEFENSE_TOKEN, defense.name),
    ];

    /// <summary>
    /// When nothing is drawn the queue is left alone, so a silent event pushes out no older line.
    /// </summary>
    private void Say(List<PersonaSample> lines, params ReadOnlySpan<Token> tokens)
    {
        if (lines.Sample() is { } line)
        {
            addAction(line.message.FillMarkup(tokens));
        }
    }

    private void addAction(string line)
    {
        listMessages.Enqueue(line);
        // Lines arrive one at a time, so dropping a single one is enough: the sixth pushes out the
        // first.
        if (listMessages.Count > KeptLines)
        {
            listMessages.Dequeue();
        }
    }

    /// <summary>Now and then praises one of the players who are having a great game.</summary>
    private void addSuccessOrFailMessage(IEnumerable<FootballPlayer> players)
    {
        // The score is tested first, so only players above it cost a roll. Each of them rolls
        // separately, and the search stops at the first success, so an event brings one line of
        // praise at most.
        var star = players.FirstOrDefault(player =>
            player.lastGameScore > StarGameScore && RandomExtension.RollD100() < PraiseThreshold);
        if (star is not null)
        {
            Say(onFieldData.listSuccessMessages, new Token(PLAYER_TOKEN, star.name));
        }
    }
}
