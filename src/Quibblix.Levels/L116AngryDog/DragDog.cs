namespace Quibblix.Levels.L116;

/// <summary>The dog, where a finger strokes him: a hand appears under it and follows it until it lifts.</summary>
sealed class DragDog : LevelScript, IPressHandler
{
    /// <summary>The hand that strokes him.</summary>
    public required Node hand;

    public void Pressed(Finger finger)
    {
        // Put where the finger is first, so that it does not stroke the head on the way there.
        hand.StagePosition = finger.StagePosition;
        hand.Active = true;
    }

    public void Released(Finger finger) => hand.Active = false;

    protected override void Step()
    {
        if (hand.Active)
            hand.StagePosition = Stage.Touches.StagePosition;
    }
}
