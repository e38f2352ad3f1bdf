namespace Quibblix.Levels.L200;

/// <summary>The mallet: dropped on the cell it makes the stone shudder, and it always goes back to its place; the cell holds.</summary>
sealed class Level200Hammer : GameItem
{
    public required Levlel200AnimCtrl L200AC;

    public Level200Hammer() => (ReadyAfter, Lifts, ToFront, HomeAtEachDrag, ReturnSeconds, isWrongRequired) = (0, false, true, true, 0.35, false);

    protected override void Returned() => L200AC.AfterComplete();
}

/// <summary>The cell, which takes the mallet when it is dropped on it.</summary>
sealed class Level200Slot : LevelScript, IDropHandler
{
    public const string Name = "200Objs";

    public required Levlel200AnimCtrl L200AC;

    protected override void Begin() => Node.Name = Name;

    public void Dropped(Node item, Finger finger)
    {
        if (!IsCompleted && Node.Name == Name && item.Name == "Hammer")
            L200AC.PlayAnim();
    }
}

/// <summary>The cell's shudder, which lasts while the mallet is on its way back.</summary>
sealed class Levlel200AnimCtrl : LevelScript
{
    public required StateMachine Animator;

    public required Sound HammerSound;

    public void PlayAnim() => Animator.Set("OnPrisonShake", true);

    public void AfterComplete() => Animator.Set("OnPrisonShake", false);

    /// <summary>Called by the shudder as the mallet strikes.</summary>
    public void SoundForAnim() => Audio.PlaySoundLevel1(HammerSound, 1);
}
