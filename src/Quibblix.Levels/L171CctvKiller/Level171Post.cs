namespace Quibblix.Levels.L171;

/// <summary>
/// The lamp post in front of the camera. It stays planted until it has been held for a moment; from then on every drag slides it
/// sideways along the pavement, within a short band, and it stays where it is let go.
/// </summary>
sealed class Level171Post : HoldToDrag
{
    /// <summary>Its height on the pavement, and the band it slides in: an x of -287 or less becomes -289, one of -236 or more -237.</summary>
    public const float Y = -20, Leftmost = -289, Rightmost = -237;

    /// <summary>The hold that loosens it, the one in the hint.</summary>
    public Level171Post() => durationThreshold = 1;

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered)
            return;
        var x = Node.X + finger.Delta.X;
        x = x <= Leftmost + 2 ? Leftmost : x >= Rightmost + 1 ? Rightmost : x;
        Node.Position = new(x, Y);
    }
}
