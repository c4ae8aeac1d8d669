using System.Collections.Concurrent;
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Zlt20.Workbench.Bench;

/// <summary>
/// The processor time of the whole process per frame, beside the wall time per frame, over every frame that a case
/// drew in this run, warm-up included. Processor time above the wall time is work that other threads shared.
/// </summary>
internal sealed class FrameCostColumn(bool isProcessor) : IColumn
{
    private static readonly ConcurrentDictionary<string, FrameCost> Costs = new();

    public string Id => $"{nameof(FrameCostColumn)}.{isProcessor}";

    public string ColumnName => isProcessor ? "CPU/frame" : "Wall/frame";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => isProcessor ? 1 : 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => isProcessor
        ? "Processor time of the whole process per frame, all threads, measured around each frame"
        : "Wall time per frame, measured around each frame like the processor time";

    /// <summary>Set by the benchmarks' cleanup, which runs in this process.</summary>
    public static void Note(string method, string shot, float scale, FrameCost cost) =>
        Costs[Key(method, shot, scale)] = cost;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var parameters = benchmarkCase.Parameters;
        var shot = parameters.Items.FirstOrDefault(item => item.Name is "Shot" or "Play")?.Value?.ToString() ?? "";
        var scale = Convert.ToSingle(parameters["Scale"], CultureInfo.InvariantCulture);
        if (!Costs.TryGetValue(Key(benchmarkCase.Descriptor.WorkloadMethod.Name, shot, scale), out var cost)
            || cost.Frames == 0)
        {
            return "?";
        }

        var time = isProcessor ? cost.Processor : cost.Wall;
        return string.Create(CultureInfo.InvariantCulture, $"{time.TotalMilliseconds / cost.Frames:F3} ms");
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    private static string Key(string method, string shot, float scale) =>
        string.Create(CultureInfo.InvariantCulture, $"{method}|{shot}|{scale}");

    /// <summary>Adds the two columns to a benchmark's summary.</summary>
    public class Config : ManualConfig
    {
        public Config() => AddColumn(new FrameCostColumn(false), new FrameCostColumn(true));
    }
}
