namespace Quibblix.Levels.L162;

/// <summary>The sheep: the scissors let go on it shear it, once. A touch makes it bleat.</summary>
sealed class Level162Sheep : LevelScript, IDropHandler, IPressHandler
{
    public required Node sheep;

    Level162Ctrl Level => Controller<Level162Ctrl>();

    public void Pressed(Finger finger)
    {
        if (IsCompleted || Level.IsCuttingAnimPlaying)
            return;
        sheep.Perform(AnimalMoves.Startle);
        Audio.PlaySoundLevel3(Sounds.Bleat, 0.6f);
    }

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || Level.IsShorn || Level.IsCuttingAnimPlaying || item.Find<Level162Scissors>() is not { IsHeld: true } scissors)
            return;
        scissors.Settle();
        Level.ScissorsDroppedOnSheep();
    }
}
