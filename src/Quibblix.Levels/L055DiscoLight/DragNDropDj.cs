namespace Quibblix.Levels.L055;

/// <summary>The girl, who can be pushed along the floor but will not leave it: a cross at once, and she walks back a moment later.</summary>
sealed class DragNDropDj : QuietItem
{
    const double Sulks = 0.75;

    bool waiting;

    public DragNDropDj() => Lifts = false;

    protected override bool CanDrag => base.CanDrag && !waiting;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsCompleted && !IsHeld)
            Controller<LevelCtrl55>().Vid2.Figure("girl").Perform(Moves.ShakeHead);
    }

    // Along the floor only.
    protected override void Follow(Finger finger) => Node.Shift(new(finger.Delta.X, 0));

    protected override void LetGo()
    {
        if (isWrongRequired)
            CrossAt(Node);
        waiting = true;
        After(Sulks, () =>
        {
            waiting = false;
            FlyHome();
        });
    }
}
