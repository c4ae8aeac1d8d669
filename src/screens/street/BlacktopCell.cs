/*
 * Shows a street team as a picture card, with its logo and premium mark laid over the background;
 * SetTeam refills every part, so a cell can be given another team.
 */
namespace Zlt20.Screens.Street;

/// <summary>A street team to take on.</summary>
public sealed class BlacktopCell : PictureCard
{
    private readonly Chip premiumMark =
        Chip.Soft(Texts.Get("blacktop_premium"), Palette.GoldText, MaterialIconKind.Crown);

    public BlacktopCell()
        : base(pictureHeight: 196)
    {
        TeamBackground.Add([TeamImage, premiumMark.Aligned(Align.End, Align.Start).Margin(Space.S)]);
        Body.Gap = Space.XS;
        Body.Add([TeamName, TeamDescription]);
    }

    public Label TeamName { get; } = new(TextStyles.Heading);

    public Label TeamDescription { get; } = new Label(TextStyles.Small).Wrapped();

    public Image TeamBackground => Picture;

    public Image TeamImage { get; } = new Image().Size(120).Centered();

    public void SetTeam(BlacktopTeam team, SportsTeam coachTeam)
    {
        // The bench team borrows the coach's colour and crest, and its own TeamColor is never
        // parsed.
        var isBench = team.Type == BlacktopTeam.TeamType.BENCH;
        var color = isBench ? coachTeam.ClubColor : ColorUtils.ParseColor(team.TeamColor);
        // Trimming removes the stray space when city or name is empty. Set before the background,
        // because Skyline is built from this text.
        TeamName.Text = $"{team.City} {team.Name}".Trim();
        TeamDescription.Text = team.Description;
        TeamBackground.Sprite = team.IsPremium
            ? new Spotlight(color.Mix(Palette.Gold, 0.15f))
            : new Skyline(TeamName.Text, color);
        TeamImage.Sprite = isBench ? coachTeam.Crest : TeamUiUtils.GetTeamLogo(team.Image, color);
        premiumMark.Active = team.IsPremium;
    }
}
