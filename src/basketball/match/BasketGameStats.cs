namespace QuorEngine20.Basketball.Match;

/// <summary>One player's line in the box score of one match, and the momentum he carries through it.</summary>
public sealed class BasketGameStats
{
    private const int FastBreakBonus = 10;

    public bool IsStarter { get; set; }

    public int twoPointsFGAttempts { get; set; }

    public int twoPointsFGMade { get; set; }

    public int threePointsFGAttempts { get; set; }

    public int threePointsFGMade { get; set; }

    public int offensiveRebounds { get; set; }

    public int defensiveRebounds { get; set; }

    public int steals { get; set; }

    public int turnovers { get; set; }

    public int fouls { get; set; }

    public int freeThrowsAttempts { get; set; }

    public int freeThrowsMade { get; set; }

    public int assists { get; set; }

    /// <summary>Stays 0: a match counts blocks in the player's season only.</summary>
    public int blocks { get; set; }

    /// <summary>How well his game is going: good plays add to it, misses and lost balls take from it.</summary>
    public int GameSuccess { get; set; }

    /// <summary>Percentage points added to the chance of his next shot, which uses them up.</summary>
    public int ShotBonus { get; set; }

    /// <summary>Percentage points that his pass adds to the shooter's <see cref="ShotBonus"/>.</summary>
    public int ShotAssistBonus { get; set; } = 1;

    /// <summary>In a street game baskets are worth 1 and 2.</summary>
    public bool IsBlacktopMode { get; set; }

    public int PointsMade => IsBlacktopMode
        ? twoPointsFGMade + (2 * threePointsFGMade)
        : (2 * twoPointsFGMade) + (3 * threePointsFGMade) + freeThrowsMade;

    public int ReboundsMade => offensiveRebounds + defensiveRebounds;

    /// <summary>Whether he left a mark on the game, which is what makes it count as one that he played.</summary>
    public bool HasPlayed =>
        GameSuccess != 0 || freeThrowsAttempts > 0 || ReboundsMade > 0 || PointsMade > 0 || assists > 0;

    public int GetFieldGoals() => twoPointsFGMade + threePointsFGMade;

    public int GetFieldGoalsAttempts() => twoPointsFGAttempts + threePointsFGAttempts;

    /// <summary>From 0 to 1; 0 without an attempt.</summary>
    public float GetFieldGoalPercentage() =>
        GetFieldGoalsAttempts() == 0 ? 0 : (float)GetFieldGoals() / GetFieldGoalsAttempts();

    public void IncreaseTwoPointsFGAttempts() => twoPointsFGAttempts++;

    public void increaseTwoPointsFGMade() => twoPointsFGMade++;

    public void IncreaseThreePointsFGAttempts() => threePointsFGAttempts++;

    public void increaseThreePointsFGMade() => threePointsFGMade++;

    public void increaseOffensiveRebounds() => offensiveRebounds++;

    public void increaseDefensiveRebounds() => defensiveRebounds++;

    public void increaseTurnovers() => turnovers++;

    public void increaseFouls() => fouls++;

    public void IncreaseFreeThrowsAttempts() => freeThrowsAttempts++;

    public void IncreaseFreeThrowsMade() => freeThrowsMade++;

    public void increaseGameSuccess() => GameSuccess++;

    /// <summary>A steal also makes his next shot easier.</summary>
    public void increaseSteals()
    {
        steals++;
        ShotBonus += FastBreakBonus;
    }

    /// <summary>An assist also makes his later passes worth more.</summary>
    public void IncreaseAssists()
    {
        assists++;
        ShotAssistBonus++;
    }

    /// <summary>A shot that he set up has missed.</summary>
    public void OnShotAssistFailed() => ShotAssistBonus = Math.Max(0, ShotAssistBonus - 1);
}
