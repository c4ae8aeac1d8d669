/*
 * Lays out two lists of play calls, offence and defence, and a card for careers without football.
 * Both share one page, and UpdateUi decides which of them is visible.
 */
namespace Zlt20.Screens.Football;

public sealed partial class StrategiesDashboardScreen
{
    private Toolbar Header { get; } = new(getString("play_calls_title"));

    /// <summary>
    /// Hidden at first, so NoFootballCard is what shows until UpdateUi swaps the two.
    /// </summary>
    private Panes Content { get; } = new Panes().Hidden();

    private ListView OffenseCalls { get; } = BuildList();

    private ListView DefenseCalls { get; } = BuildList();

    private Card NoFootballCard { get; } = new()
    {
        new EmptyState(
            MaterialIconKind.Strategy, getString("play_calls_empty_title"), getString("play_calls_other_sport")),
    };

    protected override Widget BuildLayout()
    {
        Content.Add([BuildCard("strategies_offense", OffenseCalls), BuildCard("strategies_defense", DefenseCalls)]);
        return new Scaffold(Header, new Page { Content.Grow(), NoFootballCard.Grow() });
    }

    /// <summary>
    /// Static, because property initialisers call it and cannot reach the instance. Each list gets
    /// an empty state of its own.
    /// </summary>
    private static ListView BuildList() => new(
        new EmptyState(
            MaterialIconKind.Football, getString("play_calls_empty_title"), getString("play_calls_empty_hint")));

    private static ListCard BuildCard(string titleKey, ListView calls) => new ListCard
    {
        new TableHeader(getString(titleKey), new TableColumn(getString("play_calls_success"), Width: 120)),
        calls,
    }.Grow();
}
