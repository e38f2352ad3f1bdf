namespace Quibblix.Levels.L094;

/// <summary>A thing that shakes when it is pressed, and shakes the phone with it.</summary>
sealed class TreeVibration : LevelScript, IPressHandler
{
    public required Sound sound;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Vibrate();
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
