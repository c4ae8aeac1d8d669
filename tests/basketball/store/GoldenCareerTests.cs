using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;

namespace QuorEngine20.Basketball.Tests.Store;

/// <summary>
/// A career saved by an earlier build, a few days into its first season with the coach's game left mid-match, and the
/// global records beside it. Every later build must read it whole, and must write back the fields that it holds: a
/// stored field or type that is renamed, or a new field that every save would carry, fails here instead of in a
/// player's career. So does a value that is not read back as it was written, as a field written under another name
/// would be, even one that some other type of the record has.
/// </summary>
/// <remarks>
/// The files are written anew, on purpose only, by running these tests with <c>ZLT20_WRITE_GOLDEN_CAREER=1</c>
/// (<c>dotnet test tests/basketball --filter GoldenCareerTests</c>): after a change to what a save holds that is meant,
/// once it is known that careers saved before it still open (a field that they lack gets a default that suits them,
/// and one that they have and the game no longer reads is not needed). The facts that the tests check then change
/// with the career, and are updated by hand.
/// </remarks>
public sealed class GoldenCareerTests : IDisposable
{
    private const string WriteVariable = "ZLT20_WRITE_GOLDEN_CAREER";
    private const string SettingsKey = "PREFS_SETTINGS";
    private const string GlobalFolder = "Save";
    private const string SlotPrefix = "Save_";

    private static readonly byte[] Signature = "ZLT20 record 1\n"u8.ToArray();

    // Written once for all the tests of a run, which then read the same career.
    private static bool hasWritten;

    private readonly TestHost host;

    public GoldenCareerTests()
    {
        var isWriting = Environment.GetEnvironmentVariable(WriteVariable) == "1";
        if (isWriting && !hasWritten)
        {
            Write(SourceFolder());
            hasWritten = true;
        }

        var source = isWriting ? SourceFolder() : Path.Combine(AppContext.BaseDirectory, "store", "golden-career");
        Golden = ReadGolden(source);
        var folder = Directory.CreateTempSubdirectory("zlt20-golden-").FullName;
        foreach (var record in Golden)
        {
            var path = Path.Combine(folder, "ZLT20", record.Folder, record.Key + ".binary");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Encode(record.Type, record.Value));
        }

        host = new TestHost(dataFolder: folder);
        Career = new BasketballCareer(host);
        Career.StartEngine();
    }

    private IReadOnlyList<GoldenRecord> Golden { get; }

    private BasketballCareer Career { get; }

    public void Dispose()
    {
        var folder = host.DataFolder;
        try
        {
            host.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheCareerOpensWholeWithWhatItHeld()
    {
        var container = DataContainer.Instance;
        Assert.Empty(container.DataSaver.ListDamagedKeys());
        Assert.Contains(Golden, record => record.Folder == GlobalFolder);

        var slot = Assert.Single(container.GetListGameSaves() ?? []);
        Assert.Equal(slot.GameId, container.GetLastGameSaveId());
        Assert.Equal("The Portland Beacons", slot.TeamName);
        Assert.Equal("The Portland Beacons", Career.CoachTeam.teamCompleteName);

        Assert.Equal(1, container.RequirePlayer().SeasonsCount);
        Assert.False(Career.Season.isPreseason);
        Assert.Equal(3, Career.Season.currentDay);
        Assert.Equal(20, Career.Clubs.Count);
        Assert.Equal(12, Career.CoachTeam.ListPlayers.Count);
        var first = Career.CoachTeam.ListPlayers[0];
        Assert.Equal(("Femi", "Uzoma"), (first.FirstName, first.name));

        var game = BasketballDataContainer.Instance.GetCurrentGame();
        Assert.NotNull(game);
        Assert.False(game.IsFinished);
        Assert.Equal((2, 48, 61), (game.CurrentQuarter, game.HomeTeamScore, game.VisitorTeamScore));
        Assert.Contains(Career.CoachTeam.id, new[] { game.HomeTeam.id, game.VisitorTeam.id });

        var settings = container.DataSaver.Load<GameSettings>(SettingsKey, useGameId: false);
        Assert.NotNull(settings);
        Assert.True(settings.HasAcceptedTerms);
    }

    [Fact]
    public void EachRecordIsWrittenBackWithTheFieldsThatItHeld()
    {
        var saver = DataContainer.Instance.DataSaver;
        List<string> drifts = [];
        foreach (var record in Golden)
        {
            var useGameId = record.Folder != GlobalFolder;
            var value = saver.Load<object>(record.Key, useGameId);
            Assert.NotNull(value);
            saver.Save(record.Key, value, useGameId);

            var (type, json) = Decode(File.ReadAllBytes(host.PathOf(record.Key, useGameId)));
            var (expected, actual) = (FieldNames(record.Value), FieldNames(json));
            if (type != record.Type || !expected.SetEquals(actual))
            {
                drifts.Add(
                    $"{record.Key}: stored as {type}, was {record.Type}; "
                    + $"new fields [{string.Join(", ", actual.Except(expected).Order())}], "
                    + $"lost fields [{string.Join(", ", expected.Except(actual).Order())}]");
            }
            else if (FirstDifference(record.Value, json, "") is { } path)
            {
                drifts.Add($"{record.Key}: read back otherwise than it was written, first at {path}");
            }
        }

        Assert.True(
            drifts.Count == 0,
            "What a save holds has changed, so careers saved before may not open as they were:\n"
            + string.Join("\n", drifts)
            + "\nIf the change is meant and old careers are known to survive it, write the files anew with "
            + $"{WriteVariable}=1 dotnet test tests/basketball --filter {nameof(GoldenCareerTests)}, "
            + "and check the facts.");
    }

    /// <summary>The path of the first value that differs between two records, field by field; none when they agree.</summary>
    private static string? FirstDifference(JsonNode? expected, JsonNode? actual, string path)
    {
        switch (expected, actual)
        {
            case (JsonObject was, JsonObject now):
                foreach (var name in was.Select(field => field.Key).Union(now.Select(field => field.Key)))
                {
                    var (before, after) = (was[name], now[name]);
                    if (!was.ContainsKey(name) || !now.ContainsKey(name))
                    {
                        return $"{path}.{name}";
                    }

                    if (FirstDifference(before, after, $"{path}.{name}") is { } inner)
                    {
                        return inner;
                    }
                }

                return null;
            case (JsonArray was, JsonArray now):
                for (var index = 0; index < Math.Max(was.Count, now.Count); index++)
                {
                    if (index >= was.Count || index >= now.Count)
                    {
                        return $"{path}[{index}]";
                    }

                    if (FirstDifference(was[index], now[index], $"{path}[{index}]") is { } inner)
                    {
                        return inner;
                    }
                }

                return null;
            default:
                return JsonNode.DeepEquals(expected, actual) ? null : path.Length > 0 ? path : "the record itself";
        }
    }

    /// <summary>The names of the fields anywhere in a value, but for the serializer's own.</summary>
    private static HashSet<string> FieldNames(JsonNode? node)
    {
        HashSet<string> names = new(StringComparer.Ordinal);
        Collect(node);
        return names;

        void Collect(JsonNode? next)
        {
            switch (next)
            {
                case JsonObject fields:
                    foreach (var (name, field) in fields)
                    {
                        if (!name.StartsWith('$'))
                        {
                            names.Add(name);
                        }

                        Collect(field);
                    }

                    break;
                case JsonArray items:
                    foreach (var item in items)
                    {
                        Collect(item);
                    }

                    break;
            }
        }
    }

    private static List<GoldenRecord> ReadGolden(string root) =>
    [
        .. Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path =>
            {
                var file = JsonNode.Parse(File.ReadAllText(path))!;
                return new GoldenRecord(
                    Path.GetFileName(Path.GetDirectoryName(path)!),
                    Path.GetFileNameWithoutExtension(path),
                    file["type"]!.GetValue<string>(),
                    file["value"]);
            }),
    ];

    private static byte[] Encode(string type, JsonNode? value)
    {
        byte[] record =
        [
            .. Signature, .. Encoding.UTF8.GetBytes(type), (byte)'\n',
            .. Encoding.UTF8.GetBytes(value?.ToJsonString() ?? "null"), 0, 0, 0, 0,
        ];
        BinaryPrimitives.WriteUInt32LittleEndian(record.AsSpan(^4), Checksum(record.AsSpan(..^4)));
        return record;
    }

    private static (string Type, JsonNode? Value) Decode(byte[] record)
    {
        Assert.True(record.AsSpan().StartsWith(Signature), "The record's first line has changed.");
        Assert.Equal(
            BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(^4)), Checksum(record.AsSpan(..^4)));
        var body = record.AsSpan(Signature.Length..^4);
        var typeEnd = body.IndexOf((byte)'\n');
        return (Encoding.UTF8.GetString(body[..typeEnd]), JsonNode.Parse(body[(typeEnd + 1)..]));
    }

    /// <summary>CRC-32C, as the records end with.</summary>
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc = BitOperations.Crc32C(crc, next);
        }

        return ~crc;
    }

    /// <summary>Plays the career with this build and writes its records, as JSON, over the checked-in ones.</summary>
    private static void Write(string target)
    {
        using (var player = new TestHost())
        {
            var career = new BasketballCareer(player);
            career.Found();
            Task.Run(() => career.PlayUntilAsync(season =>
                    season is { isPreseason: false, isOffseason: false, currentDay: >= 3 }
                    && career.NextAction == CareerAction.PlayGame))
                .GetAwaiter().GetResult();
            career.BeginGame();
            DataContainer.Instance.DataSaver.Save(
                SettingsKey, new GameSettings { HasAcceptedTerms = true }, useGameId: false);
            SaveManager.Flush();
            EngineHost.Stop();

            if (Directory.Exists(target))
            {
                Directory.Delete(target, recursive: true);
            }

            var store = Path.Combine(player.DataFolder, "ZLT20");
            foreach (var path in Directory.EnumerateFiles(store, "*.binary", SearchOption.AllDirectories))
            {
                var folder = Path.GetFileName(Path.GetDirectoryName(path)!);
                var isSlot = folder.StartsWith(SlotPrefix, StringComparison.Ordinal)
                    && !folder.EndsWith("_bck", StringComparison.Ordinal);
                if (folder != GlobalFolder && !isSlot)
                {
                    continue;
                }

                var (type, value) = Decode(File.ReadAllBytes(path));
                var file = new JsonObject { ["type"] = type, ["value"] = value };
                var destination = Path.Combine(target, folder, Path.GetFileNameWithoutExtension(path) + ".json");
                Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
                File.WriteAllText(destination, file.ToJsonString() + "\n");
            }
        }
    }

    /// <summary>The checked-in files, found above the test's output by the repository's solution.</summary>
    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zlt20.slnx")))
        {
            folder = folder.Parent;
        }

        return folder is null
            ? throw new DirectoryNotFoundException("The tests run outside the repository, so they cannot write it.")
            : Path.Combine(folder.FullName, "tests", "basketball", "store", "golden-career");
    }

    private sealed record GoldenRecord(string Folder, string Key, string Type, JsonNode? Value);
}
