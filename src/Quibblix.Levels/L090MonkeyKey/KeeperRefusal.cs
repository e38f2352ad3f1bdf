namespace Quibblix.Levels.L090;

/// <summary>The keeper, given the key himself: the padlock hangs outside, out of his reach, and he shakes his head.</summary>
sealed class KeeperRefusal : LevelScript, IDropHandler
{
    public required AlphaVideoPlayer keeper;

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted)
            return;
        keeper.Figure("keeper").Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(Sounds.Elder.No, 0.8f);
    }
}
