namespace Zlt20.Ui.Services;

public static class SceneObjectUtils
{
    /// <summary>The shallowest widget of that name, starting with the parent itself.</summary>
    public static Widget? FindDeepChild(Widget parent, string name) =>
        BreadthFirst(parent).FirstOrDefault(widget => widget.Name == name);

    /// <summary>A widget and all it holds, active or not, level by level.</summary>
    public static IEnumerable<Widget> BreadthFirst(Widget parent)
    {
        var queue = new Queue<Widget>([parent]);
        while (queue.TryDequeue(out var widget))
        {
            yield return widget;
            foreach (var child in widget.Children)
            {
                queue.Enqueue(child);
            }
        }
    }
}
