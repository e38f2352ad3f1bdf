namespace Quibblix.Levels.L094;

/// <summary>A thing that shakes when it is pressed, and shakes the phone with it.</summary>
sealed class TreeVibration : LevelScript
{
    public required Sound sound;

    protected override void Wake() => Node.OnPress(Shake);

    void Shake()
    {
        Vibrate();
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
