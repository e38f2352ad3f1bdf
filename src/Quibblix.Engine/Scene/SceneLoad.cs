namespace Quibblix.Engine;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public string Name { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>The scene, once it is there.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDone => Scene is not null;

    /// <summary>Raised when the scene's components have woken and begun. Never raised for a load that was cancelled or threw.</summary>
    public event Action? Completed;

    internal bool Additive { get; }

    internal void Complete(Scene scene)
    {
        (Scene, Progress) = (scene, 1);
        Completed?.Invoke();
    }
}
