namespace Quibblix.Levels.L192;

/// <summary>
/// The folded cradle. A drag lifts it at once, but it follows the finger only after a long press in the same touch; brought to its
/// place on the rug, it opens there.
/// </summary>
sealed class CurdleDrag192 : GameItem, IContactHandler
{
    /// <summary>The spot on the rug where the cradle opens.</summary>
    public const string OpensAt = "Curdle Hit";

    public bool longPressed { get; private set; }

    Level192Ctrl lvlCtrl => Controller<Level192Ctrl>();

    public CurdleDrag192() => HomeAtEachDrag = true;

    /// <summary>The long press on it, from the scene.</summary>
    public void LongPressed() => longPressed = true;

    public override void Released(Finger finger) => longPressed = false;

    public override void Tapped(Finger finger)
    {
        // The picture shudders, not the thing that is dragged, so that a drag straight after finds it where it lies.
        if (!IsCompleted && !isMoving && !IsHeld)
            Node.Children[0].Perform(Reactions.Shudder(5));
    }

    protected override void Follow(Finger finger)
    {
        if (longPressed)
            base.Follow(finger);
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == OpensAt && Node.Active)
            lvlCtrl.OpenCurdle();
    }
}
