/*
 * Drives the main menu through GameHarness: starting a career, deleting one of two, and choosing
 * the crest that a saved one shows. Each test builds its own harness and calls Restart to come
 * back to the menu with what was stored before. The checks read the screen as well as the list of
 * saves in DataContainer, so a change to the menu has to keep the two in step.
 */
namespace Zlt20.Screens.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Asks DataContainer again on each read, so a check sees the list of that moment; a null list
    /// counts as empty.
    /// </summary>
    private static List<GameSaveMetadata> Saves => DataContainer.Instance.GetListGameSaves() ?? [];

    [Fact]
    public void TheFirstCareerNeedsTheTermsWhichAreAskedOnce()
    {
        using var game = new GameHarness(CareerPoint.None);
        Assert.False(game.CanClick("Continue"));

        game.Click("New career");
        var start = game.Find<AccentButton>(button => button.Text == "Start my career");
        Assert.Equal(Palette.Disabled, start.Tint);
        game.Click("Start my career");
        Assert.True(game.Sees("Switch on"));
        Assert.Empty(Saves);

        game.Click("I accept");
        Assert.Null(start.Tint);
        game.Click("Start my career");
        game.WaitForScreen<CreateTeamScreen>();

        game.Restart();
        var button = game.Find<Button>(button => button.Text == "New career");
        // Both clicks run inside one Do, so the second comes before the screen can change. Two
        // saves at the end, not three, show that the pair made a single career.
        game.Do(() =>
        {
            button.Click();
            button.Click();
        });
        game.WaitForScreen<CreateTeamScreen>();
        Assert.Equal(2, Saves.Count);
    }

    [Fact]
    public void ADeletedCareerLeavesTheListAndAnotherOpens()
    {
        using var game = new GameHarness();
        var club = game.Career.CoachTeam.teamCompleteName;
        game.Restart();
        game.Do(() => DataContainer.Instance.AddNewSave());

        game.Click("Saved careers");
        game.Click("Delete career", index: 1);
        game.Click("Delete career");
        Assert.Equal(club, Assert.Single(game.All<GameSaveCell>()).TeamName.Text);

        game.Press(Key.Escape);
        Assert.False(game.CanClick("Continue"));

        game.Click("Saved careers");
        game.Click(club);
        game.WaitForScreen<NextGameScreen>();
        Assert.True(game.Sees(club));
    }

    [Fact]
    public void ASavedCareersCrestWearsItsClubsColourAndAnOlderLineTheCatalogues()
    {
        using var game = new GameHarness();
        var team = game.Career.CoachTeam;
        game.Do(() =>
        {
            team.color = "#2E8B57";
            QuorEngine.SaveSeasonAndPlayer(game.Career.Season);
        });
        game.Restart();
        var crest = team.Crest;
        // Guards the checks below: were the crest the catalogue's own sprite, they could not tell
        // the coloured one from it.
        Assert.NotSame(TeamUiUtils.GetTeamLogo(team.logo), crest);
        Assert.Contains(game.All<Image>(), image => ReferenceEquals(image.Sprite, crest));

        game.Click("Saved careers");
        Assert.Same(crest, Assert.Single(game.All<GameSaveCell>()).TeamLogo.Sprite);

        game.Press(Key.Escape);
        game.Do(() =>
        {
            // Keeps one list to alter and store, since another read of Saves might not return the
            // same objects.
            var saves = Saves;
            saves.ForEach(save => save.TeamColor = null);
            DataContainer.Instance.DataSaver.Save(DataContainer.PREFS_GAME_SAVES, saves, useGameId: false);
        });
        game.Click("Saved careers");
        Assert.Same(TeamUiUtils.GetTeamLogo(team.logo), Assert.Single(game.All<GameSaveCell>()).TeamLogo.Sprite);
    }
}
