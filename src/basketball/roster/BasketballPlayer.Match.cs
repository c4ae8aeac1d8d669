namespace QuorEngine20.Basketball.Roster;

// What a match does to a player: it wears him out, and leaves its mark at the final whistle.
public sealed partial class BasketballPlayer
{
    private const int TiringRoll = 50;
    private const int ExperienceEnergy = 10;
    private const int PointsForExperience = 20;
    private const int MoralePerResult = 10;
    private const int EnergyPerGame = 1;
    private const int EnergyPerRest = 25;

    /// <summary>His stamina within one match, which decides the substitutions.</summary>
    public int GameEnergy { get; set; }

    private int GameEnergyCap => (20 * playerLevel) + 20;

    /// <summary>Anyone who has scored before starts above the cap, which a rest never brings him past.</summary>
    public void ResetGameEnergy()
    {
        GameEnergy = Math.Min(GameEnergyCap, (int)(energy * 1.5));
        if (GetCareerPointsMade() > PointsForExperience)
        {
            GameEnergy += ExperienceEnergy;
        }
    }

    public void ResetHalfGameEnergy()
    {
        ResetGameEnergy();
        GameEnergy /= 2;
    }

    /// <summary>Costs him the amount about one time in two.</summary>
    public void UseGameEnergy(int amount)
    {
        // A product and not a branch: this is most of a match's rolls, and no processor predicts a coin.
        var times = RandomExtension.RollD100() < TiringRoll ? 1 : 0;
        GameEnergy = Math.Max(0, GameEnergy - (times * amount));
    }

    public void RegenGameEnergy(int amount) => GameEnergy = Math.Min(GameEnergy + amount, GameEnergyCap);

    /// <summary>Does nothing: a basketball match also tells whether he started.</summary>
    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }

    /// <param name="gameScore">The <c>GameSuccess</c> of his box-score line.</param>
    public void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore, bool isStarter)
    {
        addOrRemoveMorale(hasTeamWon ? MoralePerResult : -MoralePerResult);
        addOrRemoveEnergy(wasPlaying ? -EnergyPerGame : EnergyPerRest);
        if (wasPlaying)
        {
            seasonGames++;
        }

        RestForInjury(wasPlaying);
        if (isStarter)
        {
            SeasonStartedGames++;
        }

        LastGameScore = Math.Max(LastGameScore, gameScore);
    }

    /// <summary>
    /// Takes what a stored match has counted on its own copy of this player, and nothing else: his contract and his
    /// training may have changed since. Totals are taken whole, so doing it twice counts nothing twice.
    /// </summary>
    internal void TakeMatchProgressFrom(BasketballPlayer copy, bool isMatchFinished)
    {
        CopySeasonCountersFrom(copy);
        GameEnergy = copy.GameEnergy;
        if (isMatchFinished)
        {
            morale = copy.morale;
            energy = copy.energy;
            InjuryDays = copy.InjuryDays;
            seasonGames = copy.seasonGames;
            SeasonStartedGames = copy.SeasonStartedGames;
            LastGameScore = copy.LastGameScore;
        }
    }
}
