/*
 * Turns counters into rates for display and rating, and records what happens to the player in a
 * game. Career rates that go through ShareWithEdge, and the punt average, also carry Edge; the
 * season rates are bare quotients. The event methods raise season counters, and many of them also
 * move lastGameScore, which ResetLastGamescore later folds into seasonGameScore. Because no event
 * touches a career counter, a good game changes his score and season figures but not the career
 * rates.
 */
namespace QuorEngine20.Football.Roster;

// His rates, each 0 while its divisor is, and the events of a game that count towards them.
public sealed partial class FootballPlayer
{
    private const int TouchdownScore = 10;

    /// <summary>
    /// What his potential and training add: points of a rating or of a percentage, or yards of a punt.
    /// </summary>
    private int Edge => (potential / 2) + TrainingBonus;

    /// <summary>
    /// With potential 7 and a training bonus of 2, Edge is 3 + 2 = 5, as the halving drops the
    /// remainder. A line rating of 80 then gives 85; no upper limit is applied.
    /// </summary>
    public int GetOffensiveTotalRating() => offensiveLineRating + Edge;

    public int GetDefensiveTotalRating() => defensiveLineRating + Edge;

    /// <summary>
    /// A share, not a number out of 100: 60 of 100 with an Edge of 5 gives 0.65. Without a
    /// completion it is 0, and Edge is not added.
    /// </summary>
    public double GetPassingPercentage() =>
        careerPassingMade == 0 ? 0 : ShareWithEdge(careerPassingMade, careerPassingAttempts);

    /// <summary>Per completion; 1 for a player who has never thrown one.</summary>
    public double getPassingYardsAverage() =>
        careerPassingMade == 0 ? 1 : Rate.Of(careerPassingTotalYards, careerPassingMade);

    /// <summary>Those he has thrown or, if none, those he has made.</summary>
    public int getPassingInterceptions() =>
        careerPassingInterceptions == 0 ? careerDefenseInterceptions : careerPassingInterceptions;

    public double getRushingYardsAverage() => Rate.Of(careerRushingYards, careerRushingAttempts);

    /// <summary>
    /// Includes Edge, whereas getReceivingRating reads the bare share, so the two can differ for
    /// the same player.
    /// </summary>
    public double getReceivingPercentage() => ShareWithEdge(careerReceivingReceptions, careerReceivingTargets);

    public double getReceivingAverageYards() => Rate.Of(careerReceivingYards, careerReceivingReceptions);

    public double getFieldGoalSuccessPercentage() => ShareWithEdge(careerFgMade, careerFgAttempts);

    public double getFieldGoalYardsAverage() => Rate.Of(careerFgYards, careerFgMade);

    /// <summary>
    /// Edge is added in yards, so 44 a punt with an Edge of 5 reads as 49. The zero check keeps
    /// Edge from giving an average to someone who has never punted.
    /// </summary>
    public double getPuntYardsAverage() =>
        careerPuntsYards == 0 || careerPuntsMade == 0 ? 0 : Rate.Of(careerPuntsYards, careerPuntsMade) + Edge;

    public double getSeasonPassingYardsAverage() => Rate.Of(seasonPassingTotalYards, seasonPassingMade);

    public double getSeasonReceivingPercentage() => Rate.Of(seasonReceivingReceptions, seasonReceivingTargets);

    public double getSeasonReceivingYardsAverage() => Rate.Of(seasonReceivingYards, seasonReceivingReceptions);

    public double getSeasonRushingAverageYards() => Rate.Of(seasonRushingYards, seasonRushingAttempts);

    public double getSeasonFieldGoalSuccessPercentage() => Rate.Of(seasonFgMade, seasonFgAttempts);

    public double getSeasonFieldGoalYardsAverage() => Rate.Of(seasonFgYards, seasonFgMade);

    public double GetSeasonPuntYardsAverage() => Rate.Of(seasonPuntsYards, seasonPuntsMade);

    public void onPassSuccessful(int yards)
    {
        seasonPassingMade++;
        seasonPassingTotalYards += yards;
        // Whole tens only: 47 yards add 4, 9 add nothing, and a loss of 12 takes 1 away.
        lastGameScore += yards / 10;
    }

    /// <summary>
    /// Counts the score alone. The completion and its yards come from a separate call to
    /// onPassSuccessful.
    /// </summary>
    public void onPassForTouchdown()
    {
        seasonPassingTouchdown++;
        lastGameScore += TouchdownScore;
    }

    public void onPassReceivedForTouchdown()
    {
        seasonReceivedTouchdown++;
        lastGameScore += TouchdownScore;
    }

    public void onRushTouchdown()
    {
        seasonRushedTouchdown++;
        lastGameScore += TouchdownScore;
    }

    public void onReception(bool success, int yards)
    {
        seasonReceivingTargets++;
        // A miss costs as many points as the catch would have earned, so a failed 15-yard pass
        // takes 15 off. Season yards move only on a catch.
        lastGameScore += success ? yards : -yards;
        if (success)
        {
            seasonReceivingReceptions++;
            seasonReceivingYards += yards;
        }
    }

    /// <summary>He has been sacked.</summary>
    public void onSack()
    {
        seasonPassingSacks++;
        lastGameScore += playerPosition == POSITION_QUATERBACK ? -25 : 10;
    }

    /// <summary>A quarterback has thrown one; anyone else has made one.</summary>
    public void onPassInterception()
    {
        if (playerPosition == POSITION_QUATERBACK)
        {
            seasonPassingInterceptions++;
            lastGameScore -= 50;
        }
        else
        {
            seasonDefenseInterceptions++;
            lastGameScore += 25;
        }
    }

    /// <summary>
    /// Adds to the season count without touching lastGameScore, as does a tackle.
    /// </summary>
    public void onSackMade() => seasonDefenseSacks++;

    public void OnDefenseTackle() => seasonDefenseTkl++;

    /// <summary>
    /// Moves the score alone; no counter, and so no rate, changes.
    /// </summary>
    public void ApplyCoachingBonus(int bonus) => lastGameScore += bonus;

    /// <summary>Moves his recent score into that of the season.</summary>
    public void ResetLastGamescore() => (seasonGameScore, lastGameScore) = (seasonGameScore + lastGameScore, 0);

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        if (wasPlaying)
        {
            // evolvePlayerIfNeeded compares this count with GamesForPromotion, so a player who sat
            // out gets no closer to promotion. His morale does not move either.
            seasonGames++;
            addOrRemoveMorale(hasTeamWon ? GameConsts.MORAL_WIN_BONUS : GameConsts.MORAL_LOSS_MALUS);
        }
    }

    /// <summary>
    /// Without attempts the result is 0, so Edge alone never makes a percentage. Dividing by 100.0
    /// keeps the fraction; integer division would lose an Edge below 100. The sum is not capped at
    /// 1.
    /// </summary>
    private double ShareWithEdge(int made, int attempts) =>
        attempts == 0 ? 0 : Rate.Of(made, attempts) + (Edge / 100.0);
}
