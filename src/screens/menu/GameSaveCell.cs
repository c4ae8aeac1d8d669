namespace Zlt20.Screens.Menu;

/// <summary>One saved career: its club, and the day it has reached.</summary>
public sealed class GameSaveCell : ListRow
{
    private const float LogoSize = 56;

    private readonly IconTile noLogo = new(MaterialIconKind.ShieldPlusOutline, Palette.SecondaryText, LogoSize);
    private readonly Label noName = new TranslatableText("saves_not_founded", TextStyles.Heading.Secondary);
    private readonly Button deleteButton = Buttons.Icon(MaterialIconKind.DeleteOutline, Texts.Get("saves_delete"));

    public GameSaveCell() => Content.Padding(Space.Row, Space.L).Add(
        [TeamLogo, noLogo, new Column { TeamName, noName, TeamCurrentDay }.Grow(), deleteButton, Chevron()]);

    public Image TeamLogo { get; } = new Image().Size(LogoSize);

    public Label TeamName { get; } = new(TextStyles.Heading);

    public Label TeamCurrentDay { get; } = new(TextStyles.Body.Secondary);

    public void SetGameSave(LoadGamesScreen screen, GameSaveMetadata metadata)
    {
        TeamLogo.Sprite = TeamUiUtils.GetTeamLogo(metadata.TeamLogo, ColorUtils.ParseColor(metadata.TeamColor));
        TeamName.Text = metadata.TeamName ?? "";
        // SeasonDay counts from zero, so a value of 0 reads as day 1.
        TeamCurrentDay.Text = Texts.Get("day_formatter", metadata.SeasonDay + 1);
        // Follows the sprite and not the metadata, so it must come after the sprite is set. Crest
        // and name are decided separately.
        TeamLogo.Active = TeamLogo.Sprite is not null;
        TeamName.Active = metadata.TeamName is not null;
        (noLogo.Active, noName.Active) = (!TeamLogo.Active, !TeamName.Active);
        deleteButton.OnClick(OnDeleteSaveClick);

        // Captures this row's metadata, which tells the screen which save to delete.
        void OnDeleteSaveClick() => screen.OnDeleteClick(metadata);
    }
}
