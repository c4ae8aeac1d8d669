using System.ComponentModel;
using Zlt20.Desktop.Settings;
using Zlt20.Testing;

namespace Zlt20.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zlt20-").FullName;

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("ZLT20_Server__Name", null);
        Environment.SetEnvironmentVariable("ZLT20_Server__Retries", null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheCommandLineOverridesTheEnvironmentWhichOverridesTheFile()
    {
        WriteFile("""{ "Server": { "Address": "https://example.org/", "Name": "file", "Retries": 1 } }""");
        Environment.SetEnvironmentVariable("ZLT20_Server__Name", "environment");
        Environment.SetEnvironmentVariable("ZLT20_Server__Retries", "2");

        var server = Read("--server:retries", "3").Server;

        Assert.Equal(
            new Server { Address = new Uri("https://example.org/"), Name = "environment", Retries = 3 }, server);
    }

    [Fact]
    public void ATableTakesNewEntriesAndKeepsItsOthers() =>
        Assert.Equal([new("kept", "on"), new("added", "off")], Read("--Switches:added=off").Switches.ToList());

    [Theory]
    [InlineData("--Server:Nmae=x", "no setting 'Server:Nmae'")]
    [InlineData("--Server=x", "no setting 'Server'")]
    [InlineData("--Server:Retries=many", "'Server:Retries' must be a number")]
    [InlineData("--Server:Address=example.org", "'Server:Address' must be a full address")]
    [InlineData("--Server:Name", "needs a value")]
    [InlineData("--data-dir=", "needs a folder")]
    [InlineData("play", "Unexpected argument 'play'")]
    public void ABadArgumentIsNamed(string argument, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Read(argument)).Message);

    [Fact]
    public void ABrokenSettingsFileIsNamed()
    {
        WriteFile("{ \"Server\": ");
        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => Read()).Message);
    }

    [Fact]
    public void TheHelpListsEverySettingWithItsDefault() =>
        Assert.Matches(
            @"--Server:Address\s+--Server:Name\s+--Server:Retries\s+How often\. Default: 5", HelpText.For<Root>());

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ms-msdt:/id")]
    [InlineData("--help")]
    public void OnlyWebAndMailLinksAreOpened(string address)
    {
        var log = new RecordingLog();
        Assert.False(new SystemLinkOpener(log).Open(new Uri(address, UriKind.RelativeOrAbsolute)));
        Assert.StartsWith("Refused", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(folder, "settings.json"), json);

    private Root Read(params string[] args) =>
        SettingsReader.Read<Root>(CommandLine.Parse(["--data-dir", folder, .. args]));

    private sealed record Root
    {
        public Server Server { get; init; } = new();

        public Dictionary<string, string> Switches { get; init; } = new() { ["kept"] = "on" };
    }

    private sealed record Server
    {
        public Uri? Address { get; init; }

        public string Name { get; init; } = "";

        [Description("How often.")]
        public int Retries { get; init; } = 5;
    }
}
