using static Quibblix.Levels.L177.BirdsNestClips;

namespace Quibblix.Levels.L177;

/// <summary>
/// The valley, wider than the screen. A finger that stays down on it for a moment (a ring fills meanwhile) frees it for good, and
/// from then on it pans sideways under every drag. The first time its right end comes into view, a bird tweets from the tree there.
/// </summary>
sealed class Level177BgCtrl : LevelScript, IPressHandler, ICrossingHandler, IDragHandler
{
    public float durationThreshold = 0.3f;

    public Action? onLongPress, onPointerDown, onPointerUp;

    Level177Ctrl L177Ctrl => Controller<Level177Ctrl>();

    public bool IsPointerDown { get; private set; }

    /// <summary>Set by the first hold, and never cleared.</summary>
    public bool LongPressTriggered { get; private set; }

    bool CallOnlyOnce = true;
    double timePressStarted;
    Finger? holder;
    ProgressRing? ring;

    public void Pressed(Finger finger)
    {
        (timePressStarted, IsPointerDown, holder) = (Clock.Now, true, finger);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => LetGo();

    public void FingerLeft(Finger finger) => LetGo();

    public void Tapped(Finger finger) { }

    protected override void Step()
    {
        if (!IsPointerDown || LongPressTriggered || IsCompleted)
        {
            ring?.Hide();
            return;
        }
        var held = Clock.Since(timePressStarted);
        if (held > 0.05 && holder is not null)
            (ring ??= Node.Attach(new ProgressRing())).Show(holder.StagePosition, (float)(held / durationThreshold));
        if (held <= durationThreshold)
            return;
        LongPressTriggered = true;
        ring?.Hide();
        Audio.PlaySoundLevel3(Sounds.Swish, 0.5f);
        onLongPress?.Invoke();
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        if (LongPressTriggered)
            PanBy(finger.Delta.X);
    }

    public void DragEnded(Finger finger) { }

    /// <summary>Moves the valley sideways, within its ends; the nest's drag pans it too.</summary>
    public void PanBy(float dx)
    {
        Node.Position = new(Math.Clamp(Node.Position.X + dx, PannedRight, PannedLeft), Node.Position.Y);
        if (Node.Position.X >= TweetBeyond || !CallOnlyOnce)
            return;
        CallOnlyOnce = false;
        L177Ctrl.StartTweet();
    }

    void LetGo()
    {
        if (!IsPointerDown)
            return;
        IsPointerDown = false;
        onPointerUp?.Invoke();
    }
}
