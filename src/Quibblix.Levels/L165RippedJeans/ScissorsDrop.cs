namespace Quibblix.Levels.L165;

/// <summary>The scissors: dragged they fly back with a cross, unless they are rubbed over the jeans enough times in one drag.</summary>
sealed class ScissorsDrop : QuietItem
{
    /// <summary>Strokes over the jeans, in one drag, that cut them.</summary>
    public const int Cuts = 12;

    public required Level165Ctrl L165;

    /// <summary>The cutting animation, at the jeans.</summary>
    public required Node Anim;

    /// <summary>The items whose drags end with the cut.</summary>
    public required GameItem girl, wool, jeans;

    public required BoxItems box;

    ProgressRing? ring;

    public ScissorsDrop() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    protected override void Wake() => Node.OnContact(Met);

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        L165.Count2 = 0;
    }

    // Only the cutting lines on the jeans count, each shown on a ring over the scissors.
    void Met(Node other)
    {
        if (!IsHeld || other.Parent != box.ScissorsCollider || L165.Count2 >= Cuts)
            return;
        ring ??= Node.Attach(new ProgressRing());
        ring.Flash(Node.StagePosition, (float)++L165.Count2 / Cuts, L165.Count2 < Cuts ? 1 : 0.4);
        if (L165.Count2 != Cuts)
            return;
        Node.Alpha = 0;
        Anim.Active = true;
        L165.ScissorsSoundFn();
        foreach (var item in new Component[] { girl, wool, jeans, box })
            item.Enabled = false;
        After(3, L165.Complete);
        isWrongRequired = false;
    }
}
