using QuorEngine20.Narrative.Mail;

namespace Zlt20.Screens.Tests.Scenes;

/// <summary>
/// Records that are whole each but another career's, and records that are gone: each is found and logged once by its
/// key, and never copied over the backup.
/// </summary>
public sealed class NamedDamageTests : IDisposable
{
    private readonly GameHarness game = new();

    public enum Harm
    {
        /// <summary>Another career's stadiums, whose clubs are not this career's.</summary>
        OtherCareersStadiums,

        /// <summary>Another career's mail, with a player of a club that this league does not have.</summary>
        OtherCareersMail,

        /// <summary>Another career's profile, of a club that this season does not have.</summary>
        OtherCareersProfile,

        /// <summary>Another career's season, with another calendar and without the coach's club.</summary>
        OtherCareersSeason,

        /// <summary>Tomorrow's game day deleted from a career without a backup.</summary>
        ComingDayDeleted,

        /// <summary>Yesterday's game day deleted from a career without a backup, which plays on without it.</summary>
        PastDayDeleted,

        /// <summary>The backup's season cut short, with the career whole: the next backup replaces it.</summary>
        BackupSeasonCut,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Harm.OtherCareersStadiums, "PREFS_STADIUMS", true)]
    [InlineData(Harm.OtherCareersMail, BasePostmanEngine.PREFS_POSTMAN, true)]
    [InlineData(Harm.OtherCareersProfile, DataContainer.PREFS_PLAYER, true)]
    [InlineData(Harm.OtherCareersSeason, DataContainer.PREFS_SEASON, true)]
    [InlineData(Harm.ComingDayDeleted, "tomorrow", true)]
    [InlineData(Harm.PastDayDeleted, "yesterday", false)]
    [InlineData(Harm.BackupSeasonCut, DataContainer.PREFS_SEASON, false)]
    public void EachDamagedRecordIsLoggedOnceByItsKey(Harm harm, string key, bool isDamaged)
    {
        PassThroughLoading();
        var season = game.Career.Season;
        key = key switch
        {
            "tomorrow" => DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[season.currentDay + 1],
            "yesterday" => DataContainer.PREFS_GAMEDAY + season.listGamedaysIds[season.currentDay - 1],
            _ => key,
        };
        var slot = Path.GetDirectoryName(game.Host.PathOf(key))!;
        var backup = slot + "_bck";
        var backupFiles = Directory.GetFiles(backup).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        var errors = game.Provoke(() =>
        {
            game.Restart(whileClosed: () => Apply(harm, key, slot));
            PassThroughLoading();
        });

        var named = errors.Select(error => error.Message).Concat(game.Host.Log.Lines)
            .Where(line => line.StartsWith(key + " in ", StringComparison.Ordinal))
            .ToList();
        Assert.Single(named);
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("()", StringComparison.Ordinal));
        Assert.Equal(isDamaged, game.Screen is DamagedCareerScreen);
        if (isDamaged && harm != Harm.ComingDayDeleted)
        {
            Assert.All(backupFiles, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Join(backup, file.Key))));
        }

        if (harm is not (Harm.ComingDayDeleted or Harm.PastDayDeleted))
        {
            var folder = harm == Harm.BackupSeasonCut ? slot + "_bck" : slot;
            Assert.Single(Directory.GetFiles(folder, $"{key}.binary.damaged-*"));
        }
    }

    private void Apply(Harm harm, string key, string slot)
    {
        var saver = game.Host.Saver;
        var path = game.Host.PathOf(key);
        switch (harm)
        {
            case Harm.OtherCareersStadiums:
                var stadiums = saver.Load<List<Stadium>>(key, useGameId: true)!;
                stadiums.ForEach(stadium => stadium.TeamId = Guid.NewGuid().ToString());
                saver.Save(key, stadiums, useGameId: true);
                break;
            case Harm.OtherCareersMail:
                var mail = saver.Load<List<PostmanMessage>>(key, useGameId: true) ?? [];
                mail.Add(new("mail", "A. Player", "Thanks, coach", "", null, null, Guid.NewGuid().ToString(), false));
                saver.Save(key, mail, useGameId: true);
                break;
            case Harm.OtherCareersProfile:
                saver.Save(key, new PlayerProfile { TeamId = Guid.NewGuid().ToString() }, useGameId: true);
                break;
            case Harm.OtherCareersSeason:
                var season = saver.Load<BasketballSeason>(key, useGameId: true)!;
                season.getTeamById(saver.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.TeamId)!.id = "theirs";
                season.listGamedaysIds = season.listGamedaysIds.ConvertAll(_ => Guid.NewGuid().ToString());
                saver.Save(key, season, useGameId: true);
                break;
            case Harm.ComingDayDeleted or Harm.PastDayDeleted:
                File.Delete(path);
                break;
            case Harm.BackupSeasonCut:
                var backup = Path.Join(slot + "_bck", Path.GetFileName(path));
                File.WriteAllBytes(backup, File.ReadAllBytes(backup)[..^40]);
                return;
        }

        if (harm is Harm.ComingDayDeleted or Harm.PastDayDeleted)
        {
            Directory.Delete(slot + "_bck", recursive: true);
        }
    }

    private void PassThroughLoading()
    {
        game.Do(() => ScreenManager.DisplayScene(SceneNames.Loading));
        game.WaitUntil(
            () => game.App.SceneName == SceneNames.Game && game.App.ScreenManager?.currentScreen is not null);
    }
}
