namespace QuorEngine20.Core.Engines;

public static class MinorLeague
{
    /// <summary>
    /// Plays the minor team's game that follows the coach's own, hands his club the training points that a win makes,
    /// and stores the minor team. Does nothing in a career without one.
    /// </summary>
    public static void PlayGame<TMinorTeam>(SportsTeam coachTeam, bool hasWon, IPostmanEngine? postmanEngine)
        where TMinorTeam : MinorTeam, new()
    {
        var container = DataContainer.Instance;
        if (container.getMinorTeam<TMinorTeam>() is not { } minorTeam)
        {
            return;
        }

        if (minorTeam.handleMinorTeam(coachTeam, hasWon, postmanEngine)
            && minorTeam.generatePoints(container.GetIdleGeneratorsData()) is > 0 and var trainingPoints)
        {
            coachTeam.AddTrainingPoints(trainingPoints);
            container.AnalyticsSender.OnTrainingPointsEarned(trainingPoints, "minor");
        }

        container.saveMinorTeam();
    }
}
