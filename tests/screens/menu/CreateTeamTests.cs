/*
 * Covers the founding of a club on the create team screen, from refused entries to the saved
 * career. The constructor adds a save without a club and continues it, which leads to that screen,
 * and FillIn then picks a city and types the texts. Tests that expect a stored result restart the
 * app and open the save again.
 */
namespace Zlt20.Screens.Tests;

public sealed class CreateTeamTests : IDisposable
{
    private readonly GameHarness game = new(CareerPoint.None);

    /// <summary>
    /// The save has to exist before Continue, which opens the form for it.
    /// </summary>
    public CreateTeamTests()
    {
        game.Do(() => DataContainer.Instance.AddNewSave());
        game.Continue();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The custom city leaves the crest blank in every case, but only the last one reports it, so
    /// the crest is checked after the texts. Surrounding blanks do not hide a reserved name, as "
    /// Free Agents " shows.
    /// </summary>
    [Theory]
    [InlineData("Reno", "   ", "Moreau", "create_team_error_name_empty", "Team name")] // Blanks are no name.
    [InlineData("Reno", "Special", "Moreau", "create_team_error_name", "Team name")]
    [InlineData("Reno", " Free Agents ", "Moreau", "create_team_error_name", "Team name")]
    [InlineData("Reno", "special", " ", "create_team_error_coach", "Coach name")] // Only the exact word is reserved.
    [InlineData(" ", "Foxes", "Moreau", "create_team_error_city_empty", "City")]
    [InlineData("Free Agents", "Foxes", "Moreau", "create_team_error_city", "City")] // It would hold the legends.
    [InlineData("Reno", "Foxes", "Moreau", "create_team_error_logo", null)] // Said under the crest.
    public void TheFirstMistakeIsNamedByItsFieldAndNothingIsStored(
        string city, string team, string coach, string key, string? caption)
    {
        FillIn("Custom", city, team, coach);

        game.Click("Start the season");

        // Mistakes are shown in the form itself, not as a passing message.
        Assert.Empty(game.App.Toasts.Messages);
        var shown = game.All<FormField>().FindAll(field => field.Error.Active);
        if (caption is null)
        {
            Assert.Empty(shown);
            var crest = FindBlankCrest();
            var refusal = game.Find<Label>(label => label.Text == Texts.Get(key)).StageBounds;
            // The crest has no form field, so its message is found by position: at most Space.L
            // below the crest, with the crest's middle within its width.
            Assert.InRange(refusal.Top - crest.StageBounds.Bottom, 0, Space.L);
            Assert.InRange(crest.StageBounds.MidX, refusal.Left, refusal.Right);
        }
        else
        {
            var field = Assert.Single(shown);
            Assert.Equal((caption, Texts.Get(key)), (field.Caption.Text, field.Error.Text));
        }

        Assert.Null(DataContainer.Instance.GetPlayer());
    }

    [Fact]
    public void TheCustomCrestIsBlankUntilOneIsPickedAndThePickEndsItsRefusal()
    {
        FillIn("Custom", "Reno", "Foxes", "Moreau");
        game.Click("Start the season");
        Assert.True(game.Sees(Texts.Get("create_team_error_logo")));

        game.Click(FindBlankCrest());
        game.Click("Denver");

        // The blank crest is recognised by its sprite key, which must be gone from every image on
        // the screen.
        Assert.DoesNotContain(game.All<Image>(), image => image.Sprite?.Key == new BlankCrest().ToString());
        Assert.False(game.Sees(Texts.Get("create_team_error_logo")));
        game.Click("Portland");
        Assert.DoesNotContain(game.All<Image>(), image => image.Sprite?.Key == new BlankCrest().ToString());
    }

    [Fact]
    public void ACustomClubIsFoundedAsChosenAndOnlyOnce()
    {
        // The blank in front and behind is trimmed, while the tag stays as plain text, as the
        // save's title below shows.
        FillIn("Custom", "Reno", " <b>Foxes ", "Moreau");
        game.Click("Pick a crest");
        game.Click("Denver");
        // Conference and color are each picked twice, and the later pick has to win: Eastern is
        // stored as 1 and Forest as #1E6B43.
        game.Click("Western");
        game.Click("Eastern");
        game.Click("Midnight");
        game.Click("Forest");
        game.Click("Difficulty and rosters");
        game.Click("Extreme");
        game.Click("Apply");

        var start = game.Find<Button>(button => button.Text == "Start the season");
        // Both clicks reach the same button before the test looks at the screens again, and still
        // only one hub may open.
        game.Do(() =>
        {
            start.Click();
            start.Click();
        });
        Assert.IsType<NextGameScreen>(Assert.Single(game.Screens.Screens));

        game.Restart();
        game.Click("The Reno <b>Foxes · Day 1");
        game.WaitForScreen<NextGameScreen>();
        var club = game.Career.CoachTeam;
        Assert.Equal(("Moreau", "denver", "#1E6B43", 1), (club.coachName, club.logo, club.color, club.conference));
        Assert.True(game.Career.Season is { isExtremeMode: true, isHardMode: false });
    }

    [Fact]
    public void AFoundingThatCannotBeSavedLeavesTheSlotUsable()
    {
        // A listed city needs no city text, so the texts start with the team name.
        FillIn("Miami", "Foxes", "Moreau");
        game.Host.Files.FailsWhen = _ => true;
        Assert.NotEmpty(game.Provoke(() => game.Click("Start the season")));
        Assert.Contains(Texts.Get("create_team_error_save"), game.App.Toasts.Messages);

        game.Host.Files.FailsWhen = null;
        game.Restart();
        game.Click("Continue");
        // The slot is still offered after the failure and leads back to the form, because no club
        // was stored in it.
        game.WaitForScreen<CreateTeamScreen>();
    }

    private Image FindBlankCrest() => game.Find<Image>(image => image.Sprite?.Key == new BlankCrest().ToString());

    /// <summary>
    /// Texts go to the fields in the order shown, and the pairing ends with the shorter list. The
    /// city cell is clicked first because it decides which fields there are.
    /// </summary>
    private void FillIn(string cityCell, params string[] texts)
    {
        game.Click(cityCell);
        foreach (var (field, text) in game.All<TextField>().Zip(texts))
        {
            game.Fill(field, text);
        }
    }
}
