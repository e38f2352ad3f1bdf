namespace Quibblix.Levels.L139;

/// <summary>
/// Santa's hat. The first drag takes it off his head, and lays out the places in the air where shaking it counts; whenever it is let
/// go it drops back onto his head.
/// </summary>
sealed class DragSantaCap : LevelScript, IDragHandler
{
    public required AlphaVideoPlayer Swing;

    /// <summary>Where it sits on his head.</summary>
    public required Node CapPos;

    public required Node Collider1, Collider2, Collider3, Collider4;

    /// <summary>The hat has been dragged at least once.</summary>
    public bool WasDragged { get; private set; }

    bool Once, onceplayed;

    Level139Ctrl L139 => Controller<Level139Ctrl>();

    protected override void Wake()
    {
        foreach (var zone in (Node[])[Collider1, Collider2, Collider3, Collider4])
            zone.Active = false;
    }

    public void DragBegan(Finger finger)
    {
        if (onceplayed)
            return;
        Node.TakesHits = false;
        Swing.Play();
        L139.Santa2.Play();
        Run(LagForVid());
        WasDragged = onceplayed = true;
    }

    /// <summary>Where it can be carried: on the screen, and below the question.</summary>
    static readonly Vector2 Lowest = new(-290, -420), Highest = new(290, 250);

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.StagePosition = Vector2.Clamp(Node.StagePosition + finger.Delta, Lowest, Highest);
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        if (!WasDragged || IsCompleted)
            return;
        Node.StagePosition = CapPos.StagePosition;
        Swing.videoPlayer.Stop();
        if (!Once)
        {
            Once = true;
            L139.EraseSoundFn();
        }
        L139.HatLetGo();
    }

    /// <summary>For the answer: the hat goes back on his head by itself, and stops swinging.</summary>
    public void PutOn(Action then)
    {
        Swing.videoPlayer.Stop();
        Node.MoveTo(CapPos.StagePosition, 0.35).Eased(Ease.Smooth).Then(then);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return L139.Santa2.FirstFrames();
        L139.Santa2.Shown = true;
        L139.Santa1.Shown = false;
        Swing.Shown = true;
        foreach (var zone in (Node[])[Collider1, Collider2, Collider3, Collider4])
            zone.Active = true;
    }
}
