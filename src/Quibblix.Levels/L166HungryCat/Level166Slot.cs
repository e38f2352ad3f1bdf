namespace Quibblix.Levels.L166;

/// <summary>The cat's place on the floor. Once a dish has broken it is there, and takes the burger dropped on or beside the cat.</summary>
sealed class Level166Slot : LevelScript, IDropHandler
{
    public required Level166Ctrl L166C;

    /// <summary>Where the burger lands, in front of the cat.</summary>
    public required Node TargetPos;

    public required AlphaVideoPlayer AnsCatVid, AnsMenVid, CatQue, QueMen, Inter1, Inter2;

    /// <summary>The burger is the cat's.</summary>
    public bool IsSlotted { get; private set; }

    public void Dropped(Node item, Finger finger)
    {
        if (IsSlotted || item.Find<Level166Burger>() is not { } burger)
            return;
        IsSlotted = true;
        burger.Settle();
        item.MoveTo(TargetPos, 0.1);
        SwapTo(AnsCatVid, [CatQue], () => item.Active = false);
        SwapTo(AnsMenVid, [QueMen, Inter1, Inter2], L166C.LoopSound);
        L166C.LevelDone();
    }
}
