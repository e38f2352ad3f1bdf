namespace Quibblix.Levels.L011;

/// <summary>Shaking the phone while it lies on its right side tips the glass towards the cat.</summary>
sealed class Level11Ctrl : LevelScript
{
    public required AlphaVideoPlayer catNormal, catDrinking;
    public required Node glass, LaidGlass;
    public required Sound catDrinkingSound, stoneSound;

    readonly ShakeCounter shakes = new(strength: 2, warmUp: 2) { Roll = 270 };
    bool once;

    protected override void Step()
    {
        if (IsCompleted || once)
            return;

        // The glass leans the way the phone is turned, to show that this is the right track.
        glass.Angle = Math.Min(0, ThirstyKittyClips.Teeter * MathF.Sin(float.DegreesToRadians(DeviceRotation.Roll)));
        if (shakes.FeelsShake())
            ShowLevelFinishAnim();
    }

    void ShowLevelFinishAnim()
    {
        once = true;
        SwapTo(catDrinking, [catNormal], () =>
        {
            (IsCompleted, glass.Active, LaidGlass.Active) = (true, false, true);
            Audio.PlaySoundLevel2(stoneSound, 1);
            Audio.PlaySoundLoop(catDrinkingSound, 1);
            Finish(0, 3, shift: ShiftArea.Bottom);
            After(3, Audio.StopSoundLoop);
        });
    }
}
