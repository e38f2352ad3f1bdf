namespace Quibblix.Levels.L010;

/// <summary>The piggy's hiding place, which gives him away when an animal touches it.</summary>
sealed class Level10SoundCtrl : LevelScript
{
    public void Pig()
    {
        Audio.PlaySoundLevel1(Sounds.Oink, 0.5f);
        Node.Perform(Reactions.Wobble);
    }
}
