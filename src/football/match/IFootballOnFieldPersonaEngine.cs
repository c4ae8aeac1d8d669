namespace QuorEngine20.Football.Match;

/// <summary>The play-by-play: a game reports each event, and the last few lines are kept for display.</summary>
public interface IFootballOnFieldPersonaEngine
{
    /// <summary>Reads the lines. Called once, before anything else.</summary>
    void Init();

    /// <param name="currentOffenseTeam">The club that has the ball now.</param>
    void onTurnChange(FootballTeam currentOffenseTeam);

    /// <param name="distanceToGoal">How far the receiving club will have to go.</param>
    void onPunt(int distanceToGoal);

    void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal);

    void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> listSackingPlayers);

    void onPassFailed(
        FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onPassSuccessful(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        int yardsForPass,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy);

    void onPassAndRush(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        int yardsForPass,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy);

    void onInterception(FootballPlayer quarterback, FootballPlayer defender);

    void onReceptionFailed(
        FootballPlayer quarterback,
        FootballPlayer receiver,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy);

    void onRushFailed(
        FootballPlayer quarterback,
        FootballPlayer rusher,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy);

    void onRunningPlay(
        FootballPlayer quarterback,
        FootballPlayer rusher,
        int yardsRush,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy);

    void onTouchdown(FootballTeam currentOffenseTeam);

    /// <param name="currentOffenseTeam">The club that is losing the ball.</param>
    void onTurnover(FootballTeam currentOffenseTeam);

    void OnTrainingBonusEarned(FootballPlayer player, int bonus);

    void onFumble(FootballPlayer quarterback, FootballPlayer defender);

    /// <summary>The kept lines as markup, oldest first.</summary>
    string GetMessageToDisplay();

    void OnPlayCountered();

    void Clear();
}
