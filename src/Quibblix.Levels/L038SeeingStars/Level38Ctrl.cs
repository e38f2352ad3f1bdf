namespace Quibblix.Levels.L038;

/// <summary>A hard shake brings both stones down on the stargazer's head, once both lie on the branch.</summary>
sealed class Level38Ctrl : LevelScript
{
    public required AlphaVideoPlayer Video1, Video;
    public required Node Stone, Vfx;
    public required DragStone[] stones;
    public required Sound Qus, Ans;

    readonly ShakeCounter shakes = new(strength: 5, warmUp: 3);

    protected override void Wake() => RepeatSoundWith(Video1, everyLoops: 4, Qus, 0.5f);

    protected override void Step()
    {
        if (IsCompleted || IsCovered || !shakes.FeelsShake())
            return;
        if (Array.TrueForAll(stones, static stone => stone.DragDone))
            ShowLevelFinishAnim();
        else
            Cross();
    }

    void ShowLevelFinishAnim()
    {
        IsCompleted = true;

        // One of them may still be in the player's hand.
        foreach (var stone in stones)
            stone.Perch();
        SwapTo(Video, [Video1], () =>
        {
            Audio.PlaySoundLevel1(Ans, 0.5f);
            After(0.25, () => Stone.Perform(SeeingStarsClips.Falling, holds: true));
            After(1.25, () => Vfx.Active = true);
            Finish(tickAfter: 2.25, completeAfter: 1);
        });
    }
}
