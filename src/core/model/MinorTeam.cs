namespace QuorEngine20.Core.Model;

/// <summary>
/// The coach's farm club. Its generators make fans, money and training points; fans buy the first two kinds of
/// generator and money buys the third.
/// </summary>
[Stored]
public abstract class MinorTeam(string name, string color) : ITeam, IMinorTeam
{
    public const int REVENUE_TYPE_TRAINING = 0;
    public const int REVENUE_TYPE_MONEY = 1;
    public const int REVENUE_TYPE_FANS = 2;

    protected MinorTeam()
        : this("", "")
    {
    }

    public string id { get; set; } = RandomExtension.GenerateId();

    public string Name { get; set; } = name;

    public string Color { get; set; } = color;

    public string Logo { get; set; } = "";

    public string CoachName { get; set; } = "";

    public int Wins { get; set; }

    public int Losses { get; set; }

    public double Fans { get; set; }

    public double Money { get; set; }

    /// <summary>One entry for each level owned. Only the length of a generator list counts.</summary>
    public List<int> ListFansGenerators { get; set; } = [];

    /// <inheritdoc cref="ListFansGenerators"/>
    public List<int> ListMoneyGenerators { get; set; } = [];

    /// <inheritdoc cref="ListFansGenerators"/>
    public List<int> ListTrainingPointsGenerators { get; set; } = [];

    public double WinningPercentage => Rate.Of(Wins, Wins + Losses);

    /// <summary>A minor team with a random identity and its first fan generator.</summary>
    public static T CreateNewMinorTeam<T>(
        IReadOnlyList<TeamName> listTeamNames, IReadOnlyList<City> listCities, IReadOnlyList<string> listLastNames)
        where T : MinorTeam, new()
    {
        var teamName = listTeamNames.Draw();
        return new T
        {
            Name = teamName.name,
            Logo = teamName.logo,
            Color = listCities.Draw().color,
            CoachName = listLastNames.Draw(),
            ListFansGenerators = [0],
        };
    }

    public abstract double getCurrentPayroll();

    public abstract double getNextYearPayroll();

    public abstract IReadOnlyList<SportsPlayer> getListPlayers();

    public abstract SportsPlayer? GetPlayerById(string playerId);

    public abstract bool handleMinorTeam(SportsTeam foundTeam, bool hasBigLeagueWon, IPostmanEngine? postmanEngine);

    public abstract void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers);

    public virtual void UpgradeTeamAfterSeason() => (Wins, Losses) = (0, 0);

    public string GetId() => id;

    /// <summary>Its name in the city of its parent club.</summary>
    public string GetTeamCompleteName(SportsTeam team) => "The {0} {1}".format(team.city, Name);

    /// <summary>The table's row for a kind of revenue, at the level that the list has reached.</summary>
    public IdleGenerator getGeneratorForRevenueType(
        IdleGeneratorsData generatorsData, List<int> listGenerators, int revenueType)
    {
        var row = generatorsData.getGeneratorByRevenueType(revenueType)
            ?? throw new ArgumentException($"No generator makes revenue of type {revenueType}.", nameof(revenueType));
        return row with { Count = listGenerators.Count };
    }

    /// <summary>Collects fans and money once.</summary>
    /// <returns>The training points made, which go to the parent club.</returns>
    public int generatePoints(IdleGeneratorsData generatorsData)
    {
        Fans += Revenue(ListFansGenerators, REVENUE_TYPE_FANS);
        Money += Revenue(ListMoneyGenerators, REVENUE_TYPE_MONEY);
        return (int)Revenue(ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING);

        double Revenue(List<int> levels, int type) =>
            getGeneratorForRevenueType(generatorsData, levels, type).getRevenuePerClick();
    }

    /// <returns>Whether the level was bought.</returns>
    public bool addFanGenerator(IdleGeneratorsData generatorsData) =>
        BuyLevel(generatorsData, ListFansGenerators, REVENUE_TYPE_FANS, Fans, left => Fans = left);

    /// <inheritdoc cref="addFanGenerator"/>
    public bool addMoneyGenerator(IdleGeneratorsData generatorsData) =>
        BuyLevel(generatorsData, ListMoneyGenerators, REVENUE_TYPE_MONEY, Fans, left => Fans = left);

    /// <inheritdoc cref="addFanGenerator"/>
    public bool addTrainingGenerator(IdleGeneratorsData generatorsData) =>
        BuyLevel(generatorsData, ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING, Money, left => Money = left);

    /// <summary>Decides a game by one draw, and counts it.</summary>
    /// <returns>Whether it was won.</returns>
    protected bool PlayGame(float winChance)
    {
        var isWin = RandomExtension.NextDouble() < winChance;
        (Wins, Losses) = isWin ? (Wins + 1, Losses) : (Wins, Losses + 1);
        return isWin;
    }

    private bool BuyLevel(
        IdleGeneratorsData table, List<int> levels, int revenueType, double balance, Action<double> setBalance)
    {
        var generator = getGeneratorForRevenueType(table, levels, revenueType);
        var price = generator.getNextLevelPrice();
        if (generator.Count >= generator.maxLevel || balance < price)
        {
            return false;
        }

        levels.Add(0);
        setBalance(balance - price);
        return true;
    }
}
