namespace Quibblix.Levels.L055;

/// <summary>One half of the disco ball, held by one finger; both halves held, the fingers can spread the ball.</summary>
abstract class DiscoHalf : HeldHalf
{
    public required LevelCtrl55 L58;

    protected override IHeldHalves Pair => L58;

    protected override bool Stopped => L58.once || L58.isZoomCheck;

    // One finger alone only sets the little ball swinging on its string.
    protected override void Touched()
    {
        L58.Panel_zoom.Perform(DiscoLightClips.Swinging);
        Audio.PlaySoundLevel3(Sounds.Jingle, 0.4f);
    }

    protected override void Move(Vector2 delta) => Node.Shift(delta);
}

/// <summary>The left half.</summary>
sealed class ToucScr : DiscoHalf
{
    protected override bool IsLeft => true;
}

/// <summary>The right half.</summary>
sealed class ToucScrR : DiscoHalf
{
    protected override bool IsLeft => false;
}
