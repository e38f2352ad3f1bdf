namespace Quibblix.Levels.L157;

/// <summary>The tree: a touch, and every step of a drag over it, shakes it and brings down leaves, and never a bird.</summary>
sealed class TreeShaking157 : LevelScript, IPressHandler, IDragHandler
{
    public required StateMachine tree, LeafPor;

    public void Pressed(Finger finger) => Shaken();

    public void Dragged(Finger finger) => Shaken();

    void Shaken()
    {
        if (IsCompleted)
            return;
        var rustles = tree.Current != "TreeAnim157";
        tree.Play("TreeAnim157");
        LeafPor.Play("LeafPortion157");
        if (rustles)
            Audio.PlaySoundLevel2(Sounds.Rustle, 0.6f);
        Vibrate();
    }
}
