namespace Quibblix.Levels.L037;

/// <summary>Counts once when tapped. A press that pushes it about does not count.</summary>
sealed class Egg : TapOrDrag
{
    public Egg() => Borders = new(new(-310, -420), new(310, -110));

    public bool IsSelected { get; private set; }

    // To the front, so that it cannot be lost behind the hen.
    public override void DragBegan(Finger finger) => Node.SiblingIndex = Node.Parent!.Children.Count - 1;

    protected override void Tap()
    {
        if (IsSelected)
            return;
        IsSelected = Node["counted"].Visible = true;
        Node.Perform(Reactions.Bounce);
        Controller<Level37Ctrl>().CountEgg();
    }
}
