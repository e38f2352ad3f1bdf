namespace Quibblix.Levels.L127;

/// <summary>
/// A portrait that would move with two fingers on both portraits at once, for the pinch of <see cref="Level127ZoomCtrl"/>. The level
/// hears one finger, so a drag only counts and puts it back; a tap rocks the frame on its feet.
/// </summary>
abstract class Level127Piece : HeldHalf
{
    public required Level127ZoomCtrl L127ZC;

    protected override IHeldHalves Pair => L127ZC;

    protected override void Touched()
    {
        Node.Perform(PosingPortraitClips.Rocking);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
    }
}

/// <summary>The left portrait: it would follow the finger in its parent's units.</summary>
sealed class Level127L : Level127Piece
{
    protected override bool IsLeft => true;

    protected override void Move(Vector2 delta) => Node.Position += delta;
}

/// <summary>The right portrait: it would follow the finger on the screen.</summary>
sealed class Level127R : Level127Piece
{
    protected override bool IsLeft => false;

    protected override void Move(Vector2 delta) => Node.Shift(delta);
}
