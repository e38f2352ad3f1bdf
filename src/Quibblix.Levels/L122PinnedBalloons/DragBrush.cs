namespace Quibblix.Levels.L122;

/// <summary>The paint brush: dipped in the bucket it paints a stroke on the stall's sign, and bursts nothing.</summary>
sealed class DragBrush : QuietItem
{
    public required Node PaintCollider, PaintStroke;

    /// <summary>The paint in the bucket, which wets the bristles.</summary>
    public required Node Paint;

    Level122Ctrl L122 => Controller<Level122Ctrl>();

    public DragBrush() => isWrongRequired = false;

    protected override void Begin()
    {
        base.Begin();
        var bristles = Collider.Box(50, 60);
        (bristles.Centre, bristles.IsTrigger) = (new(0, -44), true);
        Node.Attach(bristles);
        Node.OnContact(Met);
        Paints(false);
    }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving || finger.IsDragging)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
    }

    void Met(Node other)
    {
        if (!IsHeld)
            return;
        if (other == Paint)
            Paints(true);
        else if (other == PaintCollider && PaintCollider.Active)
        {
            PaintStroke.Active = true;
            L122.Qus2Sound();
        }
    }

    protected override void Returned()
    {
        Paints(false);
        PaintStroke.Active = false;
        L122.SoundOnce = true;
        CrossAt(Node);
    }

    /// <summary>Brush2 is the dry brush with its bristles dipped.</summary>
    void Paints(bool wet)
    {
        Node["wet"].Visible = wet;
        PaintCollider.Active = wet;
    }
}
