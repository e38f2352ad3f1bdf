namespace Quibblix.Levels.L048;

/// <summary>The frog on its leaf, who has not seen her either: a tap makes it croak and hop.</summary>
sealed class Croaker : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(MotherDuckMoves.Croaking);
        Audio.PlaySoundLevel3(Sounds.Frog, 0.7f);
    }
}
