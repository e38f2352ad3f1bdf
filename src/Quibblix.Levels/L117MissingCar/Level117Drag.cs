namespace Quibblix.Levels.L117;

/// <summary>
/// The bush: it stays put until it has once been held for longer than the threshold, and from then on goes with every drag,
/// sideways freely and up or down only within the strip of pavement and verge it grows on.
/// </summary>
sealed class Level117Drag : HoldToDrag
{
    public Level117Drag() => durationThreshold = 0.3f;

    /// <summary>How far above its foot the bush's middle lies, which the strip is measured by.</summary>
    public required float middle;

    /// <summary>The strip its middle stays in: a y of -100 or more becomes -101, one of -363 or less becomes -364.</summary>
    public const float Highest = -101, Lowest = -364;

    public bool IsFree => LongPressTriggered;

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered)
            return;
        var at = Node.StagePosition + finger.Delta;
        var y = at.Y + middle;
        y = y >= Highest + 1 ? Highest : y <= Lowest + 1 ? Lowest : y;
        at = new(Math.Clamp(at.X, -Screen.Width / 2f, Screen.Width / 2f), y - middle);
        Node.StagePosition = at;
    }
}
