namespace QuorEngine20.Basketball.Match;

// The clock, which tires the players and ends the quarters and the game.
public sealed partial class BasketballGame
{
    /// <summary>The seconds that every action takes.</summary>
    public const double ACTION_DURATION = 3.0;

    /// <summary>The seconds it takes to bring the ball up the floor.</summary>
    public const int NEXT_TURN_DURATION = 8;

    private const int LastQuarter = 4;
    private const int Overtime = 5;

    /// <summary>Both sides substitute in the last quarter if the clock happens to stop on this very second.</summary>
    private const int LateSubstitutionSecond = 240;

    /// <summary>From 1 to 4, and 5 for every overtime. The final whistle leaves it above 4.</summary>
    public int CurrentQuarter { get; private set; } = 1;

    /// <summary>In the current quarter.</summary>
    public double secondsPlayed { get; private set; }

    /// <summary>In percent. A street game, which has one endless period, goes past 100.</summary>
    public int QuarterProgress => (int)secondsPlayed * 100 / BasketGameConsts.QUARTER_DURATION;

    private void AddSecondsPlayed(double seconds)
    {
        secondsPlayed += seconds;
        if (IsBlacktopGame)
        {
            if (winnerScore >= BLACKTOP_PTS)
            {
                ClosingGame();
            }

            return;
        }

        home.TireFloor();
        visitor.TireFloor();
        home.RegenEnergyForBench();
        visitor.RegenEnergyForBench();

        if (CurrentQuarter == LastQuarter && secondsPlayed == LateSubstitutionSecond)
        {
            ReplaceTiredPlayers();
        }

        if (secondsPlayed >= BasketGameConsts.QUARTER_DURATION)
        {
            EndQuarter();
        }
    }

    /// <summary>The side in possession keeps the ball, and its point guard brings it back into play.</summary>
    private void EndQuarter()
    {
        // Halving the starters' stamina is what brings the benches on for the second quarter.
        if (CurrentQuarter == 1)
        {
            home.Floor.ForEach(player => player.ResetHalfGameEnergy());
            visitor.Floor.ForEach(player => player.ResetHalfGameEnergy());
        }

        CurrentQuarter++;
        secondsPlayed = 0;
        currentBallOwnerIndex = 0;

        if (CurrentQuarter <= LastQuarter)
        {
            ReplaceTiredPlayers();
        }
        else if (home.Score == visitor.Score)
        {
            CurrentQuarter = Overtime;
        }
        else
        {
            ClosingGame();
        }
    }

    private void ClosingGame()
    {
        IsFinished = true;
        if (IsLeagueGame)
        {
            home.FinishGame(hasWon: IsHomeAhead);
            visitor.FinishGame(hasWon: !IsHomeAhead);
        }
    }
}
