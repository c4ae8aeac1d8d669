using System.Diagnostics;

namespace Zlt20.Workbench.Bench;

/// <summary>The processor time of the whole process and the wall time that frames took, summed.</summary>
internal sealed class FrameCost
{
    public long Frames { get; private set; }

    public TimeSpan Processor { get; private set; }

    public TimeSpan Wall { get; private set; }

    public void Measure(Action frame)
    {
        var processor = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        frame();
        Wall += Stopwatch.GetElapsedTime(start);
        Processor += Environment.CpuUsage.TotalTime - processor;
        Frames++;
    }
}
