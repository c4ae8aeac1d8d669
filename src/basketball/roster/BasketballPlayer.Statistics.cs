/*
 * Turns the season and career counters into points, averages, percentages and efficiency,
 * computing each anew at every call and changing nothing. Season figures divide by seasonGames.
 * Career averages add both sets of counters and divide by playedGames, while career totals and
 * career efficiency read the career set alone. The player's rating and price, his promotion to
 * elite and the league rankings rest on these results.
 */
namespace QuorEngine20.Basketball.Roster;

// Career averages and percentages include the season under way. With no game or no attempt, each answers 0.
public sealed partial class BasketballPlayer
{
    /// <summary>
    /// Twos and threes are counted apart, so nothing is scored twice: 40 threes, 100 twos and 50
    /// free throws make 120 + 200 + 50 = 370.
    /// </summary>
    public int GetSeasonPointsMade() => (3 * Season3FieldGoalsMade) + (2 * SeasonFieldGoalsMade) + SeasonFreeThrowsMade;

    public int GetSeasonRebounds() => SeasonOffensiveRebounds + SeasonDefensiveRebounds;

    /// <summary>
    /// FinishGame raises seasonGames only when he played, so matches spent on the bench do not
    /// lower his averages.
    /// </summary>
    public double GetSeasonPtsPerGame() => Rate.Of(GetSeasonPointsMade(), seasonGames);

    public double GetSeasonReboundsPerGame() => Rate.Of(GetSeasonRebounds(), seasonGames);

    public double GetSeasonOffensiveReboundsPerGame() => Rate.Of(SeasonOffensiveRebounds, seasonGames);

    public double GetSeasonDefensiveReboundsPerGame() => Rate.Of(SeasonDefensiveRebounds, seasonGames);

    public double GetSeasonAssistsPerGame() => Rate.Of(SeasonAssists, seasonGames);

    public double GetSeasonStealsPerGame() => Rate.Of(SeasonSteals, seasonGames);

    public double GetSeasonBlocksPerGame() => Rate.Of(SeasonBlocks, seasonGames);

    public double GetSeasonFieldGoalPercentage() => Rate.Of(SeasonFieldGoalsMade, SeasonFieldGoalsAttempts);

    /// <summary>
    /// A 0 may mean no attempts or no makes; GetBest3Shooter passes over both.
    /// </summary>
    public double Get3SeasonFieldGoalPercentage() => Rate.Of(Season3FieldGoalsMade, Season3FieldGoalsAttempts);

    public double GetSeasonFreeThrowPercentage() => Rate.Of(SeasonFreeThrowsMade, SeasonFreeThrowsAttempts);

    /// <summary>The percentage of all shots from the field, with a three worth one and a half.</summary>
    public double GetSeasonEffectiveFieldGoalPercentage() =>
        Rate.Of(
            SeasonFieldGoalsMade + (1.5 * Season3FieldGoalsMade),
            SeasonFieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>Per game: points, rebounds, assists, steals and blocks, less missed shots and turnovers.</summary>
    public double GetSeasonEfficiency()
    {
        // With 370 points, 150 rebounds, 80 assists, 20 steals and 10 blocks the gains are 630.
        // Take off 200 misses and 30 turnovers, and 400 over 20 games gives 20.
        var gains = GetSeasonPointsMade() + GetSeasonRebounds() + SeasonAssists + SeasonSteals + SeasonBlocks;
        // Free throws belong here too, so a missed one costs as much as a missed shot.
        var attempts = SeasonFieldGoalsAttempts + Season3FieldGoalsAttempts + SeasonFreeThrowsAttempts;
        var makes = SeasonFieldGoalsMade + Season3FieldGoalsMade + SeasonFreeThrowsMade;
        // Falls below 0 when misses and turnovers outweigh the gains.
        return Rate.Of(gains - (attempts - makes) - SeasonTurnovers, seasonGames);
    }

    /// <summary>Finished seasons only.</summary>
    public int GetCareerPointsMade() => (3 * Career3FieldGoalsMade) + (2 * CareerFieldGoalsMade) + careerFreeThrowsMade;

    /// <summary>Finished seasons only.</summary>
    public int GetCareerRebounds() => careerOffensiveRebounds + careerDefensiveRebounds;

    /// <summary>
    /// Moves during a season, and with it the scoring bonus in getPlayerRating.
    /// </summary>
    public double GetCareerPtsPerGame() => Rate.Of(GetCareerPointsMade() + GetSeasonPointsMade(), playedGames);

    public double GetCareerReboundsPerGame() => Rate.Of(GetCareerRebounds() + GetSeasonRebounds(), playedGames);

    public double GetCareerOffensiveReboundsPerGame() =>
        Rate.Of(careerOffensiveRebounds + SeasonOffensiveRebounds, playedGames);

    public double GetCareerDefensiveReboundsPerGame() =>
        Rate.Of(careerDefensiveRebounds + SeasonDefensiveRebounds, playedGames);

    public double GetAssistsPerGame() => Rate.Of(careerAssists + SeasonAssists, playedGames);

    public double GetStealsPerGame() => Rate.Of(careerSteals + SeasonSteals, playedGames);

    public double GetBlocksPerGame() => Rate.Of(careerBlocks + SeasonBlocks, playedGames);

    /// <summary>
    /// Adds the counts before dividing, so each season weighs by its attempts: 400 of 1000 and 60
    /// of 100 give 460 / 1100, about 0.418, and not the 0.5 between the two percentages.
    /// </summary>
    public double GetCareerFieldGoalPercentage() =>
        Rate.Of(CareerFieldGoalsMade + SeasonFieldGoalsMade, CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts);

    public double GetCareer3FieldGoalPercentage() =>
        Rate.Of(Career3FieldGoalsMade + Season3FieldGoalsMade, Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    public double GetFreeThrowPercentage() =>
        Rate.Of(careerFreeThrowsMade + SeasonFreeThrowsMade, careerFreeThrowsAttempts + SeasonFreeThrowsAttempts);

    /// <inheritdoc cref="GetSeasonEffectiveFieldGoalPercentage"/>
    public double GetCareerEffectiveFieldGoalPercentage() =>
        Rate.Of(
            CareerFieldGoalsMade + SeasonFieldGoalsMade + (1.5 * (Career3FieldGoalsMade + Season3FieldGoalsMade)),
            CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts
                + Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>
    /// As <see cref="GetSeasonEfficiency"/>, over finished seasons only: a rating barely moves during a season.
    /// </summary>
    public double GetCareerEfficiency()
    {
        var gains = GetCareerPointsMade() + GetCareerRebounds() + careerAssists + careerSteals + careerBlocks;
        var attempts = CareerFieldGoalsAttempts + Career3FieldGoalsAttempts + careerFreeThrowsAttempts;
        var makes = CareerFieldGoalsMade + Career3FieldGoalsMade + careerFreeThrowsMade;
        // Divides by initialGames because the sums above leave out the current season. With
        // playedGames, 4000 over 200 games would sink from 20 to 16 once he had played 50 more,
        // and getPlayerRating would drop with it.
        return Rate.Of(gains - (attempts - makes) - careerTurnovers, initialGames);
    }
}
