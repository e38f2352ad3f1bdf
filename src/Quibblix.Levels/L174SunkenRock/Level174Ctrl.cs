namespace Quibblix.Levels.L174;

/// <summary>
/// The rock that no one can push: hammered loose all round, the soil under it gives way and it sinks out of the path.
/// </summary>
sealed class Level174Ctrl : LevelScript
{
    public required AlphaVideoPlayer ansVid, QuesVid;
    public required Node RockOne, RockTwo, bg1, bg2, mudCol;
    public required Level174SoundCtrl sound;
    public required Motion sinking;

    /// <summary>Every soil spot has taken its blows: the ground gives.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        SwapTo(ansVid, [QuesVid], LagForVid);
    }

    void LagForVid()
    {
        RockOne.Active = false;
        bg2.Active = true;
        bg1.Active = false;
        RockTwo.Active = true;
        RockTwo.Perform(sinking, holds: true);
        sound.ManAns();
        mudCol.Active = false;
        IsCompleted = true;
        Finish(tickAfter: 3, completeAfter: 5);
    }
}
