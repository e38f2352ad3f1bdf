namespace Quibblix.Levels.L093;

/// <summary>Something in the sky that can be pulled down but no higher than its mark, and that goes back with a cross.</summary>
sealed class Level93Drag : QuietItem
{
    /// <summary>The height it cannot reach.</summary>
    public required Node toplimit;

    public Level93Drag() => (HomeAtEachDrag, isVibrate) = (true, true);

    // A move that would take it up to its mark is dropped whole.
    protected override void Follow(Finger finger)
    {
        if (Node.StagePosition.Y + finger.Delta.Y < toplimit.StagePosition.Y)
            Node.Shift(finger.Delta);
    }

    // It waits a step before it goes back.
    protected override void LetGo()
    {
        IsMoving = true;
        Run(Back());
    }

    IEnumerable<Wait> Back()
    {
        yield return Wait.NextStep;
        base.LetGo();
    }
}
