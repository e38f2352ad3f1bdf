namespace Quibblix.Levels.L053;

/// <summary>
/// Slides the trampoline sideways, and on release puts it in one of its three places, chosen by how far it was moved from the
/// place it was in. Its handles stretch it.
/// </summary>
sealed class MoveTrampoline : LevelScript, IPressHandler, IDragHandler
{
    public const float Narrowest = 0.3f, Widest = 0.8f, FullyStretched = 0.75f, Stretched = 0.81f;

    static readonly Motion Settling = Motion.Lasting(0.4).ScaleY("", (0, 1), (0.1, 0.88), (0.4, 1, Ease.OutBack));

    /// <summary>From right to left.</summary>
    public required Node Pos1, Pos2, Pos3;

    /// <summary>The part of its picture that takes presses.</summary>
    public required Node Trampoline;

    public required TrampolineShape shape;

    public int InPos;
    public float Posx1, Posx2;
    public bool Longpress1, Longpress2;

    /// <summary>How wide it is, as a share of <see cref="TrampolineShape.Length"/>.</summary>
    public float ScaleX { get; private set; } = Narrowest;

    Node Place => InPos switch { 1 => Pos1, 2 => Pos2, _ => Pos3 };

    /// <summary>Stretches or shrinks it within its limits; stretched far enough it snaps wide and can no longer be moved.</summary>
    public void Stretch(float by)
    {
        var scale = ScaleX + by;
        if (scale <= Narrowest)
            scale = Narrowest;
        else if (scale >= FullyStretched)
        {
            scale = Stretched;
            Trampoline.TakesHits = false;
            Audio.PlaySoundLevel3(Sounds.Twang, 0.8f);
            Node.Perform(Motion.Lasting(0.5).ScaleY("", (0, 1), (0.1, 0.8), (0.5, 1, Ease.OutElastic)));
        }
        ScaleX = scale;
        Lay();
    }

    public void Dip() => shape.Dip(1);

    /// <summary>A press makes the band give a little, which shows that it is springy.</summary>
    public void Pressed(Finger finger) => shape.Dip(0.4f);

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        // The finger moves on the stage, the trampoline within a level that some screens shrink.
        if (!IsCompleted)
            Node.X += finger.Delta.X / Node.Parent!.StageScale.X;
    }

    public void DragEnded(Finger finger)
    {
        var x = Node.WorldPosition.X;
        (Posx1, Posx2) = InPos switch { 1 => (1.75f, 0f), 2 => (1f, -1f), _ => (0f, -1.75f) };
        InPos = x >= Posx1 ? 1 : x > Posx2 ? 2 : 3;
        Node.X = Place.X;
        Lay();
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.8f);
        Node.Perform(Settling);
    }

    protected override void Begin()
    {
        InPos = 1;
        Node.X = Place.X;
        Lay();
    }

    void Lay() => shape.Lay(ScaleX, Place.Get<TrampolinePlace>().fixedShare);
}
