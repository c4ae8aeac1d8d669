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
        RankLabel.Text = GetString("mp_rank_hint", user.PlayerLevel);
        WinsLabel.Text =
            "{0}-{1} ({2})".format(user.Wins, user.Loses, Figures.Record(user.GetWinningPercentage()));
        KobLabel.Text = "*{0}".format(user.ContestTitles);
        WorldRankContainer.Active = user.WorldwideRank > 0;
        WorldRankContainer.Value.Text = Figures.Count(user.WorldwideRank);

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
            (NextRankGamesNeededLabel.Text, RankNextProgressBar.Value) = ("", 1);
            return;
        }

        var (previous, next) = (ranks.ElementAtOrDefault(user.PlayerLevel - 2), ranks[user.PlayerLevel - 1]);
        var share = next > previous ? (float)(user.MpTotalGamesPlayed - previous) / (next - previous) : 1;
        NextRankGamesNeededLabel.Text = GetString("mp_profile_next_rank", next - user.MpTotalGamesPlayed);
        RankNextProgressBar.Value = 0;
        filling = RankNextProgressBar.FillTo(share, ProgressSeconds).After(AnimationUtils.LONG_ANIMATION_TIME);
    }

    private void OnGamerTagClick()
    {
        OsTaskHelper.CopyToClipboard(GamerTagButton.Text);
        Toast(GetString("mp_profile_tag_copied"));
    }
}
