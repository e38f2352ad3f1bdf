namespace Quibblix.Game.Levels.L037;

/// <summary>Counts once when tapped. A press that pushes it about does not count.</summary>
sealed class Egg : DragAndDrop, IPressHandler
{
    bool isDragging;

    public Egg() => Borders = new(new(-310, -420), new(310, -110));

    public bool isSelected { get; private set; }

    // To the front, so that it cannot be lost behind the hen.
    public override void DragBegan(Finger finger) => Node.SiblingIndex = Node.Parent!.Children.Count - 1;

    public override void Dragged(Finger finger)
    {
        isDragging = true;
        base.Dragged(finger);
    }

    public void Released(Finger finger)
    {
        if (!isDragging && !isSelected)
            Select();
        isDragging = false;
    }

    void Select()
    {
        isSelected = Node["counted"].Visible = true;
        Node.Perform(Reactions.Bounce);
        Node.FindAbove<Level37Ctrl>()!.CountEgg();
    }
}
