/*
 * Puts refusals, empty bodies, error statuses and impossible figures in the place of the server's
 * answers, then checks the toasts, the screen and the stored account. A test sets Replies or calls
 * Answer for a path and then makes the game ask, by a click or by ReopenHub, which reloads the
 * account. An override stays until it is replaced or cleared, so the moment at which it is set
 * decides which request it meets. ExpectToasts compares the whole list of toasts and waits until
 * they are gone, which leaves the next check a clean start.
 */
using System.Net;

namespace Zlt20.Screens.Tests.Multiplayer;

/// <summary>What the screens make of a server that refuses, or whose records do not add up.</summary>
public sealed class RefusalTests : MultiplayerFixture
{
    /// <param name="said">What the toast quotes of a refusal, empty for nothing; none for a reply that is no refusal.</param>
    [Theory]
    [InlineData("""{"success": false, "message": "Banned: cheating (3rd time)."}""", "Banned: cheating (3rd time).")]
    [InlineData("""{"success": false, "message": "<b>Banned</b>"}""", "")]
    [InlineData("""{"success": false, "message": "See https://example.com/ban"}""", "")]
    [InlineData("""{"success": false, "message": "Banned until {0}"}""", "")]
    [InlineData("""{"success": false, "message": "1234"}""", "")]
    [InlineData("""{"success": false}""", "")]
    [InlineData("""{"id": null, "gamerTag": "ABCDEF1"}""", null)]
    [InlineData("""{"id": ""}""", null)]
    [InlineData("", null)]
    public void WhatIsNotAnAccountIsNeverStoredAsOneAndARefusalIsCalledOne(string body, string? said)
    {
        Replies["users/login"] = MpServerDouble.Body(body);
        Game.Click("Multiplayer");
        Game.Click("Join multiplayer");
        // Three outcomes: no refusal at all gives the general error, a refusal without words fit
        // to show gives the plain refusal, and the rest is quoted. Markup, a link, a placeholder
        // such as {0} or bare digits make the words unfit.
        ExpectToastTexts(said switch
        {
            null => Texts.Get("mp_account_creation_error"),
            "" => Texts.Get("mp_account_creation_refused"),
            _ => Refused("mp_account_creation_refused", said),
        });
        Assert.False(NembraService.Instance.HasAccount());

        // Login now gets the double's own answer, while the reload of the account gets the bad
        // body. Energy 5 shows that the reload did not overwrite the good account.
        Replies.Clear();
        Replies["users/me"] = MpServerDouble.Body(body);
        Game.Click("Join multiplayer");
        Game.WaitForScreen<MpDashboardScreen>();
        Assert.True(Account is { IsAccount: true, Energy: 5 });
    }

    [Theory]
    [InlineData("""{"gamerTag": "ABCDEF1", "energy": 4}""", null)] // without an id, it keeps a new one
    [InlineData("""{"id": "7", "energy": 4}""", "7")] // without a tag
    public void ALoginReplyThatSendsNoNullIdIsAnAccount(string body, string? id)
    {
        // The reload gets the same body as the login, so the account must also survive being read
        // a second time.
        Replies["users/login"] = Replies["users/me"] = MpServerDouble.Body(body);
        Game.Click("Multiplayer");
        Game.Click("Join multiplayer");

        ExpectToasts("mp_account_creation_success");
        Game.WaitForScreen<MpDashboardScreen>();
        Assert.True(Account is { IsAccount: true, Energy: 4 });
        // An absent id leaves a generated one, which parses as a Guid, whereas an explicit null,
        // as in the test above, makes the reply no account.
        Assert.True(id is null ? Guid.TryParse(Account.Id, out _) : Account.Id == id);
    }

    [Fact]
    public void ARefusedFirstLineupIsReportedAndTheAccountKept()
    {
        Replies["game/lineup"] = MpServerDouble.Refusal;
        Game.Click("Multiplayer");
        Game.Click("Join multiplayer");

        // The order counts: the lineup is sent during the join, so its refusal is told before the
        // success of the whole.
        ExpectToastTexts(Refused("mp_save_lineup_refused", "No."), Texts.Get("mp_account_creation_success"));
        Assert.IsType<MpDashboardScreen>(Game.Screen);
    }

    [Fact]
    public void AnEmptyReplyIsNoRefusalOfAFirstLineupOrAVideo()
    {
        // One empty body, three readings: the first lineup passes without a word, an upload by
        // hand reports an error, and the video still gives its energy.
        Replies["game/lineup"] = Replies["game/play/ranked/shop"] = MpServerDouble.Body("");
        Game.Click("Multiplayer");
        Game.Click("Join multiplayer");
        ExpectToasts("mp_account_creation_success");

        Game.Click("Upload lineup");
        ExpectToasts("mp_save_lineup_error");

        SpendRankedEnergy();
        Game.Click("Watch a video");
        ExpectToasts("daily_bonus_ad_success");
    }

    [Fact]
    public void ARefusedLineupDoesNotKeepAPlayerFromTheTournamentThatHeHasJoined()
    {
        Game.JoinMultiplayer();
        Game.JoinFranchise("Tidewater");
        // Set after joining multiplayer, which sends a lineup itself and would have shown the
        // refusal there.
        Replies["game/lineup"] = MpServerDouble.Refusal;

        Game.Click("Tidewater");

        ExpectToasts("tournament_join_success");
        Assert.IsType<MpTournamentScreen>(Game.Screen);
    }

    /// <summary>The game was played and its energy spent: the player must not be led to play it again.</summary>
    [Theory]
    [InlineData("Play a ranked game", "ranked", "refused")]
    [InlineData("Play a contest game", "contest", "an error status")]
    [InlineData("Play", "unranked", "not JSON")]
    [InlineData("Play a ranked game", "ranked", "not JSON")]
    [InlineData("Play a contest game", "contest", "refused")]
    [InlineData("Play", "unranked", "an error status")]
    public void AScoreThatTheServerDoesNotTakeStillShowsTheGameAsPlayed(string button, string kind, string failure)
    {
        Game.JoinMultiplayer();
        var opponent = Game.MpLeaderboard()[0].gamerTag ?? "";
        // Filled in for each kind of game, though it matters just to "Play", which looks for the
        // opponent by tag.
        Game.Fill(Game.Find<TextField>(), opponent);
        var energy = (Account.Energy, Account.ContestEnergy);
        // The error status carries a body that reports success, so the status alone must count as
        // the failure. It shares its message with the unreadable body; a refusal has its own, with
        // the server's word.
        Replies[$"game/play/{kind}/played"] = failure switch
        {
            "refused" => MpServerDouble.Refusal,
            "an error status" => MpServerDouble.Body("""{"success": true}""", HttpStatusCode.InternalServerError),
            _ => MpServerDouble.Body("<html>Bad gateway</html>"),
        };

        Game.Click(button);

        Game.WaitForScreen<GameScoreScreen>();
        ExpectToastTexts(failure == "refused"
            ? Refused("mp_play_game_refused", "No.")
            : Texts.Get("mp_play_game_unreported"));
        // The score is sent a single time: a failure must not lead to another attempt.
        Assert.Single(Server.Requests, $"game/play/{kind}/played");
        Game.Press(Key.Escape);
        Game.WaitForScreen<MpDashboardScreen>();
        // From 5 and 2, a ranked game leaves 4 and 2, a contest game 5 and 1, and a game by tag
        // leaves both as they were.
        var spent = kind switch
        {
            "ranked" => energy with { Energy = energy.Energy - 1 },
            "contest" => energy with { ContestEnergy = energy.ContestEnergy - 1 },
            _ => energy,
        };
        // Waited for rather than asserted at once, since the account may change after the hub has
        // come up.
        Game.WaitUntil(() => (Account.Energy, Account.ContestEnergy) == spent);
        Assert.True(Game.Sees(Figures.Count(spent.Energy)) && !Game.Sees("could not be played"));
        // A rival enters the history through a game by tag, even when its score was not taken, and
        // through no other kind.
        Assert.Equal(kind == "unranked", NembraService.Instance.GetFriendsHistory().Count == 1);
    }

    [Fact]
    public void AContestScoreLostOnTheWayStillShowsTheScoreAndOffersTheVideoForTheLastEnergy()
    {
        Game.EnterTournament("Nightfall");
        Game.PlayMpGame("Play a contest game");
        // Set between the two games, so that the first is reported and the second, which uses the
        // last contest energy, is lost.
        Replies["game/play/contest/played"] = MpServerDouble.Body("");

        Game.Click("Play a contest game");

        Game.WaitForScreen<GameScoreScreen>();
        ExpectToasts("mp_play_game_unreported");
        Game.Press(Key.Escape);
        Game.WaitForScreen<MpTournamentScreen>();
        // The server's reply would have told the points, so without it the page leaves that line
        // out instead of showing a wrong number.
        Assert.True(Game.CanClick("Watch a video") && !Game.Sees("points from your last game"));
    }

    [Fact]
    public void JoiningTheTournamentIsTriedOncePerClick()
    {
        Game.JoinMultiplayer();
        Game.JoinFranchise("Tidewater");
        // Fixes the account as it is before the tournament is joined. The reloaded account
        // therefore never shows the player as taking part, and the join has to end in an error
        // instead of being tried again and again.
        Answer("users/me", Account);

        Game.Click("Tidewater");

        ExpectToasts("tournament_join_error");
        Assert.Single(Server.Requests, "tournament/join");
        Assert.IsType<MpDashboardScreen>(Game.Screen);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ALeagueThatWeDoNotKnowShowsAsTheLowest(int league)
    {
        Game.JoinMultiplayer();
        var account = Account with { LeagueIndex = league, PlayerLevel = league * 10, WorldwideRank = -1 };
        Answer("users/me", account);
        // The null row must be passed over: the first cell on the screen is then the player's own.
        Answer("users/leaderboards", new List<NembraUser?> { null, account with { Wins = 7, Loses = 3 } });
        ReopenHub();
        // Leaves out the first letter, so the check holds whether or not it is a capital.
        Assert.True(Game.Sees("ookie"));

        Game.Click("Leaderboard");
        Game.Click(Game.Find<LeaderboardCell>());
        // 7 wins in 10 games make 0.7, formatted here with the current culture so that the decimal
        // sign agrees. A rank of -1 must leave out its whole line.
        Assert.True(Game.Sees("Rookie") && Game.Sees($"7-3 ({0.7:0.000})") && !Game.Sees("World rank"));
    }

    [Fact]
    public void ALeaderboardOfTenThousandRowsShowsEachAndBuildsOnlyThoseInView()
    {
        Game.JoinMultiplayer();
        var rows = Enumerable.Range(1, 10_000)
            .Select(place => new NembraUser { ContestRank = place, gamerTag = $"P{place}", Score = 20_000 - place })
            .ToList();
        // Index 5000 is place 5001. Its 15,000 points equal those of the row above and exceed the
        // 14,998 of the row below, so the list stays in order.
        rows[5000] = Account with { ContestRank = 5001, Score = 15_000 };
        Answer("users/leaderboards", rows);

        Game.Click("Leaderboard");

        // It opens at the player's own row, the 5001st, among the few that are built.
        var list = Game.Find<LongListView>();
        Assert.Equal(10_000, list.Count);
        // The bound is what keeps a long list cheap: 10,000 rows counted, but 40 at most built.
        Assert.InRange(list.BuiltRows.Count, 1, 40);
        var own = Assert.IsType<LeaderboardCell>(list.BuiltRows[5000]);
        Assert.True(own.IsHighlighted && list.StageBounds.Contains(own.StageBounds));
        Assert.True(Game.Sees("5,001st"));

        Game.Do(() => list.Position = list.MaxPosition);
        Game.Wait(1);
        // Scrolling to the end must build the last row and also let go of the one it opened at.
        Assert.True(list.BuiltRows.ContainsKey(9_999) && !list.BuiltRows.ContainsKey(5000));
        Assert.True(Game.Sees("10,000. "));
    }

    [Fact]
    public void TheServersFiguresAreWrittenAsOursAndThoseThatCannotBeAsNone()
    {
        Game.JoinMultiplayer();
        // Covers a negative number, the largest int, and an energy that fits an int but is far too
        // high to be real.
        var odd = Account with
        {
            Energy = -7,
            ContestEnergy = 77_777,
            DivisionIndex = int.MaxValue,
            Elo = int.MaxValue,
            ContestPoints = -7,
        };
        Answer("users/me", odd);
        ReopenHub();
        Assert.True(Game.Sees("– rank points") && Game.Sees("– points"));
        NoFigureThatCannotBe();

        var row = odd with
        {
            PlayerLevel = int.MinValue,
            Wins = -1,
            Loses = -1,
            ContestTitles = -1,
            WorldwideRank = int.MaxValue,
            Score = int.MaxValue,
            ContestRank = int.MaxValue,
        };
        // The second row has one good score among bad figures, which shows that a dash replaces
        // the bad figure and not its neighbours.
        Answer("users/leaderboards", new List<NembraUser> { row, row with { gamerTag = "RIVAL01", Score = 1_500 } });
        Game.Click("Leaderboard");
        Game.Click(Game.Find<LeaderboardCell>());
        // Wins and losses of -1 would divide to -1 / -2 = 0.500, a ratio that looks right, so its
        // absence is checked as well.
        Assert.True(Game.Sees("Level –") && Game.Sees("1,500") && !Game.Sees("0.500"));
        NoFigureThatCannotBe();
    }

    [Fact]
    public void TheTournamentShowsAsNoneTheFiguresAndTheEndThatCannotBe()
    {
        Game.EnterTournament("Ironworks");
        Answer("users/me", Account with { ContestEnergy = 77_777, ContestPoints = int.MaxValue });
        // The end lies beyond the year 9999, the last that a DateTimeOffset can hold, so
        // converting it without a check would throw. The entry with id 3 is Nightfall's, whose
        // page is opened below for its -7 wins.
        Answer("tournament/active", new MpTournament
        {
            isEnabled = true,
            franchisePoints = [new(id: 3, points: int.MaxValue, ranking: int.MaxValue, wins: -7)],
            endDate = 1_000_000_000_000_000,
        });
        Game.Press(Key.Escape);
        Game.Click("Ironworks");
        Game.WaitFor("Ends in –");
        // With neither rank nor points to show, the line is dropped instead of being written as
        // two dashes.
        Assert.True(Game.Sees("–/2") && !Game.Sees("– · – points"));
        NoFigureThatCannotBe();

        Game.Click("Nightfall");
        Assert.True(Game.Sees("Tournaments won: –"));
        NoFigureThatCannotBe();
    }

    /// <summary>
    /// Looks for the bad figures as raw and as grouped digits, and for int.MaxValue with one added.
    /// It sees just the texts now on the screen, so it has to be called again after each change of
    /// page.
    /// </summary>
    private void NoFigureThatCannotBe() => Assert.False(
        new[] { "-7", "-1", "77777", "77,777", "2147483647", "2,147,483,647", "2147483648", "2,147,483,648", "d 23:59" }
            .Any(Game.Sees),
        string.Join(" | ", Game.Texts));

    [Fact]
    public void ALeaderboardThatFailsClosesItself()
    {
        Game.JoinMultiplayer();
        Replies["users/leaderboards"] = MpServerDouble.Body("");

        Game.Click("Leaderboard");

        ExpectToasts("mp_gamescore_loading_error");
        Assert.IsType<MpDashboardScreen>(Game.Screen);
    }

    [Theory]
    [InlineData(1, 4, "Games to the next level: 6", 0.4f)]
    [InlineData(3, 45, "Games to the next level: 15", 0.5f)]
    [InlineData(11, 900, "Level 11", 1f)] // past the last threshold
    public void AProfileShowsTheWayToTheNextLevel(int level, int games, string text, float progress)
    {
        // Level 1 with 4 games and 6 to go means a threshold of 10, and 4 / 10 = 0.4. Level 3 with
        // 45 games and 15 to go means 60; half a meter puts the start of that level at 30. Past
        // the last threshold the meter is full and no count is shown.
        Game.JoinMultiplayer();
        Game.Click("Leaderboard");
        var user = Account with { PlayerLevel = level, MpTotalGamesPlayed = games };

        // Opens the popup directly with a made-up user, so the figures do not depend on what the
        // leaderboard holds.
        Game.Do(() => Game.Find<MpPlayfabLeaderboardScreen>().MpProfilePopup.Show(user, MpArt.RankLogos, false));
        Game.Wait(2);

        Assert.True(Game.Sees(text));
        Assert.Equal(progress, Game.Find<Meter>().Value, tolerance: 0.001f);
    }

    [Fact]
    public void TheTournamentIsMatchedByIdAndCountsDownInUtcToZero()
    {
        var time = Game.Host.Time;
        // Nine hours off UTC, so a countdown worked out in local time would miss the expected text
        // by that much.
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        Game.EnterTournament("Ironworks");
        Answer("tournament/active", new MpTournament());
        Game.Press(Key.Escape);
        Assert.True(Game.Sees("Check back soon"));

        // The entry for id 3 comes first, so matching by position would give Nightfall's 8 wins to
        // another franchise. Wildwood has no entry and must show 0.
        Answer("tournament/active", new MpTournament
        {
            isEnabled = true,
            franchisePoints = [new(id: 3, points: 50, ranking: 1, wins: 8), new(id: 1, points: 9, ranking: 2, wins: 6)],
            endDate = time.GetUtcNow().AddHours(26.5).ToUnixTimeMilliseconds(),
        });
        ReopenHub();
        Assert.False(Game.Sees("Check back soon"));
        Game.Click("Ironworks");
        // 26.5 hours are 1 day and 02:30; a little of the game's time has passed since the end was
        // set, hence 02:29.
        Assert.True(Game.Sees("Ends in 1d 02:29") && Game.Sees("No points yet") && Game.Sees("1st · 50 points"));
        foreach (var (franchise, wins) in new[] { ("Nightfall", 8), ("Wildwood", 0) })
        {
            Game.Click(franchise);
            Assert.True(Game.Sees($"Tournaments won: {wins}") && !Game.CanClick("Leave franchise"));
            Game.Press(Key.Escape);
        }

        // Three hours less leave 23:29, now without a day. The next 25 hours go past the end,
        // where the countdown must stop at zero and not turn negative.
        time.Advance(TimeSpan.FromHours(3));
        Game.WaitFor("Ends in 23:29");
        time.Advance(TimeSpan.FromHours(25));
        Game.WaitFor("Ends in 00:00:00");
    }

    [Fact]
    public void ARefusedTournamentKeepsTheOneThatWasKnownAndSaysSo()
    {
        Game.EnterTournament("Ironworks");
        // Kept as text, so that the comparison at the end covers the whole stored tournament and
        // not just the fact that there is one.
        var known = JsonConverter.ToJson(NembraService.Instance.GetTournamentInfo() ?? new());
        Replies["tournament/active"] = MpServerDouble.Refusal;

        Game.Press(Key.Escape);
        ExpectToastTexts(Refused("tournament_load_refused", "No."));
        Assert.False(Game.Sees("No tournament right now"));

        // Entering the page asks the server again, so the refusal is told a second time, and the
        // page still opens with the tournament known before.
        Game.Click("Ironworks");
        ExpectToastTexts(Refused("tournament_load_refused", "No."));
        Assert.IsType<MpTournamentScreen>(Game.Screen);
        Assert.True(Game.Sees("Ends in"));
        Assert.Equal(known, JsonConverter.ToJson(NembraService.Instance.GetTournamentInfo() ?? new()));
    }

    [Fact]
    public void ThePlayersFranchiseHasItsOwnCellAndIsNotListedAgain()
    {
        Game.EnterTournament("Ironworks");

        var franchises = MpFranchises.Load().ListFranchises.Count;
        var own = Game.Find<FranchiseCell>(cell => cell.IsHighlighted);
        // The player's cell stands outside the list: the list holds one fewer than all the
        // franchises, while the screen as a whole has a cell for each.
        Assert.Equal(franchises - 1, Game.Find<ListView>().Content.Children.Count);
        Assert.Equal(franchises, Game.All<FranchiseCell>().Count);
        Assert.Single(Game.Texts, text => text == "Ironworks");

        Game.Click(own);
        Assert.True(Game.CanClick("Leave franchise"));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void AFranchiseKeepsAPlayerWithManyPoints(int points, bool mayLeave)
    {
        Game.EnterTournament("Ironworks");
        // Changes the stored account directly, with no reload before the click, so that the
        // server's figure does not replace it.
        NembraService.Instance.SaveUserAccount(Account with { ContestPoints = points });
        Game.Click(Game.All<FranchiseCell>()[0]);

        Game.Click("Leave franchise");

        // Tests both sides of the limit: 25 points still lead to the confirmation, 26 to the plea
        // to stay, and never to both.
        Assert.Equal((mayLeave, !mayLeave), (Game.CanClick("Yes, leave"), Game.Sees("counting on you")));
    }
}
