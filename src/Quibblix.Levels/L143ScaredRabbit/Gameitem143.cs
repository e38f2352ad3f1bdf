namespace Quibblix.Levels.L143;

/// <summary>
/// The tip of the low branch. It is stiff: it shivers under a finger, and only after a hold of a second does a drag bend the branch
/// with it; from then on every drag does. Let go short of the girl's hands, it springs back up with a cross.
/// </summary>
sealed class Gameitem143 : HoldToDrag
{
    public required Node Branch;

    public required Sound CreakSound;

    public bool isWrongRequired = true;

    /// <summary>Set by the hold, and never cleared.</summary>
    public bool IsHolding { get; private set; }

    bool isMoving, isDragged;
    Vector2 originalPos;

    Level143Ctrl Level => Controller<Level143Ctrl>();

    protected override void Wake()
    {
        onLongPress = DragLongPress;
        onPointerDown = () =>
        {
            ItemHeld = true;
            if (!IsHolding && !IsCompleted)
                Branch.Perform(ScaredRabbitClips.Straining);
        };
        onPointerUp = () => ItemHeld = isDragged;
    }

    /// <summary>Bound to the hold on the branch.</summary>
    public void DragLongPress()
    {
        if (IsHolding || IsCompleted)
            return;
        IsHolding = true;
        Audio.PlaySoundLevel3(CreakSound, 0.8f);
        var loosened = Node.Parent!.Add(Effects.Sparkles.Playing().At(Node.Position).Scaled(0.8f));
        After(1.2, loosened.Discard);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        (ItemHeld, isDragged, originalPos) = (true, true, Node.StagePosition);
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !IsHolding)
            return;
        Node.Shift(finger.Delta);
        var reach = Node.StagePosition - ScaredRabbitClips.Pivot;
        var tip = ScaredRabbitClips.Tip;
        var angle = (MathF.Atan2(reach.Y, reach.X) - MathF.Atan2(tip.Y, tip.X)) * 180 / MathF.PI;
        Branch.Angle = Math.Clamp((angle + 540) % 360 - 180, 0, ScaredRabbitClips.Bent);
    }

    public override void DragEnded(Finger finger)
    {
        (ItemHeld, isDragged) = (false, false);
        if (IsCompleted || Level.isBranchDrag)
            return;
        isMoving = true;
        Node.MoveTo(originalPos, 0.2).Then(() => isMoving = false);
        Branch.TurnTo(0, 0.35).Eased(Ease.OutBack);
        if (isWrongRequired)
            CrossAt(Node);
        if (!IsVibrationOff)
            Vibrate();
    }
}
