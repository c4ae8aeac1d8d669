/*
 * Lists the shots of the main menu, the saved careers, team creation and the settings. Creation
 * shots add a save, continue into it and click through captions; Creation wraps this for those
 * that need nothing more. FoundCustomClub goes the whole way to the hub and serves other shot
 * lists as well.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainMenuScreen", game => game.Restart()),
        new("MainMenuScreen-first", game => game.WaitForScreen<MainMenuScreen>(), CareerPoint.None),
        new("PrivacyPopup", game => game.Click("New career"), CareerPoint.None),
        new("LoadGamesScreen", OpenSavedCareers),
        new("LoadGamesScreen-many", game =>
        {
            // Nine saves are added here and OpenSavedCareers adds one more, so the list gains ten.
            game.Do(() => Enumerable.Range(0, 9).ToList().ForEach(_ => DataContainer.Instance.AddNewSave()));
            OpenSavedCareers(game);
        }),
        new("LoadGamesScreen-empty", game => game.Click("Saved careers"), CareerPoint.None),
        new("DeleteSaveDialog", game =>
        {
            OpenSavedCareers(game);
            game.Click("Delete career");
        }),
        Creation("CreateTeamScreen-instructions"),
        Creation("CreateTeamScreen-cities", "Every dynasty"),
        Creation("CreateTeamScreen-custom", "Custom"),
        Creation("ConfigureGameSheet", "Portland", "Difficulty and rosters", "Hard"),
        Creation("TeamLogoPicker-creation", "Custom", "Pick a crest"),
        new("CreateTeamScreen", game =>
        {
            OpenCreation(game, "Portland");
            game.Fill(game.All<TextField>()[0], "Beacons");
            game.Fill(game.All<TextField>()[1], "Moreau");
        }, CareerPoint.None),
        new("CreateTeamScreen-crest-refused", game =>
        {
            // No crest is picked before the start is clicked, which is what this shot is about;
            // FoundCustomClub shows the same path with one.
            FillInCustomClub(game, "Reno", "Foxes");
            game.Click("Start the season");
        }, CareerPoint.None),
        new("SettingsScreen", game => game.Open(ScreenNames.Settings)),
    ];

    /// <summary>
    /// Starts from CareerPoint.None, since OpenCreation adds the save it needs. With no captions
    /// the shot shows the creation screen as it first opens.
    /// </summary>
    private static Shot Creation(string name, params string[] clicks) =>
        new(name, game => OpenCreation(game, clicks), CareerPoint.None);

    private static void OpenCreation(GameHarness game, params string[] clicks)
    {
        // The save must exist before Continue, which then leads to creation because the new career
        // has no club yet.
        game.Do(() => DataContainer.Instance.AddNewSave());
        game.Continue();
        Array.ForEach(clicks, caption => game.Click(caption));
    }

    /// <summary>Founds a custom club of these names, with a crest, and waits for its hub.</summary>
    internal static void FoundCustomClub(GameHarness game, string city, string team)
    {
        FillInCustomClub(game, city, team);
        // The crest is chosen between the names and the start: the first click opens the picker,
        // the second takes a crest by its caption.
        game.Click("Pick a crest");
        game.Click("Denver");
        game.Click("Start the season");
        game.WaitForScreen<NextGameScreen>();
    }

    private static void FillInCustomClub(GameHarness game, string city, string team)
    {
        OpenCreation(game, "Custom");
        // Pairs fields and texts by position, so the order of the fields on the screen matters.
        // Zip stops at the shorter side: a fourth field would be left as it is.
        foreach (var (input, text) in game.All<TextField>().Zip([city, team, "Moreau"]))
        {
            game.Fill(input, text);
        }
    }

    private static void OpenSavedCareers(GameHarness game)
    {
        // The restart returns to the main menu, where "Saved careers" can be clicked. The save
        // added after it means that the list has at least one entry.
        game.Restart();
        game.Do(() => DataContainer.Instance.AddNewSave());
        game.Click("Saved careers");
    }
}
