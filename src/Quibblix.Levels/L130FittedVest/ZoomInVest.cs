namespace Quibblix.Levels.L130;

/// <summary>
/// Two fingers spread on the vest stretch it until it fits, and a ring above it fills on the way. The pinch counts while a finger is
/// on the vest or the point between the two is: at a desk the wheel lands them either side of the pointer, and they soon spread past
/// so small a vest.
/// </summary>
sealed class ZoomInVest : LevelScript
{
    public float zoomModifierSpeed = 0.0005f;

    /// <summary>How many times faster than the fingers' travel it stretches, so that a mouse wheel fits it in about ten notches.</summary>
    const float Gain = 2.4f;

    ProgressRing? ring;
    float start;

    /// <summary>It grows while smaller than this, and never shrinks to this.</summary>
    const float Largest = 1.25f, Smallest = 1;

    /// <summary>Whether the pinch is on the vest; cleared while the vest cannot be touched.</summary>
    public bool Touch { get; set; }

    Node Panel_zoom => Node;

    protected override void SwitchedOn() => (Touch, start) = (false, Panel_zoom.Scale.X);

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (Stage.Touches.Count == 2)
            Pinch(Stage.Touches[0], Stage.Touches[1]);
        else
            Touch = false;
        if (Panel_zoom.Scale.X >= FittedVestClips.Fits)
            Controller<Level130Ctrl>().Complete();
    }

    void Pinch(Finger a, Finger b)
    {
        var area = Node.StageBounds;
        Touch = Node.TakesHits && (area.Contains(a.StagePosition) || area.Contains(b.StagePosition)
            || area.Contains((a.StagePosition + b.StagePosition) / 2));
        if (!Touch)
            return;
        var touchesPrevPosDifference = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var touchesCurPosDifference = Vector2.Distance(a.Position, b.Position);
        var zoomModifier = (a.Delta - b.Delta).Length() * zoomModifierSpeed * Gain;
        var zoom = Panel_zoom.Scale.X;
        if (touchesPrevPosDifference < touchesCurPosDifference && zoom < Largest)
            Panel_zoom.Scale = new(zoom + zoomModifier);
        else if (touchesPrevPosDifference > touchesCurPosDifference && zoom - zoomModifier > Smallest)
            Panel_zoom.Scale = new(zoom - zoomModifier);
        ShowHowFar();
    }

    void ShowHowFar()
    {
        ring ??= Node.Attach(new ProgressRing());
        ring.Show(Node.StagePosition, (Panel_zoom.Scale.X - start) / (FittedVestClips.Fits - start));
        Cancel(ring.Hide);
        After(0.8, ring.Hide);
    }
}
