namespace Zlt20.Screens.More;

/// <summary>
/// Holds widgets that help while a layout is being worked on, and keeps them out of sight in every build.
/// </summary>
public sealed class DebugOnlyComponent : Widget
{
    public DebugOnlyComponent() => Active = false;
}
