using System.Text.Json;

namespace Zlt20.Screens.Multiplayer;

/// <summary>A player's multiplayer profile: his club, level, record and titles.</summary>
public sealed partial class MpProfilePopup : CareerPopup
{
    public const string MP_RANKS_KEY = PlayfabService.MultiplayerRanksKey;

    private const float ProgressSeconds = 1.5f;

    private Tween? filling;

    /// <param name="rankLogos">One for each rank level, lowest first. The last serves for every other level.</param>
    /// <param name="isVisitorMode">Shows his league in the place of his way to the next level.</param>
    public void Show(NembraUser user, IReadOnlyList<Sprite> rankLogos, bool isVisitorMode)
    {
        Show();
        var (skyline, color) = (TeamUiUtils.GetSkyline(user.TeamCity), ColorUtils.ParseColor(user.TeamColor));
        TeamBackground.Sprite = color.Alpha == byte.MaxValue ? skyline with { Color = color } : skyline;
        TeamLogo.Sprite = TeamUiUtils.CrestOf(user.TeamLogo, user.TeamColor);
        TeamName.Text = user.GetTeamName();
        GamerTagButton.Text = user.gamerTag ?? "";
        RankLogo.Sprite = rankLogos.ElementAtOrDefault(user.PlayerLevel - 1) ?? rankLogos[^1];
        RankLabel.Text = GetString("mp_rank_hint", Figures.Reported(user.PlayerLevel, least: 1));
        WinsLabel.Text = Figures.IsReportable(user.Wins) && Figures.IsReportable(user.Loses)
            ? "{0}-{1} ({2})".format(
                Figures.Count(user.Wins), Figures.Count(user.Loses), Figures.Record(user.GetWinningPercentage()))
            : Figures.None;
        KobLabel.Text =
            Figures.IsReportable(user.ContestTitles) ? "*" + Figures.Count(user.ContestTitles) : Figures.None;
        WorldRankContainer.Active = user.WorldwideRank > 0;
        WorldRankContainer.Value.Text = Figures.Reported(user.WorldwideRank);

        RankNextProgressBar.Active = !isVisitorMode;
        if (isVisitorMode)
        {
            NextRankGamesNeededLabel.Text = AbstractMpScreen.GetLeagueName(user.LeagueIndex);
        }
        else
        {
            ShowProgress(user);
        }
    }

    private List<int> ReadRanks()
    {
        var ranks = Game.Playfab.GetTitleDataValue(MP_RANKS_KEY);
        if (string.IsNullOrWhiteSpace(ranks))
        {
            return [];
        }

        try
        {
            return JsonConverter.FromJson<List<int>>(ranks) ?? [];
        }
        catch (JsonException failure)
        {
            OnlineHost.Warn(failure);
            return [];
        }
    }

    private void ShowProgress(NembraUser user)
    {
        filling?.Cancel();
        var ranks = ReadRanks();
        if (user.PlayerLevel < 1 || user.PlayerLevel > ranks.Count)
        {
            // The top level is full; a level that cannot be shows no progress towards anything.
            (NextRankGamesNeededLabel.Text, RankNextProgressBar.Value) = ("", user.PlayerLevel < 1 ? 0 : 1);
            return;
        }

        var (previous, next) = (ranks.ElementAtOrDefault(user.PlayerLevel - 2), ranks[user.PlayerLevel - 1]);
        // Games that would put the player at another level cannot be counted towards this one.
        var share = next > previous
            ? Math.Clamp((float)(user.MpTotalGamesPlayed - previous) / (next - previous), 0, 1)
            : 1;
        var needed = (long)next - user.MpTotalGamesPlayed;
        NextRankGamesNeededLabel.Text =
            GetString("mp_profile_next_rank", Figures.Reported(needed, most: Math.Max(0L, (long)next - previous)));
        RankNextProgressBar.Value = 0;
        filling = RankNextProgressBar.FillTo(share, ProgressSeconds).After(AnimationUtils.LONG_ANIMATION_TIME);
    }

    private void OnGamerTagClick()
    {
        OsTaskHelper.CopyToClipboard(GamerTagButton.Text);
        Toast(GetString("mp_profile_tag_copied"));
    }
}
