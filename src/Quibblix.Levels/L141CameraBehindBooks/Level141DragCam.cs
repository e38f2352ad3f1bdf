namespace Quibblix.Levels.L141;

/// <summary>
/// The camera behind the books. It must be held before a drag moves it; carried, it comes closer and grows to twice its size.
/// Let go after it has touched the tripod, it flies onto the tripod and waits there to be pressed; let go anywhere else, it flies
/// back to where the drag began and must be held again. Pressed on the tripod, its timer runs and the whole family is in the photo.
/// </summary>
sealed class Level141DragCam : HoldToDrag
{
    static readonly Motion Loosening = Motion.Loop(0.16).Sway("", 2, 0.08);
    static readonly Motion Freed = Motion.Lasting(0.4).Scale("", (0, 1), (0.15, 1.25, Ease.Out), (0.4, 1, Ease.OutBack));
    static readonly Motion Landing = Motion.Lasting(0.35).Squash("", at: 0, share: 0.14, seconds: 0.35);
    static readonly Motion Knocked = Reactions.Shudder(4);

    /// <summary>Where it flies to on the tripod, and the side of it that shows there.</summary>
    public required Vector2 NewCamPos;

    public required Node NewCamSprite, Front;

    /// <summary>The empty frame on the shelf, where the photo shows once it is taken.</summary>
    public required Node FramePhoto;

    /// <summary>The family's waiting pictures, and dad's, that the answer replaces.</summary>
    public required AlphaVideoPlayer G1, G2, ShooterQue, AnsVidbig, AnsVidShooter;

    public required Level141Sound L141S;

    public required Sound DragSound;

    /// <summary>Whether the phone buzzes when the camera is back in its place.</summary>
    public bool isVibrate = true;

    /// <summary>Set at the end of a drag, and cleared only when the camera is back: meanwhile it cannot be dragged.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Set once the camera has touched the tripod; never cleared.</summary>
    public bool IsCollied { get; set; }

    /// <summary>Whether it sits on the tripod, ready to be pressed.</summary>
    public bool Placed { get; private set; }

    /// <summary>Whether the photo has been taken: only the first press counts.</summary>
    public bool Once { get; private set; }

    Vector2 originalPos;
    Node parent = null!;
    int index;
    bool carried;
    ProgressRing ring = null!;

    protected override void Wake()
    {
        ring = Node.Attach(new ProgressRing());
        onPointerDown = () =>
        {
            ItemHeld = true;
            if (!LongPressTriggered && !IsMoving && !Placed && !IsCompleted)
                Front.Looping(Loosening);
        };
        onPointerUp = () =>
        {
            Front.StopPerforming(Loosening);
            ItemHeld = IsMoving;
        };
        onLongPress = () =>
        {
            Front.StopPerforming(Loosening);
            if (IsCompleted || IsMoving || Placed)
                return;
            Front.Perform(Freed);
            Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);
        };
    }

    protected override void Begin() => (parent, index) = (Node.Parent!, Node.SiblingIndex);

    // While the finger waits, a ring above it fills, and the camera jiggles loose behind the books.
    protected override void Step()
    {
        base.Step();
        if (IsPointerDown && !LongPressTriggered && !IsMoving && !Placed && !IsCompleted && HoldShare > 0.15f)
            ring.Show(Node.StagePosition, HoldShare);
        else
            ring.Hide();
    }

    public override void Tapped(Finger finger)
    {
        // A press that carried it, or that turned into a drag, is no tap.
        if (IsCompleted || finger.IsDragging)
            return;
        if (Placed)
            ClickCam();
        else if (!LongPressTriggered && !IsMoving)
        {
            Front.Perform(Knocked);
            Audio.PlaySoundLevel3(Sounds.Beep, 0.4f);
        }
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || IsMoving || Placed)
            return;
        ItemHeld = true;
        Audio.PlaySoundLevel3(DragSound, 0.2f);
        originalPos = Node.StagePosition;
        if (Node.Parent != Overlay)
            (parent, index) = (Node.Parent!, Node.SiblingIndex);
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || IsMoving || Placed || !LongPressTriggered)
            return;
        if (!carried)
        {
            carried = true;
            Node.MoveUnder(Overlay);
            Node.Scale = new(2);
        }
        Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted || IsMoving || Placed)
            return;
        IsMoving = true;
        carried = false;
        if (IsCollied)
            Node.MoveTo(NewCamPos, 0.2).Then(OnTweenCompleteCamChange);
        else
        {
            Node.MoveTo(originalPos, 0.2).Then(OnTweenComplete);
            Node.Scale = Vector2.One;
        }
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            ItemHeld = false;
    }

    /// <summary>On the tripod: its side shows, its timer light blinks, and a press takes the photo.</summary>
    void OnTweenCompleteCamChange()
    {
        Node.MoveUnder(parent);
        (Front.Visible, NewCamSprite.Visible, Placed) = (false, true, true);
        NewCamSprite.Perform(Landing);
        Node.Looping(CameraBehindBooksClips.Ready);
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.6f);
    }

    void OnTweenComplete()
    {
        Node.MoveUnder(parent, index);
        IsMoving = false;
        LongPressTriggered = false;
        Front.Perform(Landing);
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.4f);
        if (isVibrate)
            Vibrate();
        ItemHeld = false;
    }

    /// <summary>The first press on the tripod: the family squeeze in, dad runs to join them, and the timer flashes.</summary>
    public void ClickCam()
    {
        if (Once || !Placed)
            return;
        Once = IsCompleted = true;
        Node.StopPerforming();
        SwapTo(AnsVidbig, [G1, G2]);
        SwapTo(AnsVidShooter, [ShooterQue]);
        Run(BothCorotine());
    }

    IEnumerable<Wait> BothCorotine()
    {
        yield return Wait.NextStep;
        Node.Perform(CameraBehindBooksClips.Flashing);
        After(CameraBehindBooksClips.FlashAt + 0.3, () =>
        {
            FramePhoto.Visible = true;
            FramePhoto.Perform(CameraBehindBooksClips.Framed);
        });
        L141S.AnsSound();
        Finish(tickAfter: 2.5, completeAfter: 0.5);
    }
}
