namespace Zlt20.Screens.Hub;

/// <summary>One post of the social feed.</summary>
public sealed class PersonaCell : Column
{
    private const float PictureSize = 40;

    /// <summary>
    /// The emoji codes that posts carry, and what each becomes. The font has no emoji, so they are icons.
    /// </summary>
    private static readonly (string Code, string Markup)[] Emoji =
    [
        ("&#128525", Face(MaterialIconKind.EmoticonKiss)),
        ("&#127775", Face(MaterialIconKind.EmoticonExcited)),
        ("&#128513", Face(MaterialIconKind.EmoticonLol)),
        ("&#128563", Face(MaterialIconKind.EmoticonConfused)),
        ("&#128542", Face(MaterialIconKind.EmoticonSad)),
        ("&#9786", Face(MaterialIconKind.EmoticonHappy)),
        ("&#9918", ""),
        (" &#128293", ""),
        (" &#128077", ""),
    ];

    public PersonaCell() => Add(
    [
        new Row(Space.M) { PersonaImage, new TwoLines(PersonaAuthor, PersonaText) }
            .AlignItems(Align.Start)
            .Padding(0, Space.L),
        Separator,
    ]);

    public Widget PersonaImage { get; } = new Stack().Size(PictureSize);

    public Label PersonaAuthor { get; } = new(TextStyles.Body.Strong);

    public Label PersonaText { get; } = new Label(TextStyles.Body.In(Palette.Rail)).Wrapped().Margin(top: 2);

    public Divider Separator { get; } = new();

    public void SetMessage(PersonaMessage message, SportsTeam coachTeam, bool isLast)
    {
        PersonaAuthor.Text = message.Author;
        PersonaText.Markup = Emoji.Aggregate(message.Content, (text, emoji) => text.Replace(emoji.Code, emoji.Markup));
        Separator.Active = !isLast;

        // A club's id is random, and may well start with one of the letters that mark the other authors.
        PersonaImage.SetChildren(message.AuthorId == coachTeam.id
            ? new Image(coachTeam.Crest)
            : new IconTile(IconOf(message.AuthorId), Palette.Rail, PictureSize).Radius(Corners.Round));
    }

    private static MaterialIconKind IconOf(string authorId) => authorId switch
    {
        ['c', ..] => MaterialIconKind.Microphone,
        ['j', ..] => MaterialIconKind.Newspaper,
        ['f', ..] => MaterialIconKind.AccountHeart,
        _ => MaterialIconKind.ChartBox,
    };

    private static string Face(MaterialIconKind icon) => $"<color={Palette.Star}><icon={icon}></color>";
}
