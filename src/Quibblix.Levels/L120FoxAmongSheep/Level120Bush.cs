namespace Quibblix.Levels.L120;

/// <summary>The bush, which can be lifted to look under it but not pushed into the ground, and drops back with a cross.</summary>
sealed class Level120Bush : QuietItem
{
    float originalY;

    public Level120Bush() => (ReadyAfter, Lifts, HomeAtEachDrag) = (0, false, true);

    protected override void BecameReady() => originalY = Node.StagePosition.Y;

    protected override void Follow(Finger finger)
    {
        var y = Node.StagePosition.Y + finger.Delta.Y;
        if (y >= originalY)
            Node.StagePosition = Node.StagePosition with { Y = y };
    }
}
