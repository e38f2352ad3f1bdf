namespace Quibblix.Levels.L119;

/// <summary>
/// A thing that will not save her either. It stays among its neighbours while it is dragged, cannot be raised past a height, and
/// flies back with a cross.
/// </summary>
sealed class GameItemDrag119 : QuietItem
{
    /// <summary>The highest it goes, in its parent's units.</summary>
    const float Top = 202;

    public GameItemDrag119() => Lifts = false;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.Y >= Top)
            Node.Y = Top;
    }
}
