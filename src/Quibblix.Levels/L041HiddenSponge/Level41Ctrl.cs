namespace Quibblix.Levels.L041;

/// <summary>
/// The sponge hides in the bucket until the phone, turned upside down, is shaken on a third step; then it drops out, and a tap
/// on it is the answer. Every other thing is wrong.
/// </summary>
sealed class Level41Ctrl : LevelScript
{
    // A jolt is a squared acceleration above this, in g; a phone at rest reads 1.
    const float Jolt = 2;

    public required Node sponge, spongeMovePos, bucket;
    public required Sound spongeSound;
    public required AlphaVideoPlayer girl, delighted;

    readonly ShakeCounter shakes = new(strength: Jolt, warmUp: 2) { Roll = 180 };
    bool isSpongeCameOut;

    protected override void Wake() => sponge.OnPress(ClickOnSponge);

    protected override void Step()
    {
        if (IsCompleted || isSpongeCameOut)
            return;

        // Something bumps about inside the bucket whenever the phone is shaken, whichever way up it is.
        if (Device.Sensors.Acceleration.LengthSquared() > Jolt)
            bucket.Perform(HiddenSpongeMoves.Rattling);
        if (shakes.FeelsShake())
            ComeOut();
    }

    void ComeOut()
    {
        isSpongeCameOut = true;
        sponge.Active = true;
        Audio.PlaySoundLevel1(spongeSound, 0.3f);
        sponge.MoveTo(spongeMovePos.StagePosition, 0.3).Eased(Ease.Out).Then(() => sponge.Perform(HiddenSpongeMoves.Landing));
    }

    void ClickOnSponge()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        sponge.Perform(HiddenSpongeMoves.Squeezed);
        SwapTo(delighted, [girl]);
        Finish(tickAfter: 0, completeAfter: 2);
    }
}
