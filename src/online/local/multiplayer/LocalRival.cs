namespace Zlt20.Online.Local;

/// <summary>
/// A computer-run club of the multiplayer stand-in. Its name and rating are the same on every machine; its players
/// are drawn for its first game and kept.
/// </summary>
/// <param name="Index">From 0, the weakest.</param>
internal sealed record LocalRival(int Index, TeamAvatar Club, int FranchiseId)
{
    private const int Count = 28;
    private const int LowestElo = 1100;
    private const int HighestElo = 1850;
    private const int RosterSize = 12;
    private const int Positions = BasketGameConsts.PlayersOnFloor;

    /// <summary>As a coefficient of the player generator, for which 1 is the average.</summary>
    private const double LowestTalent = 0.87;

    /// <inheritdoc cref="LowestTalent"/>
    private const double HighestTalent = 1.22;

    private static readonly DataSaver Saver = new();

    private static readonly Lazy<List<LocalRival>> Field = new(CreateField, LazyThreadSafetyMode.PublicationOnly);

    public static IReadOnlyList<LocalRival> All => Field.Value;

    /// <summary>Seven characters, like a player's, and never one of theirs, which are hexadecimal.</summary>
    public string GamerTag => $"{Club.City.Replace(" ", "")[..4].ToUpperInvariant()}X{Index + 10}";

    /// <summary>From 0, the weakest, to 1.</summary>
    public double Strength => Index / (Count - 1.0);

    public int Elo => (int)double.Lerp(LowestElo, HighestElo, Strength) + (Index * 7 % 11);

    public int Games => 24 + (Index * 9) + (Index * 37 % 50);

    public int Wins => (int)(Games * double.Lerp(0.35, 0.75, Strength));

    public static LocalRival? Find(string gamerTag) => All.FirstOrDefault(rival => rival.GamerTag == gamerTag);

    public string GetTeamAsJson()
    {
        var key = "LOCAL_MP_CLUB_" + GamerTag;
        if (Saver.Load<BasketballTeam>(key, useGameId: false) is not { } team)
        {
            team = DrawTeam();
            Saver.Save(key, team, useGameId: false);
        }

        return JsonConverter.ToJson(team);
    }

    private static List<LocalRival> CreateField()
    {
        var teams = DataContainer.Instance.getTeamData();
        var towns = LocalLeaderboard.Towns.Value;
        var franchises = MpFranchises.Load().ListFranchises;
        return [.. Enumerable.Range(0, Count).Select(Create)];

        // The strides share no factor with the lengths of the lists, so no town or name comes twice.
        LocalRival Create(int index)
        {
            var name = teams.listTeamNames[((index * 5) + 3) % teams.listTeamNames.Count];
            var color = teams.listColors[index * 3 % teams.listColors.Count];
            var club = new TeamAvatar(towns[index * 7 % towns.Count], name.name, color.code, name.logo);
            return new LocalRival(index, club, franchises[(index + (index / franchises.Count)) % franchises.Count].Id);
        }
    }

    private BasketballTeam DrawTeam()
    {
        var lastNames = DataContainer.Instance.getListLastNames();
        var team = new BasketballTeam(Club.City, Club.Name, Club.Color) { logo = Club.Logo };
        var talent = double.Lerp(LowestTalent, HighestTalent, Strength);
        for (var slot = 0; slot < RosterSize; slot++)
        {
            var level = slot < Positions ? SportsPlayer.PLAYER_LEVEL_ELITE : SportsPlayer.PLAYER_LEVEL_NORMAL;
            team.AddRandomPlayer(lastNames, level, talent, slot % Positions);
        }

        team.ChangeStrategy();
        return team;
    }
}
