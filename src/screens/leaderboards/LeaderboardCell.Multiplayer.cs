namespace Zlt20.Screens.Leaderboards;

public sealed partial class LeaderboardCell
{
    private const int MultiplayerTrophyPlaces = 10;

    public void SetLeaderboardMpUser(MpFranchises franchises, NembraUser user, bool shouldShowTrophyIcon)
    {
        var name = user.TeamName is null
            ? "{0}. {1}".format(user.ContestRank, Texts.Get("leaderboards_unknown_team"))
            : TEAM_NAME_FORMATTER.format(user.ContestRank, user.TeamCity, user.TeamName);
        SetClub(
            name, TeamUiUtils.CrestOf(user.TeamLogo, user.TeamColor), AbstractMpScreen.GetLeagueColor(user.LeagueIndex));
        SetScore(user.Score, user.gamerTag);
        SetTrophy(user.ContestRank, shouldShowTrophyIcon ? MultiplayerTrophyPlaces : 0);
        KingIcon.Active = user.IsKing;
        var franchise = franchises.GetFranchiseById(user.FranchiseId);
        ChipsContainer.SetChildren(
            franchise is null ? null : Chip.Soft(franchise.Name, franchise.Tint),
            user.IsKing ? new Chip(Texts.Get("mp_king"), ColorUtils.instance.LeagueGoldColor) : null);
    }
}
