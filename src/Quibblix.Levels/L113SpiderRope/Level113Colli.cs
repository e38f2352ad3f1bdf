namespace Quibblix.Levels.L113;

/// <summary>The wooden post, where the thread begins, or one of the points the thread must pass on its way up to the mother.</summary>
sealed class Level113Colli : LevelScript, IPressHandler, ICrossingHandler
{
    /// <summary>The post's index, in place of a place on the way.</summary>
    public const int Knob = 10;

    /// <summary>Its place on the way up, from the post.</summary>
    public required int index;

    /// <summary>Whether the finger has passed it in the present attempt.</summary>
    public bool isCollided;

    Level113Ctrl Level => Controller<Level113Ctrl>();

    public void Pressed(Finger finger)
    {
        if (index == Knob && !Level.IsLineDrawn)
            Level.isMouseDownOnKnob = true;
    }

    public void Released(Finger finger)
    {
        if (index == Knob)
            Level.isMouseDownOnKnob = false;
    }

    // A tap alone makes the post give a little; on the way up, the baby looks up where the finger points.
    public void Tapped(Finger finger)
    {
        if (Level.IsLineDrawn)
            return;
        if (index == Knob)
            Level.PostTapped();
        else
            Level.WayTapped();
    }

    public void FingerEntered(Finger finger)
    {
        if (Level.IsLineDrawn || !Level.IsMouseDown || index == Knob || !Level.isMouseDownOnKnob)
            return;
        Level.isMouseOnPath = isCollided = true;
        Level.CheckLineDrawComplete(index);
    }

    public void FingerLeft(Finger finger) => Level.isMouseOnPath = false;
}
