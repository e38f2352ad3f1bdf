namespace Quibblix.Levels.Kit;

/// <summary>
/// A ring that fills as a held, counted or timed gesture gets on, just above the finger or the thing, so that a player sees that
/// the gesture works and how much is left. It ticks softly at each quarter, rising, and is gone when the gesture ends.
/// </summary>
public sealed class ProgressRing : LevelScript
{
    const int Segments = 40;
    const float Radius = 34, Above = 96;
    static readonly SKColor Track = SKColor.Parse("#3B2A4A").WithAlpha(110), Fill = SKColor.Parse("#FFD23F");

    Node? ring;
    Polyline track = null!, fill = null!;
    int quarters;

    /// <summary>Shows how far the gesture has got, 0 to 1, above a point of the stage.</summary>
    public void Show(Vector2 stagePosition, float fraction)
    {
        if (ring is null)
            Build();
        ring!.Active = true;
        ring.StagePosition = stagePosition + new Vector2(0, Above);
        fraction = Math.Clamp(fraction, 0, 1);
        Arc(fill.Points, fraction);

        // A soft tick at each quarter reached, a little higher each time.
        var reached = (int)(fraction * 4);
        if (reached > quarters && reached < 4)
            Audio.PlaySoundLevel3(Sounds.Filling[reached - 1], 0.35f);
        quarters = reached;
    }

    /// <summary>
    /// Shows how far a counted or stepwise gesture has got, such as a shake or a notch of a pinch, and takes the ring away once the
    /// gesture has been left alone for so many seconds.
    /// </summary>
    public void Flash(Vector2 stagePosition, float fraction, double seconds = 1)
    {
        Show(stagePosition, fraction);
        Cancel(Hide);
        After(seconds, Hide);
    }

    /// <summary>Takes the ring away; the next gesture starts it from empty.</summary>
    public void Hide()
    {
        ring?.Active = false;
        quarters = 0;
    }

    protected override void Discarded() => ring?.Discard();

    void Build()
    {
        track = new Polyline(Track, 14);
        fill = new Polyline(Fill, 9);
        Arc(track.Points, 1);
        ring = Group("progress", new Node("track").With(track), new Node("fill").With(fill)).Untouchable();
        Overlay.Add(ring);
    }

    // From the top, clockwise; the points are reused, so that a ring that fills makes no garbage.
    static void Arc(List<Vector2> points, float fraction)
    {
        points.Clear();
        var count = (int)MathF.Ceiling(Segments * fraction);
        for (var i = 0; i <= count; i++)
        {
            var angle = MathF.PI / 2 - 2 * MathF.PI * fraction * i / Math.Max(count, 1);
            points.Add(new(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle)));
        }
    }
}
