namespace Quibblix.Engine;

/// <summary>A named set of nodes that is loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Root = new Node(name) { Size = Screen.Size };
        Root.BecomeRootOf(this);
    }

    public Stage Stage { get; }
    public string Name => Root.Name;

    /// <summary>The screen-sized node that holds the scene's own. Moving a node under it moves the node into this scene.</summary>
    public Node Root { get; }
}
