namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    private const int HallOfFameAllStarTitles = 5;
    private const int HallOfFameMvpTitles = 2;
    private const int HallOfFameGames = 410;

    public override bool IsPlayerWorthyOfTheHall(SportsPlayer player) =>
        player.listTitles.Count(title => title == BasketballPlayer.TITLE_ALL_STAR) >= HallOfFameAllStarTitles
        || player.listTitles.Count(title => title == BasketballPlayer.TITLE_MVP) >= HallOfFameMvpTitles
        || (player is { playerLevel: SportsPlayer.PLAYER_LEVEL_ALL_STAR, playedGames: > HallOfFameGames }
            && player.getPlayerRating() > GameConsts.HOF_RATING_THRESHOLD);

    /// <summary>
    /// Releases one of the coach's players from the league, into the hall of fame if he has earned it.
    /// </summary>
    /// <returns>False, with nothing changed, when he is not on the roster or the club cannot spare him.</returns>
    public bool RetirePlayer(BasketballTeam team, BasketballPlayer player, IPostmanEngine postmanEngine)
    {
        if (!team.ReleasePlayer(player))
        {
            return false;
        }

        EnshrineIfWorthy(team, player, sendMessage: true, postmanEngine);
        return true;
    }

    /// <summary>A view of this season, sharing all else with it, whose hall of fame is empty.</summary>
    internal BasketballSeason WithoutHallOfFame()
    {
        var view = (BasketballSeason)MemberwiseClone();
        view.mapHallOfFame = [];
        return view;
    }
}
