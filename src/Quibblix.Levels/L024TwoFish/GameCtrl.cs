namespace Quibblix.Levels.L024;

/// <summary>When both fish have been let go on each other's side together, they swap places and kiss.</summary>
sealed class GameCtrl : LevelScript
{
    public required FishDrag leftFish, rightFish;
    public required Node HeartsVfx;
    public required Sound waveSound, BerryAud, kissingSound;

    /// <summary>The fish being dragged now, and those let go in the other's half in this try.</summary>
    public int dragCount, Fishcount;

    protected override void Begin() => RepeatSound(waveSound, first: 0.1, period: 4 * waveSound.Length);

    public void FishArrived()
    {
        if (IsCompleted || ++Fishcount < 2)
            return;
        IsCompleted = true;
        leftFish.Meet(rightFish);
        rightFish.Meet(leftFish);
        Audio.PlaySoundLevel1(BerryAud, 0.4f);
        After(0.5, () =>
        {
            Audio.PlaySoundLevel2(kissingSound, 1);
            HeartsVfx.Active = true;
        });
        Finish(tickAfter: 1.8, completeAfter: 1);
    }
}
