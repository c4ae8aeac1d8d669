using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zlt20.Workbench.Soak;

/// <summary>
/// One year of a soak, from the last title to the next, with the game quit and restarted now and then.
/// </summary>
internal sealed class SoakSeason(TestHost host, CareerDriver career)
{
    /// <summary>A prime, so that over the years a restart meets every kind of step.</summary>
    private const int StepsBetweenRestarts = 23;

    private readonly List<double> dayMilliseconds = [];
    private Dictionary<int, int>? titlesOnOpeningDay;

    /// <returns>What went wrong. Play stops at the first step that logs an error.</returns>
    public async Task<List<string>> PlayAsync()
    {
        var step = career.SeasonNumber;
        do
        {
            if (++step % StepsBetweenRestarts == 0)
            {
                Restart();
            }

            try
            {
                await StepAsync();
                ProseInspector.CheckCareer();
            }
            catch (Exception exception)
            {
                host.Log.Error("A step failed.", exception);
            }

            if (TakeErrors() is [_, ..] errors)
            {
                return errors;
            }
        }
        while (!career.Season.isSeasonComplete());

        career.Reload();
        return [.. LeagueInvariants.CheckCompleteSeason(career, titlesOnOpeningDay ?? []), .. TakeErrors()];
    }

    /// <summary>The season's figures. Its day is the median one, which a busy machine disturbs least.</summary>
    public JsonObject Report()
    {
        var report = new JsonObject { ["season"] = career.SeasonNumber };
        foreach (var (name, average) in career.BoxScoreAverages())
        {
            report[name] = Math.Round(average, 1);
        }

        var wins = career.Clubs.Select(club => career.Season.getTeamStatsById(club.id)?.wins).ToList();
        var slot = new DirectoryInfo(SaveManager.DetermineSavePath(host.Saver.getFolderName(useGameId: true)));
        report["winSpread"] = wins.Max() - wins.Min();
        report["dayMs"] = Math.Round(dayMilliseconds.Order().ElementAt(dayMilliseconds.Count / 2), 1);
        report["saveBytes"] = slot.EnumerateFiles().Sum(file => file.Length);
        return report;
    }

    private void Restart()
    {
        if (career.NextAction == CareerAction.PlayGame)
        {
            career.BeginGame();
        }

        career.Reload();
    }

    private async Task StepAsync()
    {
        var isRegularSeason = career.Season is { isOffseason: false, isPreseason: false, isInPlayoffs: false };
        if (isRegularSeason)
        {
            titlesOnOpeningDay ??= LeagueInvariants.CountTitles(career);
        }

        var isTimed = isRegularSeason && career.NextAction == CareerAction.SettleDay;
        var start = Stopwatch.GetTimestamp();
        await career.StepAsync();
        if (isTimed)
        {
            dayMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private List<string> TakeErrors() => host.Log.TakeErrors().ConvertAll(error => error.ToString());
}
