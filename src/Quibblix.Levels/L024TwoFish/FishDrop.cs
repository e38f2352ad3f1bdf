namespace Quibblix.Levels.L024;

/// <summary>One half of the sea. It counts the fish from the other half, if both fish are being dragged.</summary>
sealed class FishDrop : LevelScript, IDropHandler
{
    public required Node accepted;

    /// <summary>Whether the fish from the other half lies over this one.</summary>
    public required ContactWatch over;

    GameCtrl Level => Controller<GameCtrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (item == accepted && over.IsOn && Level.dragCount > 1)
            Level.FishArrived();
    }
}
