namespace Quibblix.Levels.L192;

/// <summary>
/// The folded cradle. A drag lifts it at once, but it follows the finger only after a long press in the same touch; brought to its
/// place on the rug, it opens there.
/// </summary>
sealed class CradleDrag192 : GameItem
{
    /// <summary>The spot on the rug where the cradle opens.</summary>
    public required Node OpensAt;

    /// <summary>Held long enough in this touch: it follows the finger.</summary>
    public bool IsLongPressed { get; private set; }

    Level192Ctrl LvlCtrl => Controller<Level192Ctrl>();

    public CradleDrag192() => HomeAtEachDrag = true;

    protected override void Wake() => Node.OnContact(other =>
    {
        if (other == OpensAt && Node.Active)
            LvlCtrl.OpenCradle();
    });

    /// <summary>The long press on it, from the scene.</summary>
    public void LongPressed() => IsLongPressed = true;

    public override void Released(Finger finger) => IsLongPressed = false;

    public override void Tapped(Finger finger)
    {
        // The picture shudders, not the thing that is dragged, so that a drag straight after finds it where it lies.
        if (!IsCompleted && !IsMoving && !IsHeld)
            Node.Children[0].Perform(Reactions.Shudder(5));
    }

    protected override void Follow(Finger finger)
    {
        if (IsLongPressed)
            base.Follow(finger);
    }
}
