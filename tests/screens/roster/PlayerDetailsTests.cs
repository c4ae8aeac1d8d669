/*
 * Exercises a player's page and the sheets opened from its menu: training, the minor team,
 * release, renaming, titles and the watch list, as well as pages that close by themselves. A
 * typical test prepares the club in memory, opens the page with OpenPlayer, picks an item with
 * Manage and answers the sheet. Train wraps the last two steps, while Rename fills a sheet that is
 * already open. After a restart only stored state is left, so later checks go by id or fetch the
 * player again.
 */
using Zlt20.Online.Local;

namespace Zlt20.Screens.Tests.Roster;

public sealed class PlayerDetailsTests
{
    /// <summary>
    /// Read afresh on each use, so it shows the state after a restart. A missing minor team counts
    /// as an empty one.
    /// </summary>
    private static List<BasketballPlayer> MinorLeaguers =>
        DataContainer.Instance.getMinorTeam<BasketballMinorTeam>()?.ListPlayers ?? [];

    [Fact]
    public void APlayerIsTrainedSentDownTrainedThereAndRecalled()
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[6];
        game.Club.TrainingPoints = 5000;
        game.OpenPlayer(6);

        // Each price is read before its own training, and the sum must match the points gone
        // although Train double-clicks.
        var spent = Train(game, player);
        game.Manage("Send to the minor team");
        spent += Train(game, player);
        game.Restart();

        Assert.Equal((player.id, 2), MinorLeaguers.Select(sent => (sent.id, sent.TrainingBonus)).Single());
        Assert.DoesNotContain(player.id, game.Lineup);
        Assert.Equal(5000 - spent, game.Club.TrainingPoints);

        game.Continue();
        game.Open(ScreenNames.PlayerDetails, new PlayerDetailsArgs(game.Club.id, player.id, false, IsMinorTeam: true));
        game.Manage("Recall from the minor team");
        game.Restart();

        Assert.Empty(MinorLeaguers);
        Assert.Equal(player.id, game.Lineup[^1]);
    }

    [Fact]
    public void ASheetAnsweredWhileTheMenuFadesTakesTheMenuAwayAtOnce()
    {
        using var game = new GameHarness();
        game.Club.TrainingPoints = 5000;
        var (player, stars) = (game.Club.ListPlayers[0], game.Club.ListPlayers[0].TrainingBonus);
        game.OpenPlayer(0);
        game.Click("Manage player");
        var menu = game.Find<GameCornerMenu>();
        var train = game.Find<MenuItem>(item => item.Label.Text == "Train");

        // Nothing waits for animations here: after a single step the menu is still active while
        // the training sheet can already be answered.
        game.DoWithoutSettling(train.Click);
        game.Step();
        var confirm = game.Find<PlayerTrainingDialog>().TrainButton;
        Assert.True(menu.Active);
        game.DoWithoutSettling(confirm.Click);

        Assert.False(menu.Active);
        Assert.Equal(stars + 1, player.TrainingBonus);
    }

    [Fact]
    public void TheFifthStarOpensTheDefenseCourseWhichTheExactPriceBuysOnce()
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[0];
        player.TrainingBonus = 4;
        // Pays for the fifth star and the defense course to the point, so the balance must end at
        // 0. A second purchase by the double click would show there or as another 10 of defense.
        game.Club.TrainingPoints = player.GetNextTrainingLevelPrice() + player.GetDefenseTrainingPrice();
        var defense = player.DefenseRating;
        game.OpenPlayer(0);

        Train(game, player);
        game.Manage("Train defense");
        game.DoubleClick(game.Find<PlayerDefenseTrainingDialog>().TrainButton);
        game.Click("Manage player");

        Assert.False(game.CanClick("Train"));
        game.Restart();
        player = game.Club.ListPlayers[0];
        Assert.Equal((5, defense + 10, 0), (player.TrainingBonus, player.DefenseRating, game.Club.TrainingPoints));

        // With points in plenty, the refusals come from the limits he has reached, not from the
        // price. TrainDefense runs too, because TrainPlayer returns false.
        game.Club.TrainingPoints = 99_999;
        Assert.False(QuorEngine.TrainPlayer(player) || QuorEngine.TrainDefense(player));
    }

    [Fact]
    public void AStarCountsTowardsAChallengeAndIsReportedOnce()
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[0];
        (player.uniqueId, player.TrainingBonus, game.Club.TrainingPoints) = ("legend", 1, 99_999);
        // Placed first so that index 0 finds it after the restart; a goal of 3 and an endless term
        // keep it from being completed or running out.
        ChallengesEngine.GetInstance().ListChallenges.Insert(
            0, new() { Type = ChallengeType.TRAIN_PLAYER, ValueToAchieve = 3, EndChallengeTs = double.MaxValue });
        game.OpenPlayer(0);

        Train(game, player);
        game.Restart();

        // One training takes him from 1 star to 2, and progress follows the stars reached, not the
        // number of trainings.
        Assert.Equal(2, ChallengesEngine.GetInstance().ListChallenges[0].Progress);
        // Each line is cut after its first "Z ", and a line without one is kept whole. A legend's
        // training gives two entries, and the double click must not add more.
        Assert.Equal(
            ["design EVENT_TRAINING_PLAYER", "design EVENT_TRAINING_LEGENDARY"],
            File.ReadLines(EventLog.FilePath)
                .Select(line => line.Split("Z ", 2)[^1])
                .Where(entry => entry.StartsWith("design EVENT_TRAINING", StringComparison.Ordinal)));
    }

    [Fact]
    public void TrainingThatCannotBeStoredIsNotGrantedAndCanBeTriedAgain()
    {
        using var game = new GameHarness();
        var points = game.Club.TrainingPoints;
        game.OpenPlayer(6);

        // Stars and points must both return to their old values, and the page must stay usable for
        // the second try.
        game.WithFullDisk(() => Train(game, game.Club.ListPlayers[6]));

        Assert.Equal((0, points), (game.Club.ListPlayers[6].TrainingBonus, game.Club.TrainingPoints));
        Assert.Contains("could not be saved", game.LastToast);

        Train(game, game.Club.ListPlayers[6]);

        Assert.Equal(1, game.Club.ListPlayers[6].TrainingBonus);
    }

    /// <summary>
    /// Ten is refused because sending one down would leave nine. Eleven passes that check, so the
    /// international contract is the reason given.
    /// </summary>
    [Theory]
    [InlineData(10, false, "at least 10")]
    [InlineData(11, true, "international")]
    public void SomePlayersCannotBeSentDown(int roster, bool isInternational, string reason)
    {
        using var game = new GameHarness();
        game.Club.ListPlayers = game.Club.ListPlayers[..roster];
        game.Club.ListPlayers[0].currentContract?.isInternational = isInternational;
        game.OpenPlayer(0);

        game.Manage("Send to the minor team");

        Assert.Contains(reason, game.LastToast);
        Assert.Empty(MinorLeaguers);
    }

    [Theory]
    [InlineData(6, "last game for the ")]
    [InlineData(5, "five players")]
    public void AReleaseNeverLeavesFewerThanFive(int roster, string toast)
    {
        using var game = new GameHarness();
        game.Club.ListPlayers = game.Club.ListPlayers[..roster];
        game.Club.ListPlayers[0].playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        // Stores the shortened roster first: a refused release gives no save to rely on, and the
        // restart would bring back the full club.
        BasketballDataContainer.Instance.SaveSeason(saveGameDays: false);
        game.OpenPlayer(0);

        game.Manage("Release");
        game.Click("Release him");

        Assert.Contains(toast, game.LastToast);
        game.Restart();
        Assert.Equal(5, game.Lineup.Count);
    }

    [Fact]
    public void ARenameRefusesBadInputAndShowsAtOnce()
    {
        using var game = new GameHarness();
        var name = game.Club.ListPlayers[0].name;
        game.OpenPlayer(0);
        game.Manage("Rename");

        // Each refusal is said under its own field, and nothing is stored.
        (string Name, string Jersey, string Said)[] refused =
        [
            ("Ace", "x1", "Use a number."),
            ("Ace", "-1", "Use a number."),
            ("\"A\"", "7", "Use 2 to 16 characters."),
        ];
        // A refused sheet stays open, so each round types over the last. Quotes do not count
        // towards the length: "A" has one character and misses the least of 2.
        foreach (var (typed, jersey, said) in refused)
        {
            Rename(game, typed, jersey);
            Assert.Equal(name, game.Club.ListPlayers[0].name);
            var errors = game.All<FormField>().Where(field => field.Error.Active).Select(field => field.Error.Text);
            // Exactly one error may be active, so the jersey error of the previous round must be
            // gone when the name is refused.
            Assert.Equal([said], errors);
            Assert.Empty(game.App.Toasts.Messages);
        }

        // A name field takes no more than a name may hold.
        game.Fill(game.All<TextField>()[0], new string('a', 17));
        Assert.Equal(16, game.All<TextField>()[0].Text.Length);

        Rename(game, "\"<b>Ace\"", "7");

        Assert.StartsWith("<b>Ace", game.Find<SkylineHeader>().Title.Text);
        game.Restart();
        Assert.Equal(("<b>Ace", 7), (game.Club.ListPlayers[0].name, game.Club.ListPlayers[0].JerseyNumber));
    }

    [Fact]
    public void TheRenameSheetGivesBackTheFieldsThatItHidForAnotherPlayer()
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[0];
        game.OpenPlayer(0);
        game.Manage("Rename");
        var sheet = game.Find<PlayerRenameDialog>();

        // For a player outside the coach's team one field remains. The second call on the same
        // sheet must bring the hidden ones back instead of leaving them off.
        game.Do(() => sheet.ShowPlayer(player, fromCoachTeam: false));
        Assert.Single(game.All<TextField>());

        player.nickname = "The Lantern";
        game.Do(() => sheet.ShowPlayer(player, fromCoachTeam: true));
        Assert.Equal(3, game.All<TextField>().Count);
    }

    [Fact]
    public void TitlesAreGroupedAndTheWatchListIsStored()
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[0];
        (player.uniqueId, player.listTitles) = ("legend", [15, 6, 7, 6]);
        game.OpenPlayer(0);

        // Four titles with one repeated make three chips, the repeated one with its count. Legend
        // comes from the uniqueId and stands first.
        Assert.Equal(
            ["Legend", "All-Star*2", "Point guard of the year", "MVP"],
            game.All<AwardChipCell>().Select(chip => chip.AwardTitle.Text));

        game.Manage("Add to watch list");
        game.Restart();

        Assert.Equal([player.id], DataContainer.Instance.GetWatchList());
    }

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0, "No games yet this season", true)] // His career still shows.
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, "His story starts here", false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 3, "His story starts here", true)]
    public void ASeasonWithoutGamesShowsNoRowOfZeros(int level, int games, string shown, bool showsFigures)
    {
        using var game = new GameHarness();
        var player = game.Club.ListPlayers[3];
        (player.playerLevel, player.seasonGames) = (level, games);

        game.OpenPlayer(3);

        Assert.True(game.Sees(shown));
        // Figures appear if he has played this season or has an earlier career: a rookie with 0
        // games has neither, with 3 he has the first.
        Assert.Equal(showsFigures, game.Sees("Two-pointers"));
        Assert.Equal(level != SportsPlayer.PLAYER_LEVEL_ROOKIE && games == 0, game.Sees("No games yet"));
    }

    [Fact]
    public void APageAboutAPlayerWhoIsGoneClosesItself()
    {
        using var game = new GameHarness();
        var missing = new PlayerDetailsArgs(game.Club.id, "nobody", IsFreeAgents: false, IsMinorTeam: false);

        game.Open(ScreenNames.PlayerDetails, missing);
        game.WaitForScreen<NextGameScreen>(seconds: 1);
        game.Open(ScreenNames.PlayerArrival, missing);
        game.WaitForScreen<NextGameScreen>(seconds: 1);
        game.Open(ScreenNames.ContractOffer, new ContractOfferArgs(game.Club.id, "nobody", IsFreeAgent: true));
        game.WaitForScreen<NextGameScreen>(seconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrivalClosesItselfAndNothingElse(bool isClosedByHand)
    {
        using var game = new GameHarness();
        game.Click("Lineup");
        game.Do(() => ((AbstractGameScreen)game.Screen).SeePlayerArrival(game.Club.ListPlayers[0]));
        Assert.IsType<PlayerArrivalScreen>(game.Screen);

        if (isClosedByHand)
        {
            game.Press(Key.Escape);
        }

        // Waits past the arrival's own closing time in both cases. After Escape, a timer still
        // running would close the lineup below as well.
        game.Wait(4);

        Assert.IsType<LineupScreen>(game.Screen);
    }

    /// <returns>The price.</returns>
    private static int Train(GameHarness game, BasketballPlayer player)
    {
        // Read before the purchase, after which the method would speak of the following star. The
        // double click makes each caller also check that one confirmation buys one star.
        var price = player.GetNextTrainingLevelPrice();
        game.Manage("Train");
        game.DoubleClick(game.Find<PlayerTrainingDialog>().TrainButton);
        return price;
    }

    /// <summary>
    /// Needs the sheet to be open already, with the name in the first field and the jersey number
    /// in the second.
    /// </summary>
    private static void Rename(GameHarness game, string name, string jersey)
    {
        game.Fill(game.All<TextField>()[0], name);
        game.Fill(game.All<TextField>()[1], jersey);
        game.Click("Save");
    }
}
