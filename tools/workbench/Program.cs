/*
 * Builds the command line of the developers' tools: each Create call adds one subcommand to the
 * root, the arguments pick among them, and the invoked command's result becomes the exit code.
 */
using System.CommandLine;
using Zlt20.Workbench.Bench;
using Zlt20.Workbench.Crash;
using Zlt20.Workbench.Damage;
using Zlt20.Workbench.Gallery;
using Zlt20.Workbench.Monkey;
using Zlt20.Workbench.Prose;
using Zlt20.Workbench.Route;
using Zlt20.Workbench.Soak;

var workbench = new RootCommand("Tools for the developers of ZLT 20.")
{
    BalanceCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
    CrashCommand.Create(),
    DamageCommand.Create(),
    MonkeyCommand.Create(),
    ProseCommand.Create(),
    RouteCommand.Create(),
    SoakCommand.Create(),
};

return await workbench.Parse(args).InvokeAsync();
