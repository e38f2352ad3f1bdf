namespace Quibblix.Levels.L200;

/// <summary>The cell's shudder, which lasts while the mallet is on its way back.</summary>
sealed class Level200AnimCtrl : LevelScript
{
    public required StateMachine Animator;

    public required Sound HammerSound;

    public void PlayAnim() => Animator.Set("OnPrisonShake", true);

    public void AfterComplete() => Animator.Set("OnPrisonShake", false);

    /// <summary>Called by the shudder as the mallet strikes.</summary>
    public void SoundForAnim() => Audio.PlaySoundLevel1(HammerSound, 1);
}
