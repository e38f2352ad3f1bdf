namespace Quibblix.Levels.L043;

/// <summary>The finished egg, which can be pushed about in front of the barn, within a box, and stays where it is left.</summary>
sealed class Level43Drop : LevelScript, IPressHandler, IDragHandler
{
    static readonly Area Box = new(new(-304, -400), new(-164, -101));

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(PaintedEggMoves.Rocking);
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        var place = Node.StagePosition + finger.Delta;
        Node.StagePosition = new(Bounded(place.X, Box.Min.X, Box.Max.X), Bounded(place.Y, Box.Min.Y, Box.Max.Y));
    }

    public void DragEnded(Finger finger) { }

    // A value at the upper bound or past it ends one unit short of it; one at the lower bound or past it, on it.
    static float Bounded(float value, float least, float most) => value >= most + 1 ? most : value <= least ? least : value;
}
