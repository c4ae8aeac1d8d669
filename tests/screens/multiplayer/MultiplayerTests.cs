/*
 * Plays through the multiplayer hub on the game and server double that MultiplayerFixture sets up:
 * the kinds of game, energy and its refills, challenges, the gamer tag field and the lineup
 * upload. A test enters by JoinMultiplayer or EnterTournament, acts by clicks, and then compares
 * the screen with Account, the account that NembraService holds. An entry in Replies overrides the
 * double's answer for a path, and Server.Requests is cleared before the step whose traffic is
 * counted. The order of steps matters, because energy spent in one decides what the next can do.
 */
namespace Zlt20.Screens.Tests.Multiplayer;

public sealed class MultiplayerTests : MultiplayerFixture
{
    /// <summary>
    /// Both the video refill and the energy pack depend on the answer to this path, so a refusal
    /// stored under it holds back either.
    /// </summary>
    private const string Shop = "game/play/ranked/shop";

    [Fact]
    public void AllFourKindsOfGameArePlayedAndTheCareerIsTheSameAfterwards()
    {
        // Taken before joining, in memory and on disk, so that the comparison at the end catches a
        // change left in the running season as well as one written to a file.
        var (season, stored) = (JsonConverter.ToJson(Game.Career.Season.ListTeams), StoredCareer());
        Game.JoinMultiplayer();
        Assert.True(Game.Sees("computer-run") && Account is { HasTeam: true, Energy: 5, ContestEnergy: 2 });
        Assert.Collection(Game.Screens.Screens, hub => Assert.False(hub.Active), top => Assert.True(top.Active));
        Assert.False(Game.Sees("Played before"));

        Game.PlayMpGame("Play a ranked game");
        Game.PlayMpGame("Play a contest game");
        var tag = Game.MpLeaderboard()[0].gamerTag ?? "";
        // Typed in lower case, while the history must hold the tag as the leaderboard writes it:
        // the search ignores case. Two games against the same rival still make one entry.
        Game.Fill(Game.Find<TextField>(), tag.ToLowerInvariant());
        Game.PlayMpGame("Play");
        Game.PlayMpGame("Play again");
        Assert.True(Game.Sees("Played before"));
        Assert.Equal(tag, Assert.Single(NembraService.Instance.GetFriendsHistory()).GamerTag);

        Game.JoinFranchise("Wildwood");
        Game.Click("Wildwood");
        Game.PlayMpGame("Play a contest game");
        Assert.True(Game.Sees("points from your last game") && Game.Sees("0/2"));
        // Five games: one ranked, two contest and two by tag. The ranked one takes Energy from 5
        // to 4, the contest ones take 2 to the 0/2 on the screen, and those by tag cost nothing.
        Assert.True(Account is { MpTotalGamesPlayed: 5, Energy: 4, Elo: not 1200, ContestPoints: > 0, FranchiseId: 2 });

        Game.Click("Not now");
        Game.Click("Wildwood");
        Game.Click("Leave franchise");
        Game.Click("Yes, leave");
        Game.WaitForScreen<MpDashboardScreen>();
        Assert.True(Game.CanClick("Pick your franchise") && !Account.HasFranchise);

        Assert.Equal(season, JsonConverter.ToJson(Game.Career.Season.ListTeams));
        Assert.Equal(stored, StoredCareer());
    }

    [Fact]
    public void EnergyRunsOutAndAVideoRefillsItOnce()
    {
        Game.JoinMultiplayer();
        SpendRankedEnergy();
        Game.Click("Watch a video");
        ExpectToasts("daily_bonus_ad_success");
        Assert.True(Account is { Energy: 2, CanWatchRankedAd: false });

        // Spends the 2 that the video gave, since SpendRankedEnergy reads the account anew. The
        // offer must not come a second time.
        SpendRankedEnergy();
        Assert.False(Game.Sees("Watch a video"));
        // Cleared after the last game, so that an empty list proves the click was turned down
        // without asking the server.
        Server.Requests.Clear();
        Game.Click("Play a ranked game");
        ExpectToasts("mp_energy_error");
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void AVideoOnTheTournamentPageRefillsOnlyTheContestEnergyAndOnlyIfTheServerAgrees()
    {
        Game.EnterTournament("Nightfall");
        Game.PlayMpGame("Play a contest game");
        Game.PlayMpGame("Play a contest game");
        // Set once both contest games are played, so that it meets the video. A refusal must leave
        // the energy at 0 and the video still to be had.
        Replies[Shop] = MpServerDouble.Refusal;
        Game.Click("Watch a video");
        ExpectToastTexts(Refused("mp_energy_refill_refused", "No."));
        Assert.True(Account is { ContestEnergy: 0, CanWatchTournamentAd: true });

        Replies.Clear();
        Game.Click("Play a contest game");
        Game.Click("Watch a video");
        ExpectToasts("daily_bonus_ad_success");
        // The contest refill is 1, where the ranked one is 2, and the ranked energy and its own
        // video stay untouched.
        Assert.True(Account is { ContestEnergy: 1, CanWatchTournamentAd: false, Energy: 5, CanWatchRankedAd: true });
    }

    [Theory]
    [InlineData("common", 5, 0, false)]
    [InlineData("uncommon", 15, 2000, false)]
    [InlineData("uncommon", 15, 2000, true)]
    public void AnEnergyPackGivesItsContentsExactlyOnce(string pack, int energy, int training, bool isRefusedAtFirst)
    {
        // Chooses the pack before the hub is opened. The training points are noted before the
        // purchase too, so that the sum at the end shows 0 more for the common pack and 2000 more
        // for the uncommon one.
        OnlineHost.Settings.TuningAnswers[Tuning.RankedEnergyPack.Name] = pack;
        var points = Game.Career.CoachTeam.TrainingPoints;
        Game.JoinMultiplayer();
        Assert.False(Game.CanClick("Get more"));
        SpendRankedEnergy();
        Game.Click("Not now");
        if (isRefusedAtFirst)
        {
            Replies[Shop] = MpServerDouble.Refusal;
        }

        Game.Click("Get more");
        Game.Click("Confirm");
        ExpectToasts(isRefusedAtFirst ? ["inapp_success", "mp_energy_pack_pending"] : ["inapp_success"]);
        Game.Press(Key.Escape);
        // The purchase itself succeeds either way, but a refused pack waits in EnergyPackOutbox
        // and has given no energy yet.
        Assert.Equal(isRefusedAtFirst ? 0 : energy, Account.Energy);

        Game.Restart();
        Game.Continue();
        Game.Click("Multiplayer");
        // A second opening of the hub would hand out the contents again if a delivered pack stayed
        // in the outbox.
        ReopenHub();
        Assert.Equal((energy, points + training), (Account.Energy, Game.Career.CoachTeam.TrainingPoints));
        Assert.Empty(EnergyPackOutbox.Pending);
    }

    [Fact]
    public void ClicksWhileAGameIsUnderWaySpendNoMoreEnergy()
    {
        Game.JoinMultiplayer();
        // Fetched while the hub is on top, so that the buttons can be clicked directly later, past
        // the check for what is visible.
        var buttons = Game.All<Button>().FindAll(button => button.Text.StartsWith("Play a", StringComparison.Ordinal));
        Game.DoubleClick(buttons[0]);
        Game.WaitForScreen<GameScoreScreen>();
        Game.Press(Key.Escape);
        Game.Do(() => buttons.ForEach(button => button.Click()));
        Game.WaitForScreen<GameScoreScreen>();
        Game.Press(Key.Escape);

        // The double click and the clicks on all the buttons at once start one game each: Energy
        // goes from 5 to 3 and the contest energy stays at 2.
        Assert.True(Account is { Energy: 3, ContestEnergy: 2, MpTotalGamesPlayed: 2 });
    }

    [Fact]
    public void RankedAndTournamentWinsCountForChallengesAndAreSaved()
    {
        ChallengeType[] types = [ChallengeType.MP_RANKED, ChallengeType.MP_CONTEST];
        // The shared id picks these two out again at the end. Their target of 50 is out of reach
        // of the seven games played here, and their end never comes, so both stay in progress and
        // go on counting.
        ChallengesEngine.GetInstance().ListChallenges.AddRange(types.Select(type => new Challenge
        {
            Id = "online",
            Type = type,
            State = ChallengeState.IN_PROGRESS,
            ValueToAchieve = 50,
            EndChallengeTs = double.MaxValue,
        }));
        Game.JoinMultiplayer();
        SpendRankedEnergy();
        Game.Click("Not now");
        var rankedWins = Account.Wins;
        Game.JoinFranchise("Ironworks");
        Game.Click("Ironworks");
        Game.PlayMpGame("Play a contest game");
        Game.PlayMpGame("Play a contest game");
        // Wins holds both kinds, so the contest wins are what was added since the ranked games
        // ended.
        var contestWins = Account.Wins - rankedWins;

        Game.Restart();
        Game.Continue();

        // Without wins of both kinds and a loss, the comparison below could pass although games
        // were counted under the wrong type or losses counted too.
        Assert.True(rankedWins > 0 && contestWins > 0 && Account.Loses > 0, "The seed must bring wins and a loss.");
        Assert.Equal(
            [rankedWins, contestWins],
            ChallengesEngine.GetInstance().ListChallenges.Where(c => c.Id == "online").Select(c => (int)c.Progress));
    }

    [Fact]
    public void AWrongTagIsToldUnderItsFieldForWhatIsWrongWithItAndAsksNothingOfTheServer()
    {
        Game.JoinMultiplayer();
        // Gives the player a known tag, which "abcDef1" matches but for its case. The hub has to
        // reload before the requests are cleared, as reloading sends some itself.
        Answer("users/me", Account with { gamerTag = "ABCDEF1" });
        ReopenHub();
        Server.Requests.Clear();
        var field = Game.Find<TextField>();
        var form = Game.Find<FormField>();
        var errors = new[]
        {
            ("", Texts.Get("mp_gamer_tag_error_empty")),
            ("   ", Texts.Get("mp_gamer_tag_error_empty")),
            ("ABCDEF", "That tag is too short: a gamer tag has at least 7 characters."),
            ("abcDef1", Texts.Get("mp_gamer_tag_error_same")),
        };

        foreach (var (tag, text) in errors)
        {
            // Selecting everything and deleting it removes what the case before left in the field.
            Game.Click(field);
            Game.Press(Key.A, control: true);
            Game.Press(Key.Backspace);
            Game.Type(tag);
            Game.Press(Key.Enter);
            Game.Settle();
            Assert.True(Game.Sees(text) && form.Error.Text == text, string.Join(" | ", Game.Texts));
            // The message belongs to this field, so its top may lie at most 40 below the field's
            // lower edge.
            Assert.InRange(form.Error.StageBounds.Top, field.StageBounds.Bottom, field.StageBounds.Bottom + 40);
            Assert.Empty(Game.App.Toasts.Messages);
        }

        // One more character, without Enter, is enough to take the last message away.
        Game.Type("X");
        Assert.False(Game.Sees(errors[^1].Item2));
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(9, "mp_save_lineup_error_size", 0)]
    [InlineData(10, "mp_save_lineup_success", 1)]
    public void ALineupNeedsTenPlayers(int players, string toast, int uploads)
    {
        Game.JoinMultiplayer();
        Game.Career.CoachTeam.SetListPlayers([.. Game.Career.CoachTeam.ListPlayers.Take(players)]);
        // Joining sends a first lineup of its own, which must not count among the uploads.
        Server.Requests.Clear();

        Game.Click("Upload lineup");

        ExpectToasts(toast);
        Assert.Equal(uploads, Server.Requests.Count);
    }

    /// <summary>Every record of the career but the challenges, which multiplayer games count for.</summary>
    private Dictionary<string, byte[]> StoredCareer()
    {
        // The path of the challenges leads to the folder of the career. Keys are full paths, so a
        // file that appears or vanishes breaks the comparison just as changed bytes do.
        var challenges = Game.Host.PathOf(ChallengesEngine.PREFS_CHALLENGES);
        return Directory.GetFiles(Path.GetDirectoryName(challenges) ?? "")
            .Where(path => Path.GetFileName(path) != Path.GetFileName(challenges))
            .ToDictionary(path => path, File.ReadAllBytes);
    }
}
