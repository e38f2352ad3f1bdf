using static Quibblix.Levels.L145.PiggyBirthdayClips;

namespace Quibblix.Levels.L145;

/// <summary>
/// The tip of the elephant's trunk. Dragged, the trunk swings and curls towards the finger; let go short of the air above the
/// elephant's brow, it drops back with a cross. Once the tip is up there, the trunk stays and the elephant takes over.
/// </summary>
sealed class Gameitem145 : LevelScript, IPressHandler, IDragHandler
{
    public required Node trunk, trunkTip;

    /// <summary>Where the trunk hangs at rest, for the cross, which would turn with the trunk itself.</summary>
    public required Node crossAt;

    public bool isWrongRequired = true;

    bool isMoving, isDragged;

    Level145Ctrl Level => Controller<Level145Ctrl>();

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger) => ItemHeld = isDragged;

    public void Tapped(Finger finger)
    {
        if (!IsCompleted && !finger.IsDragging)
            trunk.Perform(Reactions.Wobble);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving || Level.IsCheckHit)
            return;
        (ItemHeld, isDragged) = (true, true);
    }

    public void Dragged(Finger finger)
    {
        if (!isDragged || IsCompleted || isMoving || Level.IsCheckHit)
            return;
        Raise(RaiseTowards(finger.StagePosition));
    }

    public void DragEnded(Finger finger)
    {
        (ItemHeld, isDragged) = (false, false);
        if (IsCompleted || Level.IsCheckHit)
            return;
        isMoving = true;
        trunk.TurnTo(0, 0.2).Eased(Ease.OutBack);
        trunkTip.TurnTo(0, 0.2).Eased(Ease.OutBack).Then(() =>
        {
            isMoving = false;
            if (!IsVibrationOff)
                Vibrate();
        });
        if (isWrongRequired)
            CrossAt(crossAt);
    }

    void Raise(float raise)
    {
        trunk.Angle = raise * RootShare;
        trunkTip.Angle = raise * TipShare;
    }
}
