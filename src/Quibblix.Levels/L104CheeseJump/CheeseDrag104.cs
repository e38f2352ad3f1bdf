namespace Quibblix.Levels.L104;

/// <summary>
/// Slides the cheese along the table. A rat that stands on it, or beside it in its way, is put down at its thin end instead,
/// and the cheese stays. All places are in the units of the table's group, where the table's top is at 0.
/// </summary>
sealed class CheeseDrag104 : LevelScript, IDragHandler
{
    public required Node rat;

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        var target = Node.X + finger.Delta.X;
        if (rat.X > target - 40 && rat.X is > -50 and < 260 && rat.Y is > -5 and < 85)
            rat.Position = new(target - 45, Node.Y);
        else if (target is > -15 and < 200)
            Node.X = target;
    }

    public void DragEnded(Finger finger) { }
}
