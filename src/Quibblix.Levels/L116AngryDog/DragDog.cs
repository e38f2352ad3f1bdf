namespace Quibblix.Levels.L116;

/// <summary>The dog, where a finger strokes him: a hand appears under it and follows it until it lifts.</summary>
sealed class DragDog : LevelScript, IPressHandler
{
    public const string Stroking = "L116Collider";

    Node hand = null!;

    protected override void Wake()
    {
        foreach (var child in Node.Children)
            child.Tag = Stroking;
        hand = Node.Children[0];
    }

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
