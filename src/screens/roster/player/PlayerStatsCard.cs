/*
 * Lays out eleven stat tiles in two grids, large per-game averages above and smaller figures
 * below, and refills them on demand. The tiles are made with their captions by the property
 * initializers, which run before the constructor body that places them. ShowSeason and ShowCareer
 * write to the same tiles, so the card shows whichever ran last. Each number becomes text in
 * SetAverage or SetShare.
 */
namespace Zlt20.Screens.Roster;

/// <summary>A player's averages and percentages, over the season or over his career.</summary>
public sealed class PlayerStatsCard : Card
{
    /// <summary>
    /// Both grids take this count: the three large tiles are fewer than one row, the eight small
    /// ones come to two rows of four.
    /// </summary>
    private const int Columns = 4;

    public PlayerStatsCard(string title)
        : base(Space.M)
    {
        this.Justify(Align.Stretch).Add(
        [
            new CardHeader(title),
            new Grid(Columns, Space.S) { StatsPointsPerGame, StatsReboundsPerGame, StatsAssistsPerGame },
            new Divider(),
            new Grid(Columns, Space.S)
            {
                StatsOffensiveRebounds,
                StatsDefensiveRebounds,
                StatsSteals,
                StatsBlocks,
                StatsFieldGoalPercentage,
                Stats3FieldGoalPercentage,
                StatsFreeThrowsPercentage,
                StatsEffectiveFgp,
            },
        ]);
    }

    private StatTile StatsPointsPerGame { get; } = StatTile.Large(Texts.Get("player_stat_points"));

    private StatTile StatsReboundsPerGame { get; } = StatTile.Large(Texts.Get("player_stat_rebounds"));

    private StatTile StatsAssistsPerGame { get; } = StatTile.Large(Texts.Get("player_stat_assists"));

    private StatTile StatsOffensiveRebounds { get; } = StatTile.Small(Texts.Get("player_stat_offensive_rebounds"));

    private StatTile StatsDefensiveRebounds { get; } = StatTile.Small(Texts.Get("player_stat_defensive_rebounds"));

    private StatTile StatsSteals { get; } = StatTile.Small(Texts.Get("player_stat_steals"));

    private StatTile StatsBlocks { get; } = StatTile.Small(Texts.Get("player_stat_blocks"));

    private StatTile StatsFieldGoalPercentage { get; } = StatTile.Small(Texts.Get("player_stat_field_goals"));

    private StatTile Stats3FieldGoalPercentage { get; } = StatTile.Small(Texts.Get("player_stat_threes"));

    private StatTile StatsFreeThrowsPercentage { get; } = StatTile.Small(Texts.Get("player_stat_free_throws"));

    private StatTile StatsEffectiveFgp { get; } = StatTile.Small(Texts.Get("player_stat_effective"));

    /// <summary>
    /// Writes all eleven tiles. A tile added to the card needs a line here and in ShowCareer, as
    /// one left out would keep the text of the set shown before.
    /// </summary>
    public void ShowSeason(BasketballPlayer player)
    {
        SetAverage(StatsPointsPerGame, player.GetSeasonPtsPerGame());
        SetAverage(StatsReboundsPerGame, player.GetSeasonReboundsPerGame());
        SetAverage(StatsAssistsPerGame, player.GetSeasonAssistsPerGame());
        SetAverage(StatsOffensiveRebounds, player.GetSeasonOffensiveReboundsPerGame());
        SetAverage(StatsDefensiveRebounds, player.GetSeasonDefensiveReboundsPerGame());
        SetAverage(StatsSteals, player.GetSeasonStealsPerGame());
        SetAverage(StatsBlocks, player.GetSeasonBlocksPerGame());
        SetShare(StatsFieldGoalPercentage, player.GetSeasonFieldGoalPercentage());
        SetShare(Stats3FieldGoalPercentage, player.Get3SeasonFieldGoalPercentage());
        SetShare(StatsFreeThrowsPercentage, player.GetSeasonFreeThrowPercentage());
        SetShare(StatsEffectiveFgp, player.GetSeasonEffectiveFieldGoalPercentage());
    }

    /// <summary>
    /// Runs through the tiles in the order of ShowSeason. The getters for assists, steals, blocks
    /// and free throws have no "Career" in their names, unlike the others here.
    /// </summary>
    public void ShowCareer(BasketballPlayer player)
    {
        SetAverage(StatsPointsPerGame, player.GetCareerPtsPerGame());
        SetAverage(StatsReboundsPerGame, player.GetCareerReboundsPerGame());
        SetAverage(StatsAssistsPerGame, player.GetAssistsPerGame());
        SetAverage(StatsOffensiveRebounds, player.GetCareerOffensiveReboundsPerGame());
        SetAverage(StatsDefensiveRebounds, player.GetCareerDefensiveReboundsPerGame());
        SetAverage(StatsSteals, player.GetStealsPerGame());
        SetAverage(StatsBlocks, player.GetBlocksPerGame());
        SetShare(StatsFieldGoalPercentage, player.GetCareerFieldGoalPercentage());
        SetShare(Stats3FieldGoalPercentage, player.GetCareer3FieldGoalPercentage());
        SetShare(StatsFreeThrowsPercentage, player.GetFreeThrowPercentage());
        SetShare(StatsEffectiveFgp, player.GetCareerEffectiveFieldGoalPercentage());
    }

    /// <summary>
    /// Both branches set both values, so the card can switch back and forth. Only the second
    /// padding argument and the gap depend on the size.
    /// </summary>
    public void Fit(bool compact) =>
        this.Padding(Space.Card, compact ? Space.L : Space.Card).Gap = compact ? Space.XS : Space.M;

    /// <summary>
    /// SetShare has the same signature, so the compiler does not catch a percentage sent here,
    /// which would be formatted as an average.
    /// </summary>
    private static void SetAverage(StatTile tile, double perGame) =>
        tile.Value.Text = Figures.PerGame(perGame);

    /// <summary>
    /// The getter's number goes to Figures.Rate as it is, with no scaling here.
    /// </summary>
    private static void SetShare(StatTile tile, double share) => tile.Value.Text = Figures.Rate(share);
}
