namespace Quibblix.Levels.L051;

/// <summary>
/// The traffic signal. Let go anywhere, it takes its place by the crossing, stops the traffic and a second later turns green.
/// </summary>
sealed class DragLight : LevelScript, IPressHandler, IDragHandler
{
    public required Node LightPos;

    /// <summary>The lit green lamp, and the lit red one it replaces.</summary>
    public required Node TurnGreen, red;

    /// <summary>What holds the danger of the road; the green light takes it away.</summary>
    public required Node CarCrash;

    Level51Ctrl Level => Controller<Level51Ctrl>();

    public void Pressed(Finger finger) { }

    public void Released(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        // So that the drop reaches what lies under it.
        Node.TakesHits = false;
        Node.Scale = LightPos.Scale;
    }

    public void Dragged(Finger finger) => Node.Shift(finger.Delta);

    public void DragEnded(Finger finger)
    {
        Node.StagePosition = LightPos.StagePosition;
        Node.Scale = LightPos.Scale;
        Node.Perform(Reactions.Bounce);

        // In its place for good.
        Node.TakesHits = false;
        Level.GreenLight = true;
        Level.PlaceSound();
        After(1, TurnOnLight);
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel3(Sounds.Brake, 0.6f);
    }

    void TurnOnLight()
    {
        (red.Visible, TurnGreen.Visible) = (false, true);
        CarCrash.Active = false;
        Audio.PlaySoundLevel3(Sounds.Ding, 0.8f);
    }
}
