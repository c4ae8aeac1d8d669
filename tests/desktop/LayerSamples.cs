using QuorEngine20.Core.Helpers;
using QuorEngine20.Core.Store;
using static QuorEngine20.Basketball.Career.BasketballDataContainer;

namespace Zlt20.Screens.LayerSamples;

// Each type reaches, or keeps away from, what a screen may not use, in one way that the source can hide. They are in
// a namespace of the screens, so that the rules for the screens hold them.

internal static class FlushesTheStore
{
    public static void Run() => SaveManager.Flush();
}

internal static class ReadsABareInstance
{
    public static object Run() => Instance;
}

internal static class ReadsTheCareerItIsHanded
{
    public static object Run(DataContainer career) => career.RequirePlayer();
}

internal static class ReadsTheSaverOfTheCareerItIsHanded
{
    public static object Run(DataContainer career) => career.DataSaver;
}

internal static class StartsATask
{
    public static Task Run() => Task.Run(() => { });
}

internal static class StartsAThread
{
    public static void Run() => new Thread(() => { }).Start();
}

internal static class StartsABackgroundWorker
{
    public static Task Run() => BackgroundWork.Run(() => { });
}
