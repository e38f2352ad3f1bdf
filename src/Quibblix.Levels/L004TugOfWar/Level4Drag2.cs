namespace Quibblix.Levels.L004;

/// <summary>
/// The players, who can be pulled to the left once they have been held for a moment. The hold lasts until the finger lifts, even
/// when a shaky hand slips off them before it pulls.
/// </summary>
sealed class Level4Drag2 : QuietItem
{
    public static readonly Vector2 Start = new(-143, -9);

    /// <summary>Shows while the hold has taken.</summary>
    public required Node grip;

    /// <summary>When she is let go before the hold has taken: she strains, alone.</summary>
    public Action? Poked;

    public float durationThreshold = 0.5f;

    bool isPointerDown, longPressTriggered;
    double timePressStarted;
    Finger? holder;
    ProgressRing holding = null!;

    public Level4Drag2() => Lifts = isWrongRequired = false;

    protected override void Wake()
    {
        base.Wake();
        holding = Node.Attach(new ProgressRing());
    }

    public override void Pressed(Finger finger) => (timePressStarted, isPointerDown, holder) = (Clock.Now, true, finger);

    public override void Released(Finger finger)
    {
        if (isPointerDown && !longPressTriggered && !IsCompleted)
            Poked?.Invoke();
        isPointerDown = false;
        After(0.7, () => longPressTriggered = false);
    }

    protected override void Step()
    {
        grip.Active = longPressTriggered && isPointerDown && !IsCompleted;
        if (!isPointerDown || longPressTriggered || IsCompleted)
        {
            holding.Hide();
            return;
        }
        // The hold fills a ring above the finger, as every hold does, until she takes the grip.
        holding.Show(holder?.StagePosition ?? Node.StagePosition, (float)(Clock.Since(timePressStarted) / durationThreshold));
        if (Clock.Since(timePressStarted) <= durationThreshold)
            return;
        longPressTriggered = true;
        holding.Hide();
        Audio.PlaySoundLevel2(Sounds.Stretch, 0.6f);
    }

    protected override void Follow(Finger finger)
    {
        if (longPressTriggered)
            Node.X = Math.Min(Node.X + finger.Delta.X, Start.X);
    }

    protected override void Returned() => longPressTriggered = false;
}
