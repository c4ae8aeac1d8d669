/*
 * Tests the local backend through the PlayFab service: accounts, the gamer tag, leaderboards and
 * their rewards, server-set values, avatar texts and uploads. Most tests call Connect, which
 * starts the services and logs in, then act through Playfab and read back what came of it. Connect
 * takes a change that swaps the backend for one that records calls, fails, or gives its own answer
 * to one operation. Load and Inventory turn the callback methods into return values, which works
 * because the local services call back before they return. A restart drops what is only in memory,
 * so what is asserted after it was stored.
 */
namespace Zlt20.Online.Tests;

public sealed class BackendTests : OnlineFixture
{
    [Fact]
    public void TheFirstLoginMakesTheAccountAndItsTicketStillOpensItAfterARestart()
    {
        Connect();
        var (tag, ticket) = (Playfab.GetGamerTag(), Playfab.GetSessionId());
        var accountId = LocalBackend.FindAccountId(ticket);

        Host.Restart();
        List<string> calls = [];
        // The recorder is added only for the second login, so the list shows what a returning
        // player's login sends. The display name must not be among it, because the account already
        // has one.
        Connect(services => services with { Backend = services.Backend.Recording(calls) });

        Assert.NotNull(accountId);
        Assert.Equal(accountId, LocalBackend.FindAccountId(ticket));
        Assert.Equal(accountId, LocalBackend.FindAccountId(Playfab.GetSessionId()));
        Assert.Null(LocalBackend.FindAccountId("forged"));
        Assert.Equal(tag, Playfab.UserData["Gamertag"].Value);
        Assert.DoesNotContain(nameof(IBackend.UpdateUserTitleDisplayName), calls);
    }

    [Fact]
    public void OnceLoggedInTheGamerTagIsKeptAndNotReadFromTheDiskForEachRow()
    {
        Connect();
        List<string> reads = [];
        // The hook serves as a probe: it notes each file that is read and returns false, so the
        // read itself still succeeds.
        Host.Files.ReadFailsWhen = path =>
        {
            reads.Add(Path.GetFileName(path));
            return false;
        };

        var tags = Enumerable.Range(0, 20).Select(_ => Playfab.GetGamerTag()).Distinct().ToList();

        Assert.Equal([Playfab.GetPlayfabProfile()?.Gamertag], tags);
        // Twenty requests for the tag and one for the profile may cost one read of the profile
        // file between them. ResetProfile must then drop the kept copy too, or the old tag would
        // still come back.
        Assert.Single(reads, name => name.StartsWith(PlayfabService.PLAYFAB_PROFILE_PREFS, StringComparison.Ordinal));
        Playfab.ResetProfile();
        Assert.Null(Playfab.GetGamerTag());
    }

    [Fact]
    public void AfterAFailedLoginNothingIsStoredOrSentAndALeaderboardErrsOnce()
    {
        List<string> calls = [];
        // The recorder wraps the failing backend, so a call is noted even though it then fails.
        // That is how the test knows that nothing after the login was attempted.
        Connect(services => services with { Backend = ServiceDoubles.Failing<IBackend>().Recording(calls) });

        Playfab.SendEvent("EVENT_IAP");
        Playfab.RegisterForPush("token");
        Playfab.UploadFile("{}");

        Assert.Equal([2], Load(2).Errors);
        Assert.Equal([nameof(IBackend.LoginWithCustomID)], calls);
        Assert.Null(Playfab.GetSessionId());
        Assert.Null(Playfab.GetPlayfabProfile());
        // A tag of seven characters is available even though no profile exists, so callers can
        // show a name after a failed login.
        Assert.Equal(7, Playfab.GetGamerTag()?.Length);
    }

    [Fact]
    public void RecordsAreCappedKeptAtTheirBestAndRewardedOnce()
    {
        Connect();

        Playfab.PostSeasonScoreOnLeaderboard(2000);
        Playfab.PostGameStatsOnLeaderboard(Coach, 210, mostPoints: 90, mostAssists: 30, mostRebounds: 45);
        // The second post is lower in each of the three records and must leave the first ones
        // standing. Both posts pass 210 points, which is over the cap.
        Playfab.PostGameStatsOnLeaderboard(Coach, 210, mostPoints: 20, mostAssists: 5, mostRebounds: 9);
        Restart();

        var ownRows = Enumerable.Range(0, 5).Select(index => Load(index).Rows[0]).ToList();
        // Each value is the cap, not the posted number: 2000 becomes 1500, 210 becomes 199 and 90
        // becomes 81. A cap cannot raise a value, so the 40 comes from 45 rebounds and the 24 from
        // 30 assists, which puts rebounds on board 3 and assists on board 4.
        Assert.Equal([1500, 199, 81, 40, 24], ownRows.Select(row => row.StatValue));
        Assert.All(ownRows, row => Assert.Equal(Playfab.GetGamerTag(), row.DisplayName));
        // One item for each of the five boards, although two games were posted and the player
        // logged in twice.
        Assert.Equal(5, Inventory().Count);
    }

    /// <summary>
    /// Positions count from zero, so 29 is the thirtieth place and 4 the fifth. The last two rows
    /// sit on either side of the reward limit: 134 points give position 5 and no item, 135 give
    /// position 4 and one item.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 0)] // nothing posted: last
    [InlineData(118, 10, 0)]
    [InlineData(134, 5, 0)] // sixth earns nothing
    [InlineData(135, 4, 1)] // level with the fifth, and the coach wins a tie
    public void ALeaderboardHoldsComputerRunClubsAroundTheCoach(int points, int position, int rewards)
    {
        Connect();
        Playfab.PostGameStatsOnLeaderboard(Coach, points, 0, 0, 0);

        var rows = Load(1).Rows;

        Assert.Equal(position, Assert.Single(rows, row => !row.IsComputerRun).Position);
        // The page has 20 rows with unbroken positions but need not begin at zero: a coach at
        // position 29 is only on it if it starts at 10 or later.
        Assert.Equal(Enumerable.Range(rows[0].Position, 20), rows.Select(row => row.Position));
        // OrderByDescending keeps equal rows in their order, so this fails only if a row stands
        // below one with fewer points.
        Assert.Equal(rows.OrderByDescending(row => row.StatValue), rows);
        Assert.Equal(rewards, Inventory().Count);
    }

    [Theory]
    [InlineData("1", true, 1)]
    [InlineData("01", false, 1)] // the mark is the exact text
    [InlineData("true", false, 0)] // not a number: missing
    [InlineData("99999999999", false, 0)]
    public void ServerSetValuesAreReadStrictly(string value, bool isCheater, int spenderLevel)
    {
        // The variable has the interface type on purpose. Task<T> is not covariant, so a
        // Task<Dictionary<...>> could not be returned where the backend promises a task of the
        // read-only interface.
        IReadOnlyDictionary<string, UserDataRecord> data =
            new Dictionary<string, UserDataRecord> { ["ct"] = new(value), ["sl"] = new(value) };
        Connect(nameof(IBackend.GetUserReadOnlyData), _ => Task.FromResult(data));

        Assert.Equal((isCheater, spenderLevel), (Playfab.IsCheater(), Playfab.SpenderLevel));
    }

    [Theory]
    [InlineData("A:/:B", "C:/:D")]
    [InlineData("A:/", "/:B")] // the real separator would complete a false one on each side
    [InlineData("::/:/:/::", ":")]
    [InlineData("a:\u2060/:\u2060", "b:\u2060\u2060:")] // the invisible mark that the text uses, typed in
    public void NoNameShiftsTheFieldsOfTheAvatarAndEachComesBackAsTyped(string city, string name)
    {
        var url = new TeamAvatar(city, name, "#14607A", "beacons").ToAvatarUrl();

        // Four parts mean that a plain split finds just the three real separators, whatever was
        // typed. The next assertion shows that the protection put into the text is taken out again
        // on reading.
        Assert.Equal(4, url.Split(PlayfabService.AVATAR_SEPARATOR).Length);
        Assert.Equal(new TeamAvatar(city, name, "#14607A", "beacons"), TeamAvatar.Parse(url));
    }

    /// <summary>
    /// Text without the protecting mark must not be altered: the ": /" in the first city is no
    /// separator and stays, while a fifth field such as "more" is ignored.
    /// </summary>
    [Theory]
    [InlineData("Old: /Town:/:Ghosts:/:#000000:/:ten", "Old: /Town", "Ghosts")] // as texts were once written
    [InlineData("Plain:/:Rivers:/:#000000:/:ten:/:more", "Plain", "Rivers")]
    public void AnAvatarWrittenElsewhereReadsAsItStands(string url, string city, string name) =>
        Assert.Equal(new TeamAvatar(city, name, "#000000", "ten"), TeamAvatar.Parse(url));

    [Fact]
    public void ABugReportLandsInTheDataFolder()
    {
        Connect();

        Playfab.UploadFile("{\"café\":1}");

        Assert.Equal("{\"café\":1}", File.ReadAllText(Path.Combine(LocalServices.Folder, "debug.tvn")));
    }

    [Fact]
    public void SecretsThatAFailureRepeatsReachNeitherTheLogNorTheAnalytics()
    {
        string?[] secrets = [];
        // The failure happens inside the upload and quotes the secrets, which are first collected
        // there. UploadFile therefore has to run before OnCrash, or the second exception would
        // have nothing to hide.
        var sender = Connect(nameof(IBackend.PutFile), arguments =>
        {
            secrets = [arguments[0] as string, Playfab.GetSessionId(), Playfab.GetPlayfabProfile()?.CustomId];
            throw new IOException($"Refused {string.Join(' ', secrets)}");
        });

        Playfab.UploadFile("{}");
        sender.OnCrash(new IOException($"Crashed {string.Join(' ', secrets)}"));

        Assert.Contains("Refused [hidden] [hidden] [hidden]", Host.Log.Lines);
        Assert.Contains("error Warning Crashed [hidden] [hidden] [hidden]", Events);
        var everything = string.Concat([.. Host.Log.Lines, .. Events]);
        // A secret that was null would make this check fail instead of letting it pass unnoticed.
        Assert.All(secrets, secret => Assert.DoesNotContain(secret ?? "", everything));
    }

    private static Listener Load(int index)
    {
        var listener = new Listener();
        Playfab.LoadLeaderboard(index, listener);
        return listener;
    }

    private static List<ItemInstance> Inventory()
    {
        List<ItemInstance> items = [];
        Playfab.LoadItems(items.AddRange);
        return items;
    }

    private sealed class Listener : ILeaderboardListener
    {
        public List<LeaderboardEntry> Rows { get; } = [];

        public List<int> Errors { get; } = [];

        public void OnLeaderboardLoaded(int index, LeaderboardResult? result) =>
            Rows.AddRange(result?.Leaderboard ?? []);

        public void OnLeaderboardLoadingError(int leaderboardIndex) => Errors.Add(leaderboardIndex);
    }
}
