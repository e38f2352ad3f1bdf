namespace Quibblix.Levels.L026;

/// <summary>A thing of the course that answers a tap with a small motion of one of its parts and a sound, and changes nothing.</summary>
sealed class Answers : LevelScript, IPressHandler
{
    /// <summary>The part that moves: never one that carries a collider, so that the ball is not disturbed.</summary>
    public required Node part;

    public required Motion motion;
    public required Sound sound;
    public float volume = 0.5f;

    public void Pressed(Finger finger)
    {
        part.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
