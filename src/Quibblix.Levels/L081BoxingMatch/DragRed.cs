namespace Quibblix.Levels.L081;

/// <summary>
/// The red boxer. Held long enough, he can be dragged along the ring, at his own height and between its corners; let go behind the
/// champion he wins, anywhere else he goes back. A drag without the hold leaves him where he is, and every release undoes the hold.
/// </summary>
sealed class DragRed : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>His height in the ring's own space.</summary>
    public const float Floor = 150;

    /// <summary>How long he must be held before he follows.</summary>
    public const float HoldSeconds = 0.6f;

    const float Left = -250, Right = 300, Behind = 251;

    /// <summary>The ring, whose light shows while he stands behind the champion.</summary>
    public required Node Ring;

    Vector2 home;
    Node ParentObj = null!;
    int index;

    /// <summary>Whether the hold has armed him for this touch.</summary>
    public bool Press { get; private set; }

    Level81Ctrl L81 => Controller<Level81Ctrl>();

    public void LongPress()
    {
        if (IsCompleted)
            return;
        Press = true;
        L81.Video3Figure(Node).Perform(BoxingMatchClips.Ready);
        Audio.PlaySoundLevel3(Sounds.Man.Effort, 0.7f);
    }

    public void Released(Finger finger)
    {
        if (Node.X >= Behind)
            L81.Complete();
        Press = false;
    }

    // Only a touch, not the hold: he flinches.
    public void Tapped(Finger finger)
    {
        if (!IsCompleted && !Press)
            L81.Video3Figure(Node).Perform(BoxingMatchClips.Flinching);
    }

    public void DragBegan(Finger finger)
    {
        (ParentObj, index, home) = (Node.Parent!, Node.SiblingIndex, Node.StagePosition);
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !Press || Node.X is < -275 or > Right)
            return;
        var place = Node.Position + finger.Delta / Node.Parent!.StageScale;
        Node.Position = new(Math.Clamp(place.X, Left, Right), Floor);
        Ring["glow"].Visible = Node.X >= Behind;
    }

    public void DragEnded(Finger finger)
    {
        if (Node.X >= Behind)
            return;
        Node.TakesHits = true;
        Node.MoveUnder(ParentObj, index);
        Node.MoveTo(home, 0.2);
    }
}
