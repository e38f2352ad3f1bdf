namespace Quibblix.Levels.L051;

/// <summary>The street light. It can be dragged about, and wherever it is let go it stands at the kerb to the side.</summary>
sealed class DragPost : LevelScript, IPressHandler, IDragHandler
{
    public required Node FinalPos;

    public void Pressed(Finger finger) { }

    public void Released(Finger finger) { }

    public void DragBegan(Finger finger) => Node.TakesHits = false;

    public void Dragged(Finger finger) => Node.Shift(finger.Delta);

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.StagePosition = FinalPos.StagePosition;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.8f);
    }
}
