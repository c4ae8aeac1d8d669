using System.CommandLine;
using Zlt20.Workbench.Bench;

var workbench = new RootCommand("Tools for the developers of ZLT 20.")
{
    BenchCommand.Create(),
};

return await workbench.Parse(args).InvokeAsync();
