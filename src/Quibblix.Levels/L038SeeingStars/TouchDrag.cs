namespace Quibblix.Levels.L038;

/// <summary>A thing that does not help: a cross shows when it is let go, and again when it is back in its place.</summary>
sealed class TouchDrag : QuietItem
{
    public TouchDrag() => isWrongRequired = false;

    public override void Released(Finger finger)
    {
        if (!IsCompleted)
            CrossAt(Node);
    }

    protected override void Returned() => CrossAt(Node);
}
