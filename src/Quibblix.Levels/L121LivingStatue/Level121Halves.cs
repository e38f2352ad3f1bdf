namespace Quibblix.Levels.L121;

/// <summary>
/// One half of the air conditioner. It tells the stretch while a finger holds it, and follows that finger only while the other
/// half is held as well; let go, it goes back to its place at the seam.
/// </summary>
abstract class Level121Half : HeldHalf
{
    public required Level121Zoom L121Z;

    protected override IHeldHalves Pair => L121Z;

    protected override bool Stopped => L121Z.StopZoom;

    protected override void Touched() => Node.Perform(LivingStatueClips.Rattling);

    public override void Tapped(Finger finger)
    {
        // A single finger only rattles the little unit.
        if (!IsCompleted && !L121Z.StopZoom)
            Audio.PlaySoundLevel3(Sounds.Rattle, 0.4f);
    }

    /// <summary>Takes a half back to the seam, where it was at the start.</summary>
    public void Rejoin() => Node.MoveTo(StartPosition, 0.2).Eased(Ease.OutBack);

    /// <summary>Lets fingers through a half's pictures.</summary>
    public static void StopTakingFingers(Node half)
    {
        foreach (var picture in half.Subtree().SelectMany(part => part.Components.OfType<Graphic>()))
            picture.TakesHits = false;
    }
}

/// <summary>The left half: it follows the finger in the units of the unit it belongs to.</summary>
sealed class Level121L : Level121Half
{
    protected override bool IsLeft => true;

    protected override void Move(Vector2 delta) => Node.Position += delta;
}

/// <summary>The right half, under the power button: it follows the finger on the screen.</summary>
sealed class Level121R : Level121Half
{
    protected override bool IsLeft => false;

    protected override void Move(Vector2 delta) => Node.Shift(delta);
}
