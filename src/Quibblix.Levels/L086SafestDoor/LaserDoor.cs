namespace Quibblix.Levels.L086;

/// <summary>The metal door: a tap slides it up into its frame, and it stays open.</summary>
sealed class LaserDoor : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (IsCompleted || Node["open"].Visible)
            return;
        (Node["shut"].Visible, Node["open"].Visible) = (false, true);
        Node["open"].Perform(SafestDoorClips.SlidingUp);
        Audio.PlaySoundLevel3(Sounds.Slide, 0.7f);
    }
}
