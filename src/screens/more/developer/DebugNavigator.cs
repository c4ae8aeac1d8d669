namespace Zlt20.Screens.More;

/// <summary>Marks a scene with the name of a screen under development. It opens nothing.</summary>
public sealed class DebugNavigator : Widget
{
    public string ScreenToGo { get; init; } = "";
}
