namespace Quibblix.Levels.L165;

/// <summary>
/// The closed box. Held for a second it can be dragged; lifted high enough it tips over and from then on stays up there when let go.
/// Shaken to and fro up there, it opens and drops what is inside.
/// </summary>
sealed class BoxItems : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Strokes through the shaking lines that open the box.</summary>
    public const int Shakes = 6;

    /// <summary>How high the box must be lifted, on the stage, to tip over.</summary>
    public const float TipsAt = -25;

    public required Level165Ctrl L165;

    /// <summary>The box's picture, which tips over and opens.</summary>
    public required Node RotateObj;

    public required Drawing BoxOpened;

    /// <summary>Home, and the place at the top.</summary>
    public required Node originalPos, Pos;

    /// <summary>The shaking lines at the top, which come on once the box has been put there.</summary>
    public required Node Collider1, Collider2, Collider3, Collider4;

    /// <summary>The cutting lines on the jeans, which come on once the box is open.</summary>
    public required Node ScissorsCollider;

    public required Node Item1, Item2, Item3, originalPos1, originalPos2, originalPos3, FallVfx;

    /// <summary>Held long enough once: from then on it can be dragged.</summary>
    public bool LongPressed { get; private set; }

    /// <summary>Lifted high enough once: every later release puts it at the top.</summary>
    public bool AtTop { get; private set; }

    /// <summary>Shaken open.</summary>
    public bool Shaken { get; private set; }

    bool Once = true;
    Node ParentObj = null!;
    int index;
    ProgressRing? ring;

    Node[] Items => [Item1, Item2, Item3];

    Node[] ShakeLines => [Collider1, Collider2, Collider3, Collider4];

    protected override void Wake()
    {
        Node.OnContact(Met);
        (ParentObj, index) = (Node.Parent!, Node.SiblingIndex);
        foreach (var item in Items)
            item.Active = false;
    }

    /// <summary>Bound to the long press on the box.</summary>
    public void OnLongPress()
    {
        if (IsCompleted || LongPressed)
            return;
        LongPressed = true;
        RotateObj.Perform(RippedJeansClips.Rattle);
    }

    // A tap only knocks on it: something is inside.
    public void Tapped(Finger finger)
    {
        if (IsCompleted || Shaken)
            return;
        RotateObj.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Knock, 0.6f);
    }

    public void DragBegan(Finger finger)
    {
        // Not held first, it only rattles where it stands.
        if (!LongPressed && !IsCompleted)
        {
            RotateObj.Perform(Reactions.Shudder(3));
            Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
        }
        if (!LongPressed || IsCompleted)
            return;
        Node.TakesHits = false;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressed || Shaken)
            return;
        Node.Shift(finger.Delta);
        if (AtTop || Node.StagePosition.Y < TipsAt)
            return;
        RotateObj.TurnTo(-120, 0.2);
        AtTop = true;
    }

    public void DragEnded(Finger finger)
    {
        if (!LongPressed)
            return;
        Node.MoveUnder(ParentObj, index);
        L165.DragSoundFn();
        // Once it has opened it is on its way home, and stays there.
        if (Shaken)
            return;
        if (AtTop)
        {
            Node.TakesHits = true;
            Node.StagePosition = Pos.StagePosition;
            foreach (var line in ShakeLines)
                line.Active = true;
            return;
        }
        Node.MoveTo(originalPos, 0.2).Then(Landed);
        CrossAt(Node);
    }

    void Met(Node other)
    {
        if (!ShakeLines.Contains(other) || !Once)
            return;
        ShowCount(++L165.Count);
        if (L165.Count != Shakes)
            return;
        (Once, Shaken) = (false, true);
        Run(ShakeFn());
    }

    // Over the box, for a moment: how many of the shakes that open it it has had.
    void ShowCount(int shakes)
    {
        ring ??= Node.Attach(new ProgressRing());
        ring.Flash(Node.StagePosition + new Vector2(0, 60), (float)shakes / Shakes, shakes < Shakes ? 1 : 0.4);
    }

    IEnumerable<Wait> ShakeFn()
    {
        Node.Get<HitArea>().Enabled = false;
        RotateObj.Get<Image>().Drawing = BoxOpened;
        yield return Wait.Seconds(0.1);
        FallVfx.Active = true;
        L165.ParticleSoundFn();
        foreach (var (item, landing) in Items.Zip([originalPos1, originalPos2, originalPos3]))
        {
            item.StagePosition = Pos.StagePosition;
            item.Active = true;
            item.MoveTo(landing, 0.2).Then(() =>
            {
                if (item.Find<GameItem>() is { } loose)
                    loose.Enabled = true;
            });
        }
        yield return Wait.Seconds(1);
        FallVfx.Active = false;
        ScissorsCollider.Active = true;
        Node.MoveTo(originalPos, 0.2).Then(Landed);
    }

    void Landed()
    {
        Node.TakesHits = true;
        RotateObj.Angle = 0;
    }
}
