namespace QuorEngine20.Core.Engines;

/// <summary>A university as one career knows it: its coach, his specialties, and how well he likes our club.</summary>
[Stored]
public sealed class UniversityData
{
    public const int STRATEGY_SHOOTING = 0;
    public const int STRATEGY_REBOUNDS = 1;
    public const int STRATEGY_ASSISTS = 2;
    public const int STRATEGY_DEFENSE = 3;

    public const int MaxFriendship = 5;

    private int friendship;

    public UniversityData(int id, string coachName, int ranking)
    {
        Id = id;
        CoachName = coachName;
        Ranking = ranking;
        CoachYearAtUniversity = RandomExtension.NextInt(1, 5);
        DrawSpecialties();
    }

    /// <summary>The id of its <see cref="UniversityMetadata"/>.</summary>
    public int Id { get; set; }

    public string CoachName { get; set; }

    /// <summary>0 for the first.</summary>
    public int Ranking { get; set; }

    public int CoachYearAtUniversity { get; set; }

    /// <summary>Grows with each of its players that the coach drafts, from 0 to <see cref="MaxFriendship"/>.</summary>
    public int Friendship
    {
        get => friendship;
        set => friendship = Math.Clamp(value, 0, MaxFriendship);
    }

    /// <summary>The ratings of the players the coach drafted from here since the last class was made, summed.</summary>
    public int RankingPoints { get; set; }

    public int DraftedPlayers { get; set; }

    public int FirstStrategy { get; set; }

    /// <summary>May equal the first, which then marks a prospect twice.</summary>
    public int SecondStrategy { get; set; }

    /// <summary>The ids of its prospects, from the best to the worst in its own opinion.</summary>
    public List<string> listUniversityRankedPlayers { get; set; } = [];

    public static void ApplySpecialtyOnPlayer(SportsPlayer player, int strategy) =>
        player.ApplyUniversitySpecialty(strategy);

    public void ApplySpecialtiesOnPlayer(SportsPlayer player)
    {
        ApplySpecialtyOnPlayer(player, FirstStrategy);
        ApplySpecialtyOnPlayer(player, SecondStrategy);
    }

    /// <summary>Ranks its prospects by the rating they are shown with, misjudging each by up to 5 percent.</summary>
    /// <param name="draftRating">The rating of a prospect as the draft class shows it.</param>
    public void OnListPlayersGenerated(IEnumerable<SportsPlayer> listPlayers, Func<SportsPlayer, int> draftRating) =>
        listUniversityRankedPlayers =
        [
            .. listPlayers
                .OrderByDescending(player => draftRating(player) * RandomExtension.NextDouble(0.95, 1.05))
                .Select(player => player.id),
        ];

    /// <returns>0 for its best prospect; -1 for a player who is not among them.</returns>
    public int GetPlayerUniversityRanking(SportsPlayer player) => listUniversityRankedPlayers.IndexOf(player.id);

    public void AddFrienship(int bonus) => Friendship += bonus;

    public void AddRankingPoints(int bonus) => RankingPoints += bonus;

    public void ReinitRankingPoints()
    {
        RankingPoints = 0;
        DraftedPlayers = 0;
    }

    public void FireCoach(string newCoachName)
    {
        CoachName = newCoachName;
        CoachYearAtUniversity = 1;
        Friendship = 0;
        DrawSpecialties();
    }

    private void DrawSpecialties()
    {
        FirstStrategy = RandomExtension.NextInt(STRATEGY_SHOOTING, STRATEGY_DEFENSE);
        SecondStrategy = RandomExtension.NextInt(STRATEGY_SHOOTING, STRATEGY_DEFENSE);
    }
}
