namespace Quibblix.Levels.L152;

/// <summary>The tree looks as if it might make a bridge, but only rustles.</summary>
sealed class TreeShaking152 : LevelScript, IPressHandler, IDragHandler
{
    public required StateMachine tree;
    public required Sound Treesnd;

    public void Pressed(Finger finger) => Rustle("TreeRotation");

    public void Dragged(Finger finger) => Rustle("TreeShaking");

    void Rustle(string state)
    {
        if (IsCompleted)
            return;
        tree.Play(state);
        Audio.PlaySoundLevel1(Treesnd, 0.25f);
        Vibrate();
    }
}
