namespace Quibblix.Levels.L007;

/// <summary>The decoy: touching or rubbing the tree shakes it, and brings down nothing but leaves.</summary>
sealed class TreeShaking : LevelScript, IPressHandler, IDragHandler
{
    public required StateMachine tree, Leaf;

    public void Pressed(Finger finger) => Shake();

    public void Dragged(Finger finger) => Shake();

    void Shake()
    {
        if (IsCompleted)
            return;
        if (tree.Current != "TreeShaking")
            Audio.PlaySoundLevel2(Sounds.Rustle, 0.7f);
        tree.Play("TreeShaking");
        Leaf.Play("LeafAnimation");
        Vibrate();
    }
}
