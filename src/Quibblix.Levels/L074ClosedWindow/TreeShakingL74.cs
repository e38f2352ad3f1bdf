namespace Quibblix.Levels.L074;

/// <summary>The tree shakes, and the phone with it, under a finger that presses or rubs it.</summary>
sealed class TreeShakingL74 : LevelScript, IPressHandler, IDragHandler
{
    public void Pressed(Finger finger) => Shake();

    public void Dragged(Finger finger) => Shake();

    void Shake()
    {
        if (IsCompleted || Stage.Touches.Count != 1)
            return;
        Node.Perform(ClosedWindowClips.Shaking);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
        Vibrate();
    }
}
