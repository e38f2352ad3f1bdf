namespace Quibblix.Levels.L132;

/// <summary>The girl in her bed: the clock rings and the horn honks right by her ear, and she sleeps on.</summary>
sealed class Level132Drop : LevelScript, IDropHandler, IPressHandler
{
    Level132Ctrl Level => Controller<Level132Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Find<Level132Drag>() is not { } noisy)
            return;
        item[noisy.picture].Perform(noisy.anim);
        Audio.PlaySoundLevel2(noisy.noise, 0.8f);
        Level.Disturbed(SleepyCurtainClips.Grumbling, Sounds.Child.Angry);
    }

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Level.Disturbed(SleepyCurtainClips.Stirring, Sounds.Child.Snore);
    }
}
