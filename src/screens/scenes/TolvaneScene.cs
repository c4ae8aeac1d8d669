namespace Zlt20.Screens.Scenes;

/// <summary>
/// All that the window shows at one time. What a scene sets up lives in the containers, and outlasts it.
/// </summary>
public abstract class TolvaneScene : Widget
{
    /// <summary>Called once, when the scene has taken the window.</summary>
    public abstract void Start();
}
