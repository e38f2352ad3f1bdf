namespace Quibblix.Levels.L167;

/// <summary>
/// The calendar, spread with two fingers of which at least one landed on it. It only ever grows, sliding out from the wall to where
/// the boy does not hide it, and at full size the card on today's date can be taken out.
/// </summary>
sealed class DragZoomScr167 : PinchZoom, IPressHandler
{
    /// <summary>The size at which the card can be read, and taken.</summary>
    public const float Readable = BirthdaySweetsClips.Readable;

    public required Node TextObj;

    /// <summary>The drawing for the far view, which fades out as the close one, with its fine lines, grows to full size.</summary>
    public required Node Far;

    readonly HashSet<Finger> onCalendar = [];
    Vector2 home;
    bool readable;

    // On a phone the spread to full size is some 2,400 units of finger travel, far more than a desk's wheel gives in a dozen notches;
    // five times the gain reaches it in eight.
    public DragZoomScr167()
    {
        zoomModifierSpeed = 0.002f;
        (Smallest, Largest, Gain) = (float.MaxValue, BirthdaySweetsClips.Largest, 5);
    }

    /// <summary>Whether the card can be taken.</summary>
    public bool IsReadable => readable;

    protected override bool CanZoom => base.CanZoom && Stage.Touches.Count == 2
        && (onCalendar.Contains(Stage.Touches[0]) || onCalendar.Contains(Stage.Touches[1]));

    protected override void Wake()
    {
        base.Wake();
        home = Panel_zoom.StagePosition;
        TextObj.TakesHits = false;
    }

    // A finger that landed on the calendar counts until it lifts, also once it has begun to slide, which ends its press.
    public void Pressed(Finger finger)
    {
        onCalendar.RemoveWhere(static old => old.Phase == FingerPhase.Lifted);
        if (!IsCompleted)
            onCalendar.Add(finger);
    }

    public void Released(Finger finger) { }

    public void Tapped(Finger finger)
    {
        if (IsCompleted || Used(finger))
            return;
        Panel_zoom.Perform(BirthdaySweetsClips.Flapping);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    protected override void Pinched(float spread)
    {
        var share = Math.Clamp((Zoom - 1) / (Readable - 1), 0, 1);
        Panel_zoom.StagePosition = Vector2.Lerp(home, BirthdaySweetsClips.CalendarNear, share);
        Far.Alpha = Math.Clamp(1 - (Zoom - 1.4f) / 1.6f, 0, 1);
        if (Zoom <= Readable || readable)
            return;
        readable = TextObj.TakesHits = true;
        TextObj.Add(Effects.Sparkles.Playing().Named("glint").Scaled(0.2f));
        Audio.PlaySoundLevel3(Sounds.Sparkle, 0.7f);
    }
}
