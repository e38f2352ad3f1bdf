namespace Quibblix.Levels.L179;

/// <summary>
/// The sun. Held for a second its rays spin up and it comes loose; then it slides sideways only. Let go, it floats back with a cross,
/// unless it has already set behind the mountain.
/// </summary>
sealed class GameItemSun179 : QuietItem
{
    public const float HoldSeconds = 1;

    public required Level179Ctrl L179;

    public required Sound DragSound, LooseSound;

    /// <summary>The rays, which spin faster while it is held.</summary>
    public required Node Rays;

    /// <summary>The long press has freed it: it slides from now on.</summary>
    public bool IsHoldNdrag { get; private set; }

    double pressedAt = double.NaN;
    ProgressRing ring = null!;

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    public GameItemSun179()
    {
        Lifts = false;
        HomeAtEachDrag = true;
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        pressedAt = Clock.Now;
    }

    public override void Released(Finger finger) => pressedAt = double.NaN;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHoldNdrag)
            Node.Perform(Reactions.Shudder(3, seconds: 0.3));
    }

    /// <summary>The long press.</summary>
    public void IsHoldingTime()
    {
        IsHoldNdrag = true;
        ring.Hide();
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(LooseSound, 0.5f);
    }

    protected override void Step()
    {
        var held = double.IsNaN(pressedAt) ? 0 : Clock.Since(pressedAt);
        Rays.Angle += (20 + (IsHoldNdrag ? 0 : 400 * (float)Math.Min(1, held / HoldSeconds))) * Clock.Delta;
        if (IsHoldNdrag || IsCompleted)
            return;
        if (held > HoldSeconds)
            IsHoldingTime();
        else if (held > 0)
            ring.Show(Node.StagePosition - new Vector2(0, 200), (float)(held / HoldSeconds));
        else
            ring.Hide();
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(DragSound, 0.25f);

    protected override void Follow(Finger finger)
    {
        if (IsHoldNdrag)
            Node.X += finger.Delta.X;
    }

    protected override void LetGo()
    {
        if (L179.IsHit)
            FlyHome();
        else
            base.LetGo();
    }
}
