namespace Quibblix.Levels.L129;

/// <summary>The ants' sound, and the win: the cup the ants march to is the sweet one.</summary>
sealed class Level129Ctrl : LevelScript
{
    public required Sound AntSound;
    public required Node sweetCup, ants;
    public required Level129Zoom zoom;

    /// <summary>A click on the sweet cup: not a finger of a pinch, which lands beside another and moves.</summary>
    public void CupClicked(Finger finger)
    {
        if (!zoom.Used(finger))
            IsCupConfirmed(zoom.AntsOut);
    }

    public void PlayAntSound() => Audio.PlaySoundLevel1(AntSound, 1);

    /// <summary>The sweet cup's press: the answer once the ants have shown which it is, and before that only a rattle.</summary>
    public void IsCupConfirmed(bool antsOut)
    {
        if (IsCompleted)
            return;
        if (!antsOut)
        {
            sweetCup.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
            return;
        }
        IsCompleted = true;
        sweetCup.Perform(SweetTeaClips.Chosen, holds: true);
        ants.Perform(SweetTeaClips.Feasting, holds: true);
        Audio.PlaySoundLevel2(Sounds.Sparkle, 0.7f);
        Finish(tickAfter: 1.5, completeAfter: 1, at: sweetCup);
    }
}
