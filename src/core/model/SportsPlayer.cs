namespace QuorEngine20.Core.Model;

/// <summary>A player of any sport. Two players of one sport are equal when their ids are.</summary>
[Stored]
public abstract partial class SportsPlayer
{
    public const int PLAYER_LEVEL_ROOKIE = 0;
    public const int PLAYER_LEVEL_NORMAL = 1;
    public const int PLAYER_LEVEL_ELITE = 2;
    public const int PLAYER_LEVEL_ALL_STAR = 3;

    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;

    public const float ROOKIE_LEVEL_COEFF = 0.85f;
    public const float ELITE_LEVEL_COEFF = 1.1f;

    public const int MaxPotential = 5;

    private const double AllStarLevelCoeff = 1.3;
    private const int TrainingPriceStep = 50;

    public string id { get; set; } = RandomExtension.GenerateId();

    public string FirstName { get; set; } = "";

    /// <summary>The last name.</summary>
    public string name { get; set; } = "";

    public string nickname { get; set; } = "";

    public int age { get; set; } = RandomExtension.NextInt(20, 32);

    public int playerLevel { get; set; } = PLAYER_LEVEL_NORMAL;

    /// <summary>Which legend this is; none for an ordinary player.</summary>
    public string? uniqueId { get; set; }

    /// <summary>0 to 100.</summary>
    public int morale { get; set; } = 50;

    /// <summary>0 to 100.</summary>
    public int energy { get; set; } = 100;

    /// <summary>0 to 5.</summary>
    public int potential { get; set; }

    /// <summary>The training levels bought.</summary>
    public int TrainingBonus { get; set; }

    /// <summary>The games of earlier seasons.</summary>
    public double initialGames { get; set; }

    public int seasonGames { get; set; }

    public int seasonsCount { get; set; } = 1;

    /// <summary>Picks the family of nicknames that the feed may give him.</summary>
    public int personality { get; set; }

    public List<int> listTitles { get; set; } = [];

    /// <summary>-1 for a player who was never drafted.</summary>
    public int draftRound { get; set; } = -1;

    public int universityId { get; set; } = RandomExtension.NextInt(0, 15);

    public string? lastTeamId { get; set; }

    public int popularity { get; set; }

    public int JerseyNumber { get; set; } = 1;

    public int Gender { get; set; }

    /// <summary>The game days he is still out for.</summary>
    public int InjuryDays { get; set; }

    public double playedGames => initialGames + seasonGames;

    public bool IsLegendary => uniqueId.isNotEmpty();

    /// <summary>His position as an index into the sport's list of position names.</summary>
    public abstract int PositionIndex { get; }

    public static int GetRandomPlayerLevel() => RandomExtension.RollD100() switch
    {
        < 5 => PLAYER_LEVEL_ALL_STAR,
        < 20 => PLAYER_LEVEL_ROOKIE,
        < 30 => PLAYER_LEVEL_ELITE,
        _ => PLAYER_LEVEL_NORMAL,
    };

    /// <summary>Puts the dearer player first.</summary>
    public static int PRICE_COMPARATOR(SportsPlayer a, SportsPlayer b) =>
        b.GetPlayerPrice().CompareTo(a.GetPlayerPrice());

    /// <summary>The yearly salary he is worth, in millions.</summary>
    public abstract int GetPlayerPrice();

    public abstract bool isReadyForRetirement();

    public abstract bool isMvp();

    public abstract int getPlayerRating();

    public abstract void evolvePlayerIfNeeded();

    public abstract void checkForTitles();

    public abstract bool isPlayingAtPosition(string position);

    public abstract void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore);

    public abstract bool isHot();

    public abstract bool isCold();

    /// <summary>
    /// How a generated player of his level compares with a normal one. A rookie's is a gamble, drawn anew each time.
    /// </summary>
    public virtual double GetCoeffByLevel() => playerLevel switch
    {
        PLAYER_LEVEL_ROOKIE => RandomExtension.NextInt(0, 100) switch
        {
            < 20 => ROOKIE_LEVEL_COEFF,
            < 40 => RandomExtension.NextDouble(ROOKIE_LEVEL_COEFF, ELITE_LEVEL_COEFF),
            < 70 => 1,
            < 90 => ELITE_LEVEL_COEFF,
            _ => AllStarLevelCoeff,
        },
        PLAYER_LEVEL_ELITE => ELITE_LEVEL_COEFF,
        PLAYER_LEVEL_ALL_STAR => AllStarLevelCoeff,
        _ => 1,
    };

    /// <summary>
    /// Rests and heals him and closes his season. He ages too, unless only spring training has ended.
    /// </summary>
    public virtual void updatePlayerAfterSeason(bool fromPreSeason)
    {
        morale = 80;
        energy = 100;
        if (!fromPreSeason)
        {
            seasonsCount++;
            age++;
            evolvePlayerIfNeeded();
        }

        InjuryDays = 0;
        initialGames += seasonGames;
        seasonGames = 0;
    }

    /// <summary>Records a title. A negative code stands for no title and is ignored.</summary>
    public virtual void addTitle(int title)
    {
        if (title >= 0)
        {
            listTitles.Add(title);
        }
    }

    public virtual void becomesAllStar()
    {
        playerLevel = PLAYER_LEVEL_ALL_STAR;
        popularity++;
    }

    /// <summary>Marks a prospect with what his university teaches best; in some sports it leaves no mark.</summary>
    /// <param name="strategy">One of the specialties of <see cref="Engines.UniversityData"/>.</param>
    public virtual void ApplyUniversitySpecialty(int strategy)
    {
    }

    /// <summary>In training points.</summary>
    public virtual int GetNextTrainingLevelPrice() => (playerLevel + Math.Abs(TrainingBonus) + 1) * TrainingPriceStep;

    public virtual void GeneratePotential() => potential = RandomExtension.RollD100() switch
    {
        < 15 => 1,
        < 30 => 2,
        < 60 => 3,
        < 90 => 4,
        _ => 5,
    };

    public void GenerateNewId() => id = RandomExtension.GenerateId();

    public void changeMorale(int newMoral) => morale = Math.Clamp(newMoral, 0, 100);

    public void changeEnergy(int newEnergy) => energy = Math.Clamp(newEnergy, 0, 100);

    public void addOrRemoveMorale(int moralBonus) => changeMorale(morale + moralBonus);

    public void addOrRemoveEnergy(int bonus) => changeEnergy(energy + bonus);

    /// <summary>Raises his level, and never lowers it.</summary>
    public void upgradePlayerLevel(int newLevel) => playerLevel = Math.Max(playerLevel, newLevel);

    public void setPlayerPotential(int newPotentialSet) => potential = Math.Clamp(newPotentialSet, 0, MaxPotential);

    /// <summary>The name of his highest title, from a list that starts with title 1; none without a title.</summary>
    public string? getTitleLabel(IReadOnlyList<string> titles) =>
        listTitles.isEmpty() ? null : titles.ElementAtOrDefault(listTitles.Max() - 1);

    public void TrainPlayer() => TrainingBonus++;

    /// <summary>Whether he is too old to go on. A legend plays on past <paramref name="ageToRetire"/>.</summary>
    public bool shouldRetireBecauseOfAge(int ageToRetire) =>
        age >= (IsLegendary ? GameConsts.AGE_TO_RETIRE_FOR_GOOD_LEGENDARY : ageToRetire);

    public bool willSoonRetireBecauseOfAge() =>
        age + 1 >= (IsLegendary ? GameConsts.AGE_TO_RETIRE_FOR_GOOD_LEGENDARY : GameConsts.AGE_TO_RETIRE_FOR_GOOD);

    public bool IsInjured() => InjuryDays > 0;

    public void GetAnInjury() => InjuryDays = RandomExtension.NextInt(1, 7);

    /// <summary>One day of recovery, which about half the time does nothing for a player who played hurt.</summary>
    public void RestForInjury(bool isTrying)
    {
        if (!isTrying || RandomExtension.RollD100() >= 50)
        {
            InjuryDays = Math.Max(InjuryDays - 1, 0);
        }
    }

    public string GetGenderQualifier() => "him";

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is SportsPlayer other && other.id == id && other.GetType() == GetType());

    public override int GetHashCode() => id.GetHashCode();

    public override string ToString() => $"SportsPlayer{{id='{id}', name='{name}'}}";
}
