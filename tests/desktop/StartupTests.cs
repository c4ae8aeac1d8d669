/*
 * Tests what the game does on launch: how it merges settings from a file, the environment and the
 * command line, how it words a refusal, and what the log and the link opener will not touch. Tests
 * of settings and arguments go through Read, which parses the arguments with a temporary folder as
 * the data folder and passes them to SettingsReader; where a file matters, WriteFile must put
 * settings.json there first. xUnit builds a new instance for each case, so no two share a folder,
 * and Dispose clears up after each one.
 */
using QuorEngine20.Core.Helpers;
using Zlt20.Desktop.Settings;
using Zlt20.Platform;
using Zlt20.Screens.Scenes;
using Zlt20.Testing;

namespace Zlt20.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zlt20-").FullName;

    public void Dispose()
    {
        // Environment variables belong to the whole process, so one left set would override the
        // defaults that a later test expects. Setting null removes it.
        Environment.SetEnvironmentVariable("ZLT20_Links__PackageId", null);
        Environment.SetEnvironmentVariable("ZLT20_Online__AdsGameId", null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheCommandLineOverridesTheEnvironmentWhichOverridesTheFile()
    {
        // Each setting shows one step of the order: StorePage is only in the file, PackageId is in
        // the file and the environment, and AdsGameId is in the environment and on the command
        // line. A double underscore in a variable's name stands for the colon of a nested key.
        WriteFile("""{ "Links": { "StorePage": "https://example.org/?id={0}", "PackageId": "file" } }""");
        Environment.SetEnvironmentVariable("ZLT20_Links__PackageId", "environment");
        Environment.SetEnvironmentVariable("ZLT20_Online__AdsGameId", "environment");

        var settings = Read("--online:adsgameid", "command line");

        Assert.Equal(
            ("https://example.org/?id={0}", "environment", "command line"),
            (settings.Links.StorePage, settings.Links.PackageId, settings.Online.AdsGameId));
    }

    [Fact]
    public void TheLogIsNeverWrittenThroughALink()
    {
        var outside = Path.Join(folder, "outside.txt");
        Directory.CreateDirectory(Path.Join(folder, "data"));
        File.WriteAllText(outside, "theirs");
        var log = new FileLog(Path.Join(folder, "data"));
        // The link must be in place before the first write, and creating it throws if the log's
        // file already exists.
        File.CreateSymbolicLink(log.FilePath, outside);

        log.Info("ours");

        Assert.Equal("theirs", File.ReadAllText(outside));
    }

    [Fact]
    public void ATableTakesNewEntriesAndKeepsItsOthers()
    {
        var answers = Read("--Online:TuningAnswers:added=off").Online.TuningAnswers;

        // No file is written here, so "medium" comes from the defaults; it would be lost if the
        // added entry replaced the whole table.
        Assert.Equal(("off", "medium"), (answers["added"], answers["game_duration"]));
    }

    [Fact]
    public void ANullOrEmptyAddressIsOneThatIsNotSet()
    {
        WriteFile("""{ "Links": { "StorePage": null, "WebSite": "" } }""");

        Assert.Equal(new LinkSettings(), Read().Links);
    }

    [Theory]
    [InlineData("--Links:Froum=x", "no option '--Links:Froum'")]
    [InlineData("--Links=x", "no option '--Links'")]
    [InlineData("--bogus", "no option '--bogus'")]
    [InlineData("--Links:WebSite=example.org", "'Links:WebSite' must be a full address")]
    [InlineData("--Online:MultiplayerOrigin=ftp://example.org", "'Online:MultiplayerOrigin' must be a full address")]
    [InlineData("--Links:SupportMail=desk", "'Links:SupportMail' must be a mail address")]
    [InlineData("--Links:Forum", "needs a value")]
    [InlineData("--data-dir=", "needs a folder")]
    [InlineData("play", "Unexpected argument 'play'")]
    public void ABadArgumentIsNamed(string argument, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Read(argument)).Message);

    /// <summary>
    /// The number given to IOException is its HResult. The last row is a failure with no wording of
    /// its own, which gets the general sentence.
    /// </summary>
    public static TheoryData<Exception, string> Unwritable => new()
    {
        { new IOException("Read-only file system : '/media/ZLT20'", 30), "can only be read" },
        { new UnauthorizedAccessException("Access to the path '/media/ZLT20' is denied."), "may not write" },
        { new IOException("No space left on device : '/media/ZLT20'", DiskFull.Code), "is full. Free up some space" },
        { new IOException("Input/output error : '/media/ZLT20'", 5), "cannot write to the data folder" },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void ADataFolderThatCannotBeWrittenIsSaidInTheGamesWords(Exception failure, string words)
    {
        var message = DataFolderRefusal.Explain("/media", failure);

        Assert.Contains(words, message);
        Assert.Contains("/media", message);
        Assert.Contains("--data-dir", message);
        // The system's own text must not leak through, nor a piece of it: " : " is how these
        // messages join the reason to the path.
        Assert.DoesNotContain(failure.Message, message);
        Assert.DoesNotContain(" : ", message);
    }

    [Fact]
    public void TheVersionIsSaidWhateverElseIsGiven()
    {
        // Read refuses "--bogus" when it stands alone, but here Parse must return even though the
        // bad option comes first.
        Assert.True(CommandLine.Parse(["--bogus", "--version"]).WantsVersion);
        Assert.Matches(@"^ZLT 20 \d+\.\d+\.\d+$", HelpText.Version);
    }

    [Fact]
    public void ABrokenSettingsFileIsNamed()
    {
        WriteFile("{ \"Links\": ");
        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => Read()).Message);
    }

    [Fact]
    public void TheHelpListsEverySettingWithItsDefault() => Assert.Matches(
        @"(?s)--Links:WebSite\s+The maker's.*--Online:TuningAnswers:KEY\s.* Default: game_duration=medium",
        HelpText.Build());

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ms-msdt:/id")]
    [InlineData("--help")]
    public void OnlyWebAndMailLinksAreOpened(string address)
    {
        var log = new RecordingLog();
        // "--help" is not an absolute address, so without RelativeOrAbsolute the Uri constructor
        // would throw before Open could refuse it.
        Assert.False(new SystemLinkOpener(log).Open(new Uri(address, UriKind.RelativeOrAbsolute)));
        Assert.StartsWith("Refused", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(":0", null, null, true)]
    [InlineData(null, "wayland-0", null, true)]
    [InlineData(":0", null, "x11", true)]
    [InlineData(null, null, null, false)]
    [InlineData("", "", null, false)]
    [InlineData(":0", "wayland-0", "offscreen", false)]
    [InlineData(":0", null, "dummy", false)]
    public void ARefusalIsOneLineAndAlsoABoxWhereThereIsADisplay(
        string? display, string? wayland, string? driver, bool hasDisplay)
    {
        Dictionary<string, string?> environment = new()
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            ["SDL_VIDEO_DRIVER"] = driver,
        };
        var errors = new StringWriter();
        List<(string, string)> boxes = [];
        // The message holds a line break and a path with full stops, so the printed line must join
        // the two halves without cutting at a stop.
        var refusal = new StartupException("Another copy holds the folder /tmp/a.b/. Close it,\nor choose another.");

        var exitCode = StartupRefusal.Report(
            refusal,
            errors,
            (title, words) => boxes.Add((title, words.ReplaceLineEndings(" "))),
            environment.GetValueOrDefault);

        var line = Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        const string Words = "Another copy holds the folder /tmp/a.b/. Close it, or choose another.";
        Assert.Equal((2, $"ZLT 20: {Words}"), (exitCode, line));
        var isDesktop = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
        // Windows and macOS need no display variable: with all three unset a box is expected there
        // but not on Linux. "offscreen" and "dummy" rule it out everywhere.
        Assert.Equal(
            hasDisplay || (isDesktop && driver is null) ? [("ZLT 20", Words)] : [],
            boxes);
    }

    [Fact]
    public void AStackTraceNamesNoFolderOfTheMachineThatBuiltTheGame()
    {
        var checkout = new DirectoryInfo(AppContext.BaseDirectory);
        while (checkout is not null && !File.Exists(Path.Combine(checkout.FullName, "Directory.Build.props")))
        {
            checkout = checkout.Parent;
        }

        var trace = Assert.Throws<StartupException>(() => Read("play")).ToString();

        Assert.NotNull(checkout);
        // Proves that the trace does carry source paths; without them the next check would pass
        // and show nothing.
        Assert.Contains($"{Path.DirectorySeparatorChar}CommandLine.cs:line ", trace);
        Assert.DoesNotContain(checkout.FullName, trace, StringComparison.OrdinalIgnoreCase);
    }

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(folder, "settings.json"), json);

    /// <summary>
    /// The test's arguments come after a valid --data-dir, so the "--data-dir=" case is a second,
    /// empty one that must still be refused.
    /// </summary>
    private AppSettings Read(params string[] args) =>
        SettingsReader.Read(CommandLine.Parse(["--data-dir", folder, .. args]));
}
