using System.Globalization;

namespace QuorEngine20.Basketball.Roster;

/// <summary>
/// A player, with the base rates from which a match draws its rolls and the counters that it fills. Percentages are
/// fractions from 0 to 1, and a field goal with no 3 in its name is a two-point shot.
/// </summary>
public sealed partial class BasketballPlayer : SportsPlayer
{
    public const int POSITION_PG = 0;
    public const int POSITION_SG = 1;
    public const int POSITION_SF = 2;
    public const int POSITION_PF = 3;
    public const int POSITION_CENTER = 4;

    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_CUP_MVP = 5;
    public const int TITLE_ALL_STAR = 6;
    public const int TITLE_POSITION_YEAR = 7;
    public const int TITLE_SCORING_TITLE = 8;
    public const int TITLE_REBOUNDS_TITLE = 9;
    public const int TITLE_ROOKIE_YEAR = 10;
    public const int TITLE_DEFENDER_YEAR = 11;
    public const int TITLE_MVP_CANDIDATE = 12;
    public const int TITLE_AST_TITLE = 13;
    public const int TITLE_MVP = 15;

    private const int DefenseTrainingGain = 10;
    private const int GamesToEvolve = 26;
    private const int GamesToBecomeElite = 61;
    private const int LastPrimeAge = 30;
    private const int DefenseLostToAge = 5;
    private const double ShootingLostToAge = 0.01;

    public int Position { get; set; }

    public int SeasonStartedGames { get; set; }

    public double BaseFieldGoalPercentage { get; set; }

    /// <summary>The chance that a three goes in, and also the share of his shots that he takes from three.</summary>
    public double Base3FieldGoalPercentage { get; set; }

    public double BaseFreeThrowsPercentage { get; set; }

    public double BaseOffenseReboundsPerGame { get; set; }

    public double BaseDefenseReboundsPerGame { get; set; }

    public double BaseAssistsPerGame { get; set; }

    public double BaseFoulsPerGame { get; set; }

    public double BaseStealsPerGame { get; set; }

    public double BaseBlocksPerGame { get; set; }

    public double BaseDefensePerGame { get; set; }

    public double Base3DefensePerGame { get; set; }

    public double BaseTurnoversPerGame { get; set; }

    /// <summary>Above 50 he lowers the chance of the shots he contests; below, he raises it.</summary>
    public int DefenseRating { get; set; } = RandomExtension.NextInt(10, 60);

    /// <summary>His best <c>GameSuccess</c> since the last vote for the player of the week.</summary>
    public int LastGameScore { get; set; }

    /// <summary>The points of potential that he has grown into.</summary>
    public int PotentialBonus { get; set; }

    public bool HasTrainedDefense { get; set; }

    public bool IsBigMan => Position is POSITION_PF or POSITION_CENTER;

    public bool IsInternational => currentContract is { isInternational: true };

    public bool CanEarnStar => TrainingBonus < GameConsts.TRAINING_MAX_LEVEL;

    /// <summary>The course opens with the last training star, and is taken once.</summary>
    public bool CanTakeDefenseCourse => TrainingBonus == GameConsts.TRAINING_MAX_LEVEL && !HasTrainedDefense;

    public override int PositionIndex => Position;

    /// <summary>A player who shares nothing with this one, but has the same id.</summary>
    public BasketballPlayer Copy() => JsonConverter.DeepCopy(this);

    public override bool isPlayingAtPosition(string position) =>
        Position.ToString(CultureInfo.InvariantCulture) == position;

    public override bool isReadyForRetirement() =>
        (age >= 32 && GetCareerPointsMade() > 5000) || playerLevel == PLAYER_LEVEL_ROOKIE;

    public override bool isMvp() => listTitles.Contains(TITLE_MVP);

    /// <summary>Form lasts one match in basketball, so it is read from the box score instead.</summary>
    public override bool isHot() => false;

    /// <inheritdoc cref="isHot"/>
    public override bool isCold() => false;

    /// <summary>Does nothing: basketball titles are voted, not reached.</summary>
    public override void checkForTitles()
    {
    }

    public override void addTitle(int title)
    {
        base.addTitle(title);
        popularity += title switch
        {
            TITLE_MVP => 2,
            TITLE_CUP_MVP or TITLE_MVP_CANDIDATE => 1,
            _ => 0,
        };
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(TITLE_ALL_STAR);
    }

    public void ResetLastGamescore() => LastGameScore = 0;

    /// <summary>Works once in a career. The caller charges <see cref="GetDefenseTrainingPrice"/>.</summary>
    public void TrainDefense()
    {
        if (!HasTrainedDefense)
        {
            DefenseRating += DefenseTrainingGain;
            HasTrainedDefense = true;
        }
    }

    /// <summary>Reads the season's counters, so it comes before they are closed.</summary>
    public override void evolvePlayerIfNeeded()
    {
        if (seasonGames < GamesToEvolve)
        {
            return;
        }

        if (playerLevel == PLAYER_LEVEL_ROOKIE)
        {
            playerLevel = PLAYER_LEVEL_NORMAL;
        }
        else if (playerLevel == PLAYER_LEVEL_NORMAL && HadEliteSeason())
        {
            playerLevel = PLAYER_LEVEL_ELITE;
        }
    }

    /// <summary>Runs after spring training as well, so a player grows or declines twice a year.</summary>
    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        base.updatePlayerAfterSeason(fromPreSeason);
        SeasonStartedGames = 0;
        CloseSeasonCounters();
        ResetLastGamescore();

        if (potential > 0)
        {
            potential--;
            PotentialBonus++;
        }
        else if (age > LastPrimeAge)
        {
            DefenseRating -= DefenseLostToAge;
            BaseFieldGoalPercentage -= ShootingLostToAge;
            Base3FieldGoalPercentage -= ShootingLostToAge;
        }
    }

    private bool HadEliteSeason() =>
        seasonGames >= GamesToBecomeElite
        && (GetSeasonPtsPerGame() > 20 || GetSeasonReboundsPerGame() > 10 || GetSeasonAssistsPerGame() > 8);
}
