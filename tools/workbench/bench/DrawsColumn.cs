using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Zlt20.Workbench.Bench;

/// <summary>The random numbers that a match draws, as its benchmarks counted them in this run.</summary>
internal sealed class DrawsColumn : IColumn
{
    /// <summary>Set by the benchmarks' setup, which runs in this process.</summary>
    public static string Counted { get; set; } = "?";

    public string Id => nameof(DrawsColumn);

    public string ColumnName => "Draws a match";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => false;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "The mean number of random draws of a match, and its range, over the matches counted";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => Counted;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => Counted;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new DrawsColumn());
    }
}
