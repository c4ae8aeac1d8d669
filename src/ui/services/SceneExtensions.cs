namespace Zlt20.Ui.Services;

public static class SceneExtensions
{
    /// <summary>Destroys the active children of a container. Inactive ones stay.</summary>
    public static void DestroyAllChildren(this Widget? container) => Logger.Guard(() =>
    {
        foreach (var child in container?.Children.Where(child => child.Active).ToList() ?? [])
        {
            child.Destroy();
        }
    });

    /// <summary>The screen that a widget is part of; none until it has been added to one.</summary>
    public static AbstractScreen? FindScreen(this Widget widget) =>
        widget.SelfAndAncestors().OfType<AbstractScreen>().FirstOrDefault();
}
