namespace Quibblix.Levels.L178;

/// <summary>
/// The fly swatter. While it is held the fly hops away from it along its spots; let go, it flies back with a cross, and until the
/// bowl is upside down the fly comes back to the fruit.
/// </summary>
sealed class DragBat2 : QuietItem, IContactHandler
{
    public required Node Bug;
    public required Node[] BugPos;
    public required Level178Ctrl L178;

    /// <summary>Its trigger, on only while a finger holds it.</summary>
    public required Collider Trigger;

    public int CurrentPos { get; private set; } = 1;

    protected override void Wake() => Trigger.Enabled = false;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        Trigger.Enabled = true;
    }

    public override void Released(Finger finger) => Trigger.Enabled = false;

    public void ContactBegan(Collider other)
    {
        if (L178.Rotate || TouchBat.NextSpot(CurrentPos, other) is var next && next == CurrentPos)
            return;
        Bug.MoveTo(BugPos[CurrentPos = next], 0.25);
    }

    protected override void LetGo() => FlyHome();

    protected override void Returned() => TweenComplete();

    public void TweenComplete()
    {
        CrossAt(Node);
        if (L178.Rotate)
            return;
        Bug.MoveTo(BugPos[1], 0.25);
        CurrentPos = 1;
    }
}
