namespace Quibblix.Levels.L034;

/// <summary>The cat on the safe opens its eyes and mews at a touch, and dozes off again. It has nothing to do with the lock.</summary>
sealed class SleepyCat : LevelScript, IPressHandler
{
    static readonly Motion Stirring = Motion.Lasting(0.9).Play("", AnimalMoves.Call, 0, 0.8);

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Stirring);
        Audio.PlaySoundLevel1(Sounds.Meow, 0.4f);
    }
}
