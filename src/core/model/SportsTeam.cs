using System.Globalization;

namespace QuorEngine20.Core.Model;

/// <summary>A club of any sport. Its money is in millions.</summary>
[Stored]
public abstract class SportsTeam : ITeam
{
    public const int CONFERENCE_WEST = 0;
    public const int CONFERENCE_EAST = 1;
    public const int CONFERENCE_CENTRAL = 2;

    public const int COACHING_TEAM_BUILDING = 0;
    public const int ELO_START = 1200;

    public const int AWARD_COACH_YEAR = 5;
    public const int AWARD_CONFERENCE_CHAMPION = 8;

    /// <summary>The league title, in every sport.</summary>
    public const int AWARD_BASEBALL_CUP_CHAMPION = 10;
    public const int AWARD_TALBRIN_AWARD = 11;
    public const int AWARD_OSREL_AWARD = 12;

    /// <summary>The name of the pseudo-club that holds the free agents.</summary>
    public const string FREE_AGENTS_NAME = "Free Agents";

    /// <summary>The colour of that pseudo-club, in every sport.</summary>
    public const string FreeAgentsColor = "#b0120a";
    public const string SPECIAL_TEAM_NAME = "Special";
    public const string TEAM_NAME_FORMATTER = "The %s %s";
    public const string TEAM_NAME_LOWER_FORMATTER = "the %s %s";
    public const string SHARP = "#";

    private const int LastTenLength = 20;

    public string id { get; set; } = RandomExtension.GenerateId();

    public string city { get; set; } = "";

    /// <summary>The nickname, without the city.</summary>
    public string name { get; set; } = "";

    /// <summary>An HTML colour text.</summary>
    public string color { get; set; } = "";

    public string logo { get; set; } = "";

    public int conference { get; set; }

    public int TrainingPoints { get; set; } = 500;

    public string coachName { get; set; } = "coach";

    public int coachingStyle { get; set; }

    /// <summary>The yearly budget.</summary>
    public double teamMoney { get; set; } = 180;

    /// <summary>The current run, such as "W3"; "/" before the first game.</summary>
    public string streak { get; set; } = "/";

    /// <summary>The last ten results, oldest first, each as "W#" or "L#".</summary>
    public string? l10 { get; set; }

    public List<int> listTeamTitles { get; set; } = [];

    public int popularity { get; set; } = 50;

    public int elo { get; set; } = ELO_START;

    public string? rivalTeamId { get; set; }

    public int RivalryWins { get; set; }

    public int RivalryLosses { get; set; }

    /// <summary>None when the last game was not against the rival.</summary>
    public bool? HasRecentlyWonAgainstRival { get; set; }

    public int overallWins { get; set; }

    public int overallLosses { get; set; }

    public int draftOrder { get; set; } = -1;

    /// <summary>The budget, which cannot be set below 0.</summary>
    public double TeamMoney
    {
        get => teamMoney;
        set => teamMoney = Math.Max(value, 0);
    }

    /// <summary>The popularity, kept within its bounds.</summary>
    public int Popularity
    {
        get => popularity;
        set => popularity = Math.Clamp(value, -GameConsts.MAX_FANS_POPULARITY, GameConsts.MAX_FANS_POPULARITY);
    }

    public double moneyForFreeAgents => teamMoney - currentPayroll;

    public double moneyForExtension => teamMoney - nextYearPayroll;

    /// <summary>The city's first three letters, as on a scoreboard.</summary>
    public string trigram => string.Concat(city.EnumerateRunes().Take(3)).ToUpperInvariant();

    public abstract string teamCompleteName { get; }

    public abstract double currentPayroll { get; }

    public abstract double nextYearPayroll { get; }

    /// <summary>Each position with how badly the club needs a player there.</summary>
    public abstract List<Pair<string, double>> listTeamNeeds { get; }

    /// <summary>Whether a club may bear a name: it needs one, and not one that the league keeps for itself.</summary>
    public static bool IsValidName(string name) => name is not ("" or FREE_AGENTS_NAME or SPECIAL_TEAM_NAME);

    public abstract string getTeamCompleteName(bool startsWithLowerCase);

    public abstract SportsPlayer? getPlayerById(string id);

    public abstract SportsPlayer? getPlayerByName(string playerName);

    public abstract SportsPlayer? getBestPlayer();

    public abstract void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers);

    /// <summary>For a club that the computer runs: offers its best players new contracts, which they answer later.</summary>
    public abstract void offersExtensionToBestPlayers();

    public abstract void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff);

    public string GetId() => id;

    /// <summary>Adds to the budget, or takes from it with no floor.</summary>
    public void addMoneyBonus(double bonusMoney) => teamMoney += bonusMoney;

    public void AddTrainingPoints(int points) => TrainingPoints = Math.Max(TrainingPoints + points, 0);

    public void addPopularity(int bonus) => Popularity += bonus;

    public void addElo(double bonus) => elo += (int)bonus;

    public void reinitElo() => elo = ELO_START;

    /// <summary>Counts a result in the overall record, the streak and the last ten.</summary>
    public void updateStreak(bool win)
    {
        if (win)
        {
            overallWins++;
        }
        else
        {
            overallLosses++;
        }

        var mark = win ? "W" : "L";
        var run = streak.StartsWith(mark, StringComparison.Ordinal) ? streak[1..].toInt() + 1 : 1;
        streak = mark + run.ToString(CultureInfo.InvariantCulture);

        var results = l10 + mark + SHARP;
        l10 = results.Length > LastTenLength ? results[^LastTenLength..] : results;
    }

    public void createNewRival(string teamId) => rivalTeamId = teamId;

    public void hasPlayedAgainstRival(bool hasPlayed, bool hasWon)
    {
        HasRecentlyWonAgainstRival = hasPlayed ? hasWon : null;
        if (hasPlayed && hasWon)
        {
            RivalryWins++;
        }
        else if (hasPlayed)
        {
            RivalryLosses++;
        }
    }

    public void addAwardTitle(int award) => listTeamTitles.Add(award);

    public bool hasAward(int award) => listTeamTitles.Contains(award);

    public override string ToString() => $"{city} {name}";

    /// <summary>The city and the nickname behind their article: "The Portland Beacons".</summary>
    protected string NameWithArticle(bool startsWithLowerCase)
    {
        var parts = (startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER).Split("%s");
        return string.Concat(parts[0], city, parts[1], name);
    }
}
