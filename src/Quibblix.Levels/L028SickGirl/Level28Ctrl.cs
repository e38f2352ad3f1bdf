namespace Quibblix.Levels.L028;

/// <summary>Lets a marker follow the finger around the girl; the seventh time it comes onto her forehead, she is well.</summary>
sealed class Level28Ctrl : LevelScript
{
    const int Pats = 7;
    static readonly Area PattingArea = new(new(-260, -140), new(260, 300));

    public required Node mousePointer;
    public required AlphaVideoPlayer SickKidF, HappyKidF;
    public required Level28objs[] decoys;

    protected override void Begin()
    {
        RepeatSound(Sounds.Child.Cough, 0, 3 * SickKidF.GetDurationSec);
        foreach (var decoy in decoys)
            decoy.OnMissed += () => SickKidF.Figure("girl").Perform(Moves.ShakeHead);
    }

    protected override void Step()
    {
        var finger = Stage.Touches.StagePosition;
        var isPatting = !IsCompleted && !IsCovered && !Array.Exists(decoys, static decoy => decoy.objHand) && PattingArea.Contains(finger);
        mousePointer.Visible = isPatting && Stage.Touches.IsHeld;
        if (mousePointer.Visible)
            mousePointer.StagePosition = finger;
        if (!isPatting || DataManager.touchCount < Pats)
            return;

        IsCompleted = true;
        SwapTo(HappyKidF, [SickKidF], () =>
        {
            Audio.PlaySoundLevel2(Sounds.Child.Giggle, 1);
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }
}

/// <summary>Counts the pats on the forehead.</summary>
sealed class Level28ColliderCheck : ContactCounter
{
    protected override void Counted() => Audio.PlaySoundLevel3(Sounds.Rub, 0.4f);
}
