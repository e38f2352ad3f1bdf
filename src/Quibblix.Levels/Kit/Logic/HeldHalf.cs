namespace Quibblix.Levels.Kit;

/// <summary>Keeps count for two halves that move apart only while a finger holds each of them.</summary>
public interface IHeldHalves
{
    /// <summary>Both halves have been held at once; a lifted finger takes it back.</summary>
    bool ReadyforDoubleTouch { get; set; }

    bool LeftDrag { get; set; }

    bool RightDrag { get; set; }
}

/// <summary>
/// One of two halves of a thing that is pulled apart with two fingers. It tells its pair while a finger holds it, follows that finger
/// only once both halves are held, and goes back to its place when the finger lets it go. One finger alone only gets a reaction.
/// </summary>
public abstract class HeldHalf : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Where it sits at the start.</summary>
    public Vector2 StartPosition { get; private set; }

    protected abstract IHeldHalves Pair { get; }

    protected abstract bool IsLeft { get; }

    /// <summary>Whether the halves have stopped following fingers for good.</summary>
    protected virtual bool Stopped => false;

    protected override void Begin() => StartPosition = Node.StagePosition;

    public void Pressed(Finger finger)
    {
        Hold(true);
        if (!IsCompleted && !Stopped)
            Touched();
    }

    /// <summary>The reaction to a finger landing on it.</summary>
    protected abstract void Touched();

    public void Released(Finger finger)
    {
        Hold(false);
        Pair.ReadyforDoubleTouch = false;
    }

    // Declared here so that a level's own tap is the one the finger reaches, not the interface's empty one.
    public virtual void Tapped(Finger finger) { }

    /// <summary>How many drags of it have begun since the level loaded.</summary>
    public int Drags { get; private set; }

    // The drop under the finger must see through it.
    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        Drags++;
    }

    public void Dragged(Finger finger)
    {
        if (Pair.ReadyforDoubleTouch && !Stopped)
            Move(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.StagePosition = StartPosition;
    }

    /// <summary>Follows the finger by one step.</summary>
    protected abstract void Move(Vector2 delta);

    void Hold(bool held)
    {
        if (IsLeft)
            Pair.LeftDrag = held;
        else
            Pair.RightDrag = held;
    }
}
