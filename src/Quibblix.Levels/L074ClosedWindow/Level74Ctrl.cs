namespace Quibblix.Levels.L074;

/// <summary>
/// Two fingers zoom the picture between its limits, about the point between them, so that what lies under the pointer stays
/// there; the picture always covers the screen. The close button ends the level at once.
/// </summary>
sealed class Level74Ctrl : LevelScript
{
    public required Node Panel_zoom, close;
    public required AlphaVideoPlayer answer;
    public required Sound BirdAud;

    /// <summary>Scale change for each pixel that one finger moves against the other.</summary>
    public float zoomModifierSpeed = 0.0011f;

    /// <summary>
    /// How many times faster than the fingers' travel the picture scales, so that the whole zoom takes a few turns of a mouse wheel,
    /// whose fingers travel less than a hand's.
    /// </summary>
    const float Gain = 3;

    /// <summary>The panel grows while it is smaller than this, and never shrinks to this.</summary>
    public const float Largest = 2, Smallest = 1;

    /// <summary>The smallest zoom the picture takes, a hair above <see cref="Smallest"/>.</summary>
    const float Closest = Smallest + 0.005f;

    /// <summary>Half the screen: at the smallest zoom the panel fits it exactly.</summary>
    static readonly Vector2 HalfScreen = new(360, 640);

    protected override void Wake()
    {
        RepeatSound(BirdAud, 4, 5 * BirdAud.Length, 0.5f);

        // A press of the close button by one finger: the two that a pinch lands with press nothing.
        close.OnPress(() =>
        {
            if (Stage.Touches.Count == 1)
                Answer();
        });
    }

    protected override void Step()
    {
        if (IsCompleted || Stage.Touches.Count != 2)
            return;
        var (a, b) = (Stage.Touches[0], Stage.Touches[1]);
        var touchesPrevPosDifference = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var touchesCurPosDifference = Vector2.Distance(a.Position, b.Position);
        var zoomModifier = (a.Delta - b.Delta).Length() * zoomModifierSpeed * Gain;
        var zoom = Panel_zoom.Scale.X;
        // With the gain a step is long, so the last one stops at the limit rather than passing it.
        if (touchesPrevPosDifference < touchesCurPosDifference && zoom < Largest)
            ZoomTo(MathF.Min(zoom + zoomModifier, Largest), (a.StagePosition + b.StagePosition) / 2);
        else if (touchesPrevPosDifference > touchesCurPosDifference && zoom > Closest)
            ZoomTo(MathF.Max(zoom - zoomModifier, Closest), (a.StagePosition + b.StagePosition) / 2);
    }

    void ZoomTo(float zoom, Vector2 pointer)
    {
        var at = pointer + (Panel_zoom.Position - pointer) * (zoom / Panel_zoom.Scale.X);
        var slack = HalfScreen * (zoom - 1);
        Panel_zoom.Scale = new(zoom);
        Panel_zoom.Position = Vector2.Clamp(at, -slack, slack);
    }

    /// <summary>The close button: the window closes on the spot, leaving its cow behind on the desktop.</summary>
    public void Answer()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Finish(tickAfter: 0, completeAfter: 1);
        Audio.PlaySoundLevel2(Sounds.Whoosh, 0.8f);
        RightTick();
    }

    void RightTick()
    {
        Panel_zoom.ScaleTo(0.05f, 0.25).Eased(Ease.InBack).Then(() => Panel_zoom.Active = false);
        SwapTo(answer, []);
    }
}
