/*
 * Shows a prospect either as a clickable list row or as a stacked heading, chosen once in the
 * constructor. SetPlayer must run before clicks have any effect, and it can be called again to
 * show another player. Clicks go out through the listener, except the university link, which
 * navigates directly. A click on the row itself means favorite before draft day and selection on
 * it.
 */
namespace Zlt20.Screens.Draft;

/// <summary>
/// A prospect: where he studied, his skills at a glance, and his rating once the scouts have seen him.
/// </summary>
public sealed class DraftPlayerCell : ListRow
{
    private const float ChipWidth = 46;
    private const MaterialIconKind FavoriteIcon = MaterialIconKind.Star;
    private const MaterialIconKind NotFavoriteIcon = MaterialIconKind.StarOutline;

    /// <summary>
    /// This table drives both the number of chips and their contents, so a new skill needs only a
    /// new entry here. The long key serves headings and tooltips, the short one list rows.
    /// </summary>
    private static readonly (string Key, string ShortKey, Func<BasketballPlayer, int> Rate)[] Skills =
    [
        ("draft_shooting", "draft_shooting_short", BasketballRatingHelper.GetShootingRating),
        ("draft_rebounds", "draft_rebounds_short", BasketballRatingHelper.GetReboundsRating),
        ("draft_passing", "draft_passing_short", BasketballRatingHelper.GetPassingRating),
        ("draft_defense", "draft_defense_short", BasketballRatingHelper.GetDefenseRating),
    ];

    private readonly bool isHeading;
    private IDraftPlayerCellListener? listener;
    private bool isDraftDay;

    /// <param name="isHeading">Stacks the cell for the top of a narrow report, where it is only to be read.</param>
    public DraftPlayerCell(bool isHeading = false)
    {
        this.isHeading = isHeading;
        var chips = new Row(Space.XS) { StatsChips };
        var university = new Pressable { PlayerUniversity }.AlignX(Align.Start).Radius(Space.XS);
        var lines = new Column { PlayerName, university.OnClick(OnUniversityClick) }.Grow();
        RatingLabel.Tooltip = Texts.Get("draft_rating_tooltip");
        if (isHeading)
        {
            Content.Padding(Space.Row, Space.L).Add(
                new Column(Space.M) { new Row(Space.S) { lines, RatingLabel }, chips }.Grow());
            // The chips share the full width of the heading and get a smaller type size, since
            // they carry the long skill names there.
            Array.ForEach(StatsChips, chip => chip.Grow().Label.Style = chip.Label.Style with { Size = 12 });
        }
        else
        {
            Content.Padding(Space.M, 6, Space.Row, 6)
                .Add([FavoriteButton.OnClick(OnFavoriteClick), lines, chips, RatingLabel]);
            // Only a list row gets a click handler and the favorite button. In a heading the
            // university link still works.
            Handler = new Handler(OnPlayerClick);
        }
    }

    public BasketballPlayer? Player { get; private set; }

    public Label PlayerName { get; } = new(TextStyles.Body.Strong);

    public Label PlayerUniversity { get; } = new(TextStyles.Small);

    public RatingBadge RatingLabel { get; } = new();

    public Button FavoriteButton { get; } = Buttons.Icon(NotFavoriteIcon, Texts.Get("draft_favorite"));

    /// <summary>
    /// The setter keeps the star's icon and color in step with the value, so changing the property
    /// is enough to redraw it.
    /// </summary>
    public bool IsFavorite
    {
        get;
        private set
        {
            field = value;
            FavoriteButton.Icon = value ? FavoriteIcon : NotFavoriteIcon;
            FavoriteButton.Style =
                FavoriteButton.Style with { Text = TextStyles.Body.In(value ? Palette.Star : Palette.Disabled) };
        }
    }

    private StatsChip[] StatsChips { get; } = [.. Skills.Select(_ => new StatsChip().Padding(0).MinWidth(ChipWidth))];

    /// <summary>
    /// The listener may be null, and then clicks are not reported. IsFavorite is set through its
    /// property here, so a reused cell also loses the star of its former player.
    /// </summary>
    public void SetPlayer(
        IDraftPlayerCellListener? listener,
        BasketballPlayer player,
        UniversityMetadata university,
        bool isFavorite,
        bool isRevealed,
        bool isDraftDay)
    {
        (this.listener, this.isDraftDay, Player, IsFavorite) = (listener, isDraftDay, player, isFavorite);
        PlayerName.Text =
            $"{player.name} · {PlayerUiHelper.GetPlayerPositionLabel(TranslationService.instance, player)}";
        PlayerUniversity.Text = Texts.Get("draft_player_subtitle_formatter", university.Name, player.age);
        // Until the rating is revealed, the badge carries a placeholder text in the disabled
        // color. The skill chips below are filled in either case.
        RatingLabel.Text = isRevealed
            ? Texts.Get("draft_rating_formatter", BasketballDraftClass.GetDraftRating(player))
            : Texts.Get("draft_rating_unknown");
        RatingLabel.SetColor(isRevealed ? Palette.Green : Palette.Disabled);
        var grades = Texts.GetList("skill_grades");
        // Zip pairs by position, which works because the chips were created from the same table.
        foreach (var (chip, skill) in StatsChips.Zip(Skills))
        {
            var rating = skill.Rate(player);
            chip.SetDetails(Texts.Get(isHeading ? skill.Key : skill.ShortKey), rating, over100: true);
            // The band of the rating is used as an index into the grades, so that list must cover
            // each band BandOf can return. The tooltip has the long skill name even where the chip
            // has the short one.
            chip.Tooltip = Texts.Get("draft_skill_tooltip", Texts.Get(skill.Key), grades[StatsChip.BandOf(rating)]);
        }
    }

    /// <summary>
    /// Also used by the link in the scouting report, which hands this method to its own button. It
    /// does nothing before a player is set or while the cell is on no screen.
    /// </summary>
    internal void OnUniversityClick()
    {
        if (Player is not null)
        {
            this.FindScreen()?.NavigateToScreen(ScreenNames.University, new UniversityArgs(Player.universityId));
        }
    }

    private void OnPlayerClick()
    {
        // Before draft day nobody can be picked, so the whole row acts as the star button.
        if (!isDraftDay)
        {
            OnFavoriteClick();
        }
        else if (Player is not null)
        {
            listener?.OnPlayerClick(Player);
        }
    }

    private void OnFavoriteClick()
    {
        if (Player is not null)
        {
            // The star flips before the listener is told, so the listener finds the new value in
            // IsFavorite.
            IsFavorite = !IsFavorite;
            listener?.OnFavoriteClick(Player);
        }
    }
}
