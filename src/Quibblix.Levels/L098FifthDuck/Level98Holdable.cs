namespace Quibblix.Levels.L098;

/// <summary>
/// Something that must be held for a moment before it can be dragged. The hold is needed once: from then on every drag moves it.
/// </summary>
abstract class Level98Holdable : HoldToDrag
{
    protected Level98Holdable() => durationThreshold = 0.3f;
}

/// <summary>The landscape, which slides sideways between its ends once it has been held.</summary>
sealed class Level98Bg : Level98Holdable
{
    /// <summary>How far it goes either way.</summary>
    public const float Leftmost = -444, Rightmost = 409;

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered)
            return;
        var x = Node.X + finger.Delta.X;
        Node.Position = new(x <= Leftmost + 1 ? Leftmost : x >= Rightmost + 1 ? Rightmost : x, 0);
    }
}

/// <summary>The rowing boat, which slides along the pond once it has been held, but not while a duck is held.</summary>
sealed class Level98Boat : Level98Holdable
{
    /// <summary>How far it goes either way, and the line of water it floats on, in the landscape's units.</summary>
    public const float Leftmost = -33, Rightmost = 409, Afloat = -62;

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered || ItemHeld)
            return;
        var x = Node.X + finger.Delta.X;
        Node.Position = new(x <= Leftmost + 1 ? Leftmost : x >= Rightmost + 1 ? Rightmost : x, Afloat);
    }
}
