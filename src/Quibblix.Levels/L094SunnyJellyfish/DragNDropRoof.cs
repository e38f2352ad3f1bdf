namespace Quibblix.Levels.L094;

/// <summary>
/// The skylight's hatch. After a long press it slides along its rails, and pushed far enough to either side it opens: the sun comes
/// in half a second later, and the room lights up.
/// </summary>
sealed class DragNDropRoof : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The height of the rails, and how far to either side the hatch must go to open, in the room's units.</summary>
    public const float Rail = 471, OpensLeft = -350, OpensRight = 390;

    static readonly Vector2 LeftEnd = new(-475, Rail), RightEnd = new(564, Rail);

    static readonly Motion Loosened = Motion.Lasting(0.4).MoveY("", (0, 0), (0.12, -10, Ease.Out), (0.4, 0, Ease.OutBack));

    public required Node sun, sunrays, BgWithLight, BgWithoutLight;
    public required Sound RaysAudio, DragAud94;

    bool isRoofLongPress;

    /// <summary>Whether the hatch has slid open, and whether the sun has come in since.</summary>
    public bool IsOpen { get; private set; }

    public bool IsSunIn { get; private set; }

    protected override void Begin() => sunrays.Active = false;

    /// <summary>Bound to the hatch's own long press.</summary>
    public void RoofLongPress()
    {
        if (isRoofLongPress || IsCompleted)
            return;
        isRoofLongPress = true;
        Node.Perform(Loosened);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
    }

    // Shut fast until it has been held.
    public void Pressed(Finger finger)
    {
        if (!isRoofLongPress && !IsCompleted)
            Node.Perform(Reactions.Shudder(3));
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || IsOpen || !isRoofLongPress)
            return;

        // With the finger, at any zoom of the room; only along the rails.
        Node.Position = new(Node.X + finger.Delta.X / Node.Parent!.StageScale.X, Rail);
        if (Node.X <= OpensLeft)
            Open(LeftEnd);
        else if (Node.X >= OpensRight)
            Open(RightEnd);
    }

    public void DragEnded(Finger finger) { }

    void Open(Vector2 end)
    {
        Audio.PlaySoundLevel1(DragAud94, 0.4f);
        Node.Position = end;
        IsOpen = true;
        CloseTheWaysOut();
        Run(Sunrays());
    }

    // The level is won from here on, though it completes only once the answer has played, and it must not be paid for or thrown
    // away in the meantime: no hint, no skip, no restart and no way back.
    static void CloseTheWaysOut()
    {
        AnswerFound();
        ButtonsTakeTouches(false);
        InterfaceParts.BackButton.TakesHits = false;
    }

    IEnumerable<Wait> Sunrays()
    {
        yield return Wait.Seconds(0.5);
        sunrays.Active = sun.Active = true;
        Audio.PlaySoundLevel1(RaysAudio, 1);
        IsSunIn = true;
        yield return Wait.Seconds(0.1);
        (BgWithoutLight.Active, BgWithLight.Active) = (false, true);
    }
}
