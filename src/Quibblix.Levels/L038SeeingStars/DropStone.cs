namespace Quibblix.Levels.L038;

/// <summary>The mud puddle: a stone dropped in it no longer counts.</summary>
sealed class DropStone : LevelScript, IDropHandler
{
    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Find<DragStone>() is not { } stone)
            return;
        stone.Muddy(true);
        Audio.PlaySoundLevel3(Sounds.Splat, 1);
    }
}
