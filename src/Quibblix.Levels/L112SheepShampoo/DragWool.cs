namespace Quibblix.Levels.L112;

/// <summary>The sheep's lathered wool: a finger on it holds the sponge, which goes wherever the finger goes until it lifts.</summary>
sealed class DragWool : LevelScript, IPressHandler, IDragHandler
{
    public required Level112Ctrl L112;

    /// <summary>The ring that shows how much scrubbing is done: it goes with the finger.</summary>
    public required ProgressRing ring;

    Finger? finger;

    /// <summary>The sponge.</summary>
    Node Piece => Node.Children[0];

    public void Pressed(Finger pressing)
    {
        finger = pressing;
        Follow();
        Piece.Active = true;
    }

    public void Released(Finger lifted)
    {
        finger = null;
        Piece.Active = false;
        ring.Hide();
    }

    public void DragBegan(Finger dragging) => L112.EraseSound();

    // The sponge follows the finger by itself, at every step.
    public void Dragged(Finger dragging) { }

    protected override void Step() => Follow();

    void Follow()
    {
        if (finger is not null)
            Piece.StagePosition = finger.StagePosition;
    }
}
