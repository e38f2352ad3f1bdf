namespace Quibblix.Levels.L071;

/// <summary>
/// His head. The apple dropped there stays, smaller; anything else goes back as it would from anywhere. A tap on it is a tap on him.
/// </summary>
sealed class Level71Slot : LevelScript, IDropHandler
{
    public const string Apple = "Apple";

    public required Node apple;

    /// <summary>The size of the apple on his head, beside its size on the table.</summary>
    const float OnHead = 0.6f;

    public required Level71Ctrl L71C;
    public required Sound DropSound;


    // Only the apple stays: anything else goes on to the end of its drag and back, as if dropped anywhere else.
    public void Dropped(Node item, Finger finger)
    {
        if (item != apple || IsCompleted)
            return;
        Audio.PlaySoundLevel1(DropSound, 0.5f);
        item.MoveUnder(Node);
        (item.Position, item.Scale) = (Vector2.Zero, item.Scale * OnHead);
        item.Perform(Reactions.Bounce);
        L71C.DoneParticularLevel();
    }
}
