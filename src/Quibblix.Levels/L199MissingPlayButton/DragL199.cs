namespace Quibblix.Levels.L199;

/// <summary>
/// The arrow on the level's copy of the skip button. It comes out of the button with a drag, and unless it has reached the screen
/// it hops back into it with a buzz, and no cross: taking it was no mistake. A tap makes it rattle, loose in its button.
/// </summary>
sealed class DragL199 : LevelScript, IPressHandler, IDragHandler
{
    const int InFront = 25;

    static readonly Motion Rattling = Reactions.Shudder(4, period: 0.08, seconds: 0.4);

    Level199Ctrl Level => Controller<Level199Ctrl>();

    Vector2 home;
    int index;
    bool isMoving, isDragged;

    // It takes the press itself, so that the button it sits on does not press in under a drag.
    public void Pressed(Finger finger) { }

    public void Tapped(Finger finger) => Rattle();

    /// <summary>Shakes in its button.</summary>
    public void Rattle()
    {
        if (IsCompleted || isMoving || !Node.Active)
            return;
        Node.Perform(Rattling);
        Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
    }

    protected override void Begin() => index = Node.SiblingIndex;

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        isDragged = false;
        (home, index) = (Node.StagePosition, Node.SiblingIndex);
        Node.SiblingIndex = InFront;
        Node.TakesHits = false;
        Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        isDragged = true;
        Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted || isMoving || Level.Arrived || !isDragged)
            return;
        Node.SiblingIndex = index;
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(home, 0.2).Then(() =>
        {
            isMoving = false;
            Node.Perform(Reactions.Bounce);
            Audio.PlaySoundLevel3(Sounds.Boing, 0.4f);
            Vibrate();
        });
    }
}
