using Zlt20.Platform;

namespace Zlt20.Screens.Leaderboards;

/// <summary>A club on a leaderboard, of the backend's or of the multiplayer server's.</summary>
public sealed partial class LeaderboardCell : ListRow
{
    public const string TEAM_NAME_FORMATTER = "{0}. The {1} {2}";

    /// <summary>How many of a backend leaderboard's first rows carry a trophy.</summary>
    public const int LEADERBORD_REWARD_POSITION = 5;

    public LeaderboardCell()
    {
        // It keeps its room without a trophy, so that the columns line up.
        var trophySlot = new Stack { TrophyIcon }.Size(28);
        Content.Add([TeamLogo, TeamNameLabel.Grow(), KingIcon, ChipsContainer, trophySlot, RankingValue]);
    }

    private Image TeamLogo { get; } = new Image().Size(36);

    // Another device names the club, at any length: a name too long for the row ends in an ellipsis.
    private Label TeamNameLabel { get; } = new Label(TextStyles.Body.Strong).Ellipsized();

    private Icon KingIcon { get; } = new Icon(MaterialIconKind.Crown, 22, Palette.Star).Hidden();

    private Row ChipsContainer { get; } = new(Space.S);

    private Image TrophyIcon { get; } = new Image(Trophy.Gold).Hidden();

    private Label RankingValue { get; } = new Label(TextStyles.Figure.Strong).MinWidth(44).TextAlign(Align.End);

    /// <summary>The coach's own gamer tag, whose row stands out; handed over by the screen.</summary>
    public string? OwnGamerTag { get; init; }

    public void SetLeaderboardEntry(LeaderboardEntry entry)
    {
        var rank = entry.Position + 1;
        if (TeamAvatar.Parse(entry.AvatarUrl) is { } club)
        {
            var name = TEAM_NAME_FORMATTER.format(Figures.Count(rank), club.City, club.Name);
            SetClub(name, TeamUiUtils.CrestOf(club.Logo, club.Color), ColorUtils.ParseColor(club.Color));
        }
        else
        {
            SetClub(
                "{0}. {1}".format(Figures.Count(rank), Texts.Get("leaderboards_unknown_team")),
                TeamUiUtils.CrestOf(null),
                Palette.Text);
        }

        SetScore(Figures.Count(entry.StatValue), entry.DisplayName);
        SetTrophy(rank, LEADERBORD_REWARD_POSITION);
        ChipsContainer.SetChildren(
            entry.IsComputerRun ? new TranslatableText("leaderboards_computer_run", TextStyles.Small) : null);
    }

    /// <summary>Another device chose the logo and the colour, so neither is trusted to show anything.</summary>
    private void SetClub(string name, Sprite? crest, SKColor color)
    {
        TeamNameLabel.Text = name;
        TeamNameLabel.Color = color.Alpha > 0 ? color : Palette.Text;
        TeamLogo.Sprite = crest;
    }

    /// <param name="gamerTag">Whose score it is. The player's own row stands out.</param>
    private void SetScore(string score, string? gamerTag)
    {
        RankingValue.Text = score;
        IsHighlighted = gamerTag is not null && gamerTag == OwnGamerTag;
    }

    /// <param name="rank">From 1; anything lower is no rank at all.</param>
    private void SetTrophy(int rank, int rewardedRanks)
    {
        TrophyIcon.Active = rank >= 1 && rank <= rewardedRanks;
        Handler = TrophyIcon.Active ? new Handler(OnLeaderboardClick) : null;
    }

    private static void OnLeaderboardClick() => AbstractScreen.ToastWithTranslation("leaderboards_reward_hint");
}
