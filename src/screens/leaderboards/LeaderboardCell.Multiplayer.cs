/*
 * Fills a leaderboard row from a user of the multiplayer server. It shares SetClub, SetScore and
 * SetTrophy with the backend's rows, and adds a crown and chips for the franchise and the king.
 */
namespace Zlt20.Screens.Leaderboards;

public sealed partial class LeaderboardCell
{
    private const int MultiplayerTrophyPlaces = 10;

    public void SetLeaderboardMpUser(MpFranchises franchises, NembraUser user, bool shouldShowTrophyIcon)
    {
        // The server's place may be none at all, or one that cannot be, which leaves the row unnumbered.
        var place = Figures.IsReportable(user.ContestRank, least: 1) ? Figures.Count(user.ContestRank) : null;
        // For the North Owls in place 3 this gives "3. The North Owls", and "The North Owls"
        // without a place; a missing team name gives the text for an unknown team, numbered if
        // there is a place.
        var name = (user.TeamName, place) switch
        {
            (null, null) => Texts.Get("leaderboards_unknown_team"),
            (null, _) => "{0}. {1}".format(place, Texts.Get("leaderboards_unknown_team")),
            (_, null) => "The {0} {1}".format(user.TeamCity, user.TeamName),
            _ => TEAM_NAME_FORMATTER.format(place, user.TeamCity, user.TeamName),
        };
        SetClub(
            name, TeamUiUtils.CrestOf(user.TeamLogo, user.TeamColor), AbstractMpScreen.GetLeagueColor(user.LeagueIndex));
        SetScore(Figures.Reported(user.Score), user.gamerTag);
        // With zero rewarded places no rank passes SetTrophy's test, so the row has neither a
        // trophy nor a click.
        SetTrophy(user.ContestRank, shouldShowTrophyIcon ? MultiplayerTrophyPlaces : 0);
        KingIcon.Active = user.IsKing;
        var franchise = franchises.GetFranchiseById(user.FranchiseId);
        ChipsContainer.SetChildren(
            franchise is null ? null : Chip.Soft(franchise.Name, franchise.Tint),
            user.IsKing ? new Chip(Texts.Get("mp_king"), ColorUtils.instance.LeagueGoldColor) : null);
    }
}
