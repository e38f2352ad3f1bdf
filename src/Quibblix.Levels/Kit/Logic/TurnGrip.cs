namespace Quibblix.Levels.Kit;

/// <summary>
/// A grip on something that turns where it is held, such as an arm with a gun in its hand: a drag turns the barrel about the gun's
/// pivot as far as the finger goes round it, within the turns the level allows, and let go, the gun swings back to where it was,
/// unless the level has been completed meanwhile. Turns are those of an <see cref="AimingLine"/>: from straight up, anticlockwise.
/// </summary>
public sealed class TurnGrip(AimingLine aim, float lowest, float highest) : LevelScript, IDragHandler
{
    const double SwingBack = 0.3;

    float rest, offset;

    /// <summary>Whether a finger is turning it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>When a finger takes hold of it, and when it lets go.</summary>
    public event Action? OnPickedUp, OnLetGo;

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        IsHeld = true;
        aim.Gun.CancelTweens();

        // Where the finger took hold need not be on the barrel's line: the barrel keeps its own turn and goes round with the finger.
        offset = Difference(aim.BarrelTurn, TurnTowards(finger));
        OnPickedUp?.Invoke();
    }

    public void Dragged(Finger finger)
    {
        if (IsHeld && !IsCompleted)
            aim.PointAlong(AimingLine.Along(Math.Clamp(TurnTowards(finger) + offset, lowest, highest)));
    }

    public void DragEnded(Finger finger) => LetGo();

    protected override void Begin() => rest = aim.Gun.Angle;

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            LetGo();
    }

    void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        if (!IsCompleted)
            aim.Gun.TurnTo(rest, SwingBack).Eased(Ease.OutBack);
        OnLetGo?.Invoke();
    }

    float TurnTowards(Finger finger) => AimingLine.TurnFromUp(finger.StagePosition - aim.Gun.StagePosition);

    // The shorter way round from one turn to another.
    static float Difference(float to, float from) => ((to - from) % 360 + 540) % 360 - 180;
}
