namespace Quibblix.Levels.L124;

/// <summary>
/// The sign on the level's copy of the skip button: it comes out of the button with a drag and springs straight back into it,
/// whether or not it has become the arrow's tip on the way. A tap makes it rattle, loose in its button.
/// </summary>
sealed class Level124Drag : LevelScript, IPressHandler, IDragHandler
{
    const int InFront = 25;

    static readonly Motion Rattling = Reactions.Shudder(4, period: 0.08, seconds: 0.4);

    Vector2 originalPos;
    int index;
    bool isMoving;

    // It takes the press itself, so that the button it sits on does not press in under a drag.
    public void Pressed(Finger finger) { }

    public void Tapped(Finger finger) => Rattle();

    /// <summary>Shakes in its button.</summary>
    public void Rattle()
    {
        if (IsCompleted || isMoving)
            return;
        Node.Perform(Rattling);
        Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        Node.TakesHits = false;
        (originalPos, index) = (Node.StagePosition, Node.SiblingIndex);
        Node.SiblingIndex = Math.Min(InFront, Node.Parent!.Children.Count - 1);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        Node.SiblingIndex = index;
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(originalPos, 0.01).Then(() =>
        {
            isMoving = false;
            Vibrate();
        });
    }
}
