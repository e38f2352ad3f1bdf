namespace Quibblix.Levels.L200;

/// <summary>
/// An iron bar of the cell door. Held a moment, it frees every bar; from then on any drag sends it sliding to its open place behind
/// a pillar, by itself, and it never comes back.
/// </summary>
abstract class Level200Slider : HoldToDrag
{
    Level200Ctrl L200Ctrl => Controller<Level200Ctrl>();

    /// <summary>Its open place.</summary>
    public required Node TargetPos;

    public required Sound DropSound;

    bool sliding;

    protected Level200Slider()
    {
        durationThreshold = 0.3f;
        onPointerDown = Rattle;
        onLongPress = () => L200Ctrl.FreeBars();
    }

    /// <summary>Whether it has arrived at its open place.</summary>
    public bool IsOpen => Vector2.Distance(Node.StagePosition, TargetPos.StagePosition) < 0.5f;

    // It rattles in its rails at a touch; held, it frees them all.
    void Rattle()
    {
        ItemHeld = true;
        Node.Perform(IronBarsClips.Rattling);
        Audio.PlaySoundLevel3(Sounds.Clink, 0.5f);
    }

    public override void DragBegan(Finger finger)
    {
        if (!IsCompleted)
            ItemHeld = true;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !(LongPressTriggered || L200Ctrl.ReadyToMove))
            return;
        L200Ctrl.ShowHope();

        // One slide however long the drag: it does not follow the finger, and it clangs once, when it arrives.
        if (sliding || IsOpen)
            return;
        sliding = true;
        Node.MoveTo(TargetPos.StagePosition, 0.35).Then(EndTweenSound);
    }

    public override void DragEnded(Finger finger) => ItemHeld = false;

    void EndTweenSound()
    {
        Audio.PlaySoundLevel1(DropSound, 1);
        L200Ctrl.BarOpened();
    }
}

/// <summary>The left bar.</summary>
sealed class Level200Slider1 : Level200Slider;

/// <summary>The middle bar.</summary>
sealed class Level200Slider2 : Level200Slider;

/// <summary>The right bar.</summary>
sealed class Level200Slider3 : Level200Slider;
