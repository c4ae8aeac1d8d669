namespace Zlt20.Ui.Navigation;

/// <summary>Replaces everything in the window by a scene, given by name.</summary>
public interface ISceneLoader
{
    void Load(string name);

    /// <summary>Lets the present scene draw once more, taking no input, and then replaces it.</summary>
    Task LoadAsync(string name);
}
