using System.Diagnostics;

namespace Zlt20.Workbench;

/// <summary>
/// Runs a command of this workbench in a process of its own, as the game's single instances allow one career to a
/// process, and reads what it prints.
/// </summary>
internal static class WorkbenchProcess
{
    /// <param name="arguments">The command and its options, as they would follow the workbench on a command line.</param>
    /// <returns>The lines that it printed on its standard output, and its exit code.</returns>
    public static async Task<(List<string> Lines, int ExitCode)> RunAsync(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WorkbenchProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)
            ?? throw new InvalidOperationException($"The workbench's {arguments[0]} did not start.");
        List<string> lines = [];
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            lines.Add(line);
        }

        await process.WaitForExitAsync();
        return (lines, process.ExitCode);
    }
}
