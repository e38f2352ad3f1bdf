namespace Quibblix.Levels.L108;

/// <summary>
/// The bush under the tree. It slides sideways only while a long press on it holds, and stays where it is left; lifting the finger
/// ends the long press, so that each slide needs one of its own. A press makes it rustle.
/// </summary>
sealed class DragBush : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How far the bush can slide either way: it never leaves the screen.</summary>
    const float Furthest = 300;

    static readonly Motion Rustling = Reactions.Shudder(4, period: 0.1, seconds: 0.4);

    /// <summary>A long press on the bush is held.</summary>
    public bool Long { get; private set; }

    /// <summary>The long press has fired.</summary>
    public void LongPress()
    {
        Long = true;
        Node.Perform(Rustling);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Rustling);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.4f);
    }

    public void Released(Finger finger) => Long = false;

    public void DragBegan(Finger finger) => Node.TakesHits = false;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !Long)
            return;
        Node.Shift(new(finger.Delta.X, 0));
        Node.X = Math.Clamp(Node.X, -Furthest, Furthest);
    }

    public void DragEnded(Finger finger) => Node.TakesHits = true;
}
