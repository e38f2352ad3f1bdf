namespace Quibblix.Levels.Kit;

/// <summary>
/// A button on the screen that acts for as long as it is held, such as an arrow that pushes a ball. It sinks in while held, since
/// a player must see that the press took.
/// </summary>
public abstract class HoldButton : LevelScript, IPressHandler
{
    const float Sunk = 0.92f;

    Vector2 restingScale;

    /// <summary>Whether a finger is on it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A finger has come down on it.</summary>
    protected virtual void Down() { }

    /// <summary>Called once a step while it is held.</summary>
    protected virtual void WhileHeld() { }

    /// <summary>The finger has lifted, or the level has ended under it.</summary>
    protected virtual void Up() { }

    public void Pressed(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        (IsHeld, restingScale) = (true, Node.Scale);
        Node.Scale = restingScale * Sunk;
        Down();
    }

    public void Released(Finger finger) => LetGo();

    protected override void Step()
    {
        if (!IsHeld)
            return;
        if (IsCompleted)
            LetGo();
        else
            WhileHeld();
    }

    void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Node.Scale = restingScale;
        Up();
    }
}
