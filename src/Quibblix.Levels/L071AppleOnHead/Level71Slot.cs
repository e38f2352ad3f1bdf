namespace Quibblix.Levels.L071;

/// <summary>His head. The apple dropped there stays, smaller; anything else goes back as it would from anywhere.</summary>
sealed class Level71Slot : LevelScript, IDropHandler, IPressHandler
{
    public const string Apple = "Apple";

    /// <summary>The size of the apple on his head, beside its size on the table.</summary>
    const float OnHead = 0.6f;

    public required Level71Ctrl L71C;
    public required Sound DropSound;

    /// <summary>Whose head it is, for a tap on it.</summary>
    public required Node owner;

    protected override void Wake() => IsCompleted = false;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        owner.Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.7f);
    }

    // Only the apple stays: anything else goes on to the end of its drag and back, as if dropped anywhere else.
    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != Apple || IsCompleted)
            return;
        Audio.PlaySoundLevel1(DropSound, 0.5f);
        item.MoveUnder(Node);
        (item.Position, item.Scale) = (Vector2.Zero, item.Scale * OnHead);
        item.Perform(Reactions.Bounce);
        L71C.DonePerticluarLevel();
    }
}
