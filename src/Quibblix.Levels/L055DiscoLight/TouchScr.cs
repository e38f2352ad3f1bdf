namespace Quibblix.Levels.L055;

/// <summary>One half of the disco ball, held by one finger; both halves held, the fingers can spread the ball.</summary>
abstract class DiscoHalf : HeldHalf
{
    public required LevelCtrl55 L55;

    protected override IHeldHalves Pair => L55;

    protected override bool Stopped => L55.Once || L55.IsZoomCheck;

    // One finger alone only sets the little ball swinging on its string.
    protected override void Touched()
    {
        L55.Panel_zoom.Perform(DiscoLightClips.Swinging);
        Audio.PlaySoundLevel3(Sounds.Jingle, 0.4f);
    }

    protected override void Move(Vector2 delta) => Node.Shift(delta);
}

/// <summary>The left half.</summary>
sealed class TouchScr : DiscoHalf
{
    protected override bool IsLeft => true;
}

/// <summary>The right half.</summary>
sealed class TouchScrR : DiscoHalf
{
    protected override bool IsLeft => false;
}
