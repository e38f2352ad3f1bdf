namespace Quibblix.Levels.L150;

/// <summary>
/// Grandpa's book. Held for a moment by its middle it comes out of his hands; it can then only be lifted, not pushed down, and let go
/// below the height where it can flip it flies back into his hands and must be freed again. Let go high enough, it hovers there,
/// and a tap flips it over back into his hands the right way up. A tap is a finger that lifts without having dragged.
/// </summary>
sealed class Level150Book : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How long it must be held, and how near its middle, in world units, to come free.</summary>
    const float HoldSeconds = 0.2f, Reach = 0.2f;

    const float RustleEvery = 0.2f;
    const double GripAgain = 0.6;

    public required Level150Ctrl lvlCtrl;

    /// <summary>The height it must reach to be flipped, on the stage.</summary>
    public required float targetPos;

    public required Sound dragSound;

    public bool IsStartDrag { get; private set; }

    public bool IsBookRotated { get; private set; }

    bool isMouseDown, isMovingBack;
    float clickTime, dragTimer = 0.5f;
    double grippedAt = double.NegativeInfinity;
    Finger? holder;
    Vector2 startPos;
    Node parent = null!;
    int index;

    bool AtTarget => Node.StagePosition.Y >= targetPos;

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () =>
        {
            (parent, startPos) = (Node.Parent!, Node.StagePosition);
            Node.TakesHits = true;
        });
    }

    public void Pressed(Finger finger) => (isMouseDown, holder) = (true, finger);

    public void Released(Finger finger) => LetGo();

    public void Tapped(Finger finger)
    {
        // A finger that dragged the book did not tap it.
        if (finger.IsDragging || IsCompleted)
            return;
        if (lvlCtrl.IsEligibleToRotate)
            OnClickBook();
        else if (!IsStartDrag)
            Grip();
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            LetGo();
    }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        dragTimer += (float)Clock.StepLength;
        if (!isMouseDown || IsStartDrag || holder is null)
            return;
        clickTime += (float)Clock.StepLength;
        if (clickTime <= HoldSeconds)
            return;
        if (Vector2.Distance(holder.WorldPosition, Node.WorldPosition) < Reach)
            ComeFree();
        else if (Clock.Since(grippedAt) > GripAgain)
            Grip();
    }

    public void DragBegan(Finger finger) => dragTimer = 0.5f;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMovingBack || !IsStartDrag || AtTarget)
            return;
        if (dragTimer > RustleEvery)
        {
            Audio.PlaySoundLevel2(dragSound, 0.3f);
            dragTimer = 0;
        }

        // It goes up and sideways with the finger, never down, and stops at the height where it can flip.
        var moved = Node.StagePosition + new Vector2(finger.Delta.X, Math.Max(0, finger.Delta.Y));
        Node.StagePosition = new(Math.Clamp(moved.X, -300, 300), Math.Min(moved.Y, targetPos));
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        if (AtTarget)
        {
            if (!lvlCtrl.IsEligibleToRotate)
            {
                lvlCtrl.IsEligibleToRotate = true;
                Node.Looping(UpsideDownBookClips.Hovering);
                Node["glint"].Active = true;
                Audio.PlaySoundLevel3(Sounds.Sparkle, 0.5f);
            }
        }
        else if (IsStartDrag)
            FlyBack();
    }

    /// <summary>A tap on the book up high: it flips over on its way back into his hands.</summary>
    public void OnClickBook()
    {
        if (!lvlCtrl.IsEligibleToRotate || IsBookRotated)
            return;
        IsBookRotated = true;
        Node.StopPerforming();
        Node["glint"].Active = false;
        Audio.PlaySoundLevel2(dragSound, 0.3f);
        Audio.PlaySoundLevel3(Sounds.Whoosh, 0.6f);
        Node.MoveTo(startPos, 0.5).Eased(Ease.Smooth);
        Node.TurnTo(180, 0.5).Then(lvlCtrl.ShowLevelComplete);
    }

    void ComeFree()
    {
        IsStartDrag = true;
        index = Node.SiblingIndex;
        Node.MoveUnder(Overlay);
        lvlCtrl.ShowGrandpaWithoutBook();
        Node.Alpha = 1;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.5f);
    }

    void FlyBack()
    {
        isMovingBack = true;
        Node.MoveTo(startPos, 0.2).Then(() =>
        {
            Node.MoveUnder(parent, index);
            isMovingBack = IsStartDrag = false;
            lvlCtrl.ShowGrandpaWithBook();
            Node.Alpha = 0;

            // Back in his hands with a jolt, to be taken again.
            Grip();
        });
    }

    // Held anywhere but by its middle, it stays in his hands, which only grip it tighter.
    void Grip()
    {
        grippedAt = Clock.Now;
        lvlCtrl.grandpaWithBook.Figure("book").Perform(UpsideDownBookClips.Gripped);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.4f);
    }

    void LetGo()
    {
        (isMouseDown, holder, clickTime) = (false, null, 0);
    }
}
