namespace Quibblix.Levels.Kit;

/// <summary>A bin that jumps up and opens for a second when tapped, and then shows a cross unless the level was solved meanwhile.</summary>
public sealed class BinItems : LevelScript, IPressHandler
{
    /// <summary>The lid.</summary>
    public required Image RotateObj;

    /// <summary>Shown while the bin is open.</summary>
    public required Node Vfx;

    /// <summary>The closed and the open lid.</summary>
    public required Drawing S1, S2;

    public void Pressed(Finger finger)
    {
        (Node.TakesHits, Node.Y, RotateObj.Drawing, Vfx.Active) = (false, 50, S2, true);
        RotateObj.Node.TurnTo(-60, 0.2);
        After(1, Comp);
    }

    void Comp()
    {
        (Node.TakesHits, Node.Y, RotateObj.Drawing, Vfx.Active) = (true, Node.Parent?.Name == "Level 190" ? -202.5f : -75, S1, false);
        RotateObj.Node.Angle = 0;
        if (!IsCompleted)
            CrossAt(Node);
    }
}
