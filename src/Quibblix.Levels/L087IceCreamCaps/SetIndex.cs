namespace Quibblix.Levels.L087;

/// <summary>Brings its node in front of its siblings, each time the node comes on show.</summary>
sealed class SetIndex : Component
{
    protected override void SwitchedOn() => SetIndexFn();

    public void SetIndexFn() => Node.SiblingIndex = Node.Parent!.Children.Count - 1;
}
