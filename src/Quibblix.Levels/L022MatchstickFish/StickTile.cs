namespace Quibblix.Levels.L022;

/// <summary>A matchstick. It keeps its slant, and stays where it is let go.</summary>
sealed class StickTile : DragAndDrop
{
    public required int tileType;
    public required Level22Ctrl lvlCtrl;

    bool IsFrozen => IsCompleted || lvlCtrl.IsFailed;

    public override void DragBegan(Finger finger)
    {
        if (!IsFrozen)
            Node.BringToFront();
    }

    public override void Dragged(Finger finger)
    {
        if (!IsFrozen)
            base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (!IsFrozen)
            lvlCtrl.PutDown(this);
    }
}
