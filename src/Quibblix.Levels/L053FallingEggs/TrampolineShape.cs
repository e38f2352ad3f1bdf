namespace Quibblix.Levels.L053;

/// <summary>
/// Lays the trampoline out for its width and for the end that stays put: the two posts, the band between their knobs, the shadow,
/// the part that takes presses and the bed the eggs land on. The band gives under an egg and swings back.
/// </summary>
sealed class TrampolineShape : Component
{
    /// <summary>From knob to knob at full scale. At this length a knob keeps up with the finger that stretches it.</summary>
    public const float Length = 750;

    /// <summary>How far the band sags at rest, at its middle.</summary>
    const float Sag = -8;

    const float Stiffness = 360, Damping = 7, Kick = 520;

    /// <summary>How far apart the knots of the net are, and how far they stand off the band's middle line.</summary>
    const float Mesh = 18, Knot = 8;

    public required Node left, right, mat, shadow;
    public required BezierScript ink, band, shine;

    /// <summary>The criss-cross of the net, over the band.</summary>
    public required Polyline weave;
    public required Collider bed;

    (float Left, float Right) ends;
    float dip, dipSpeed;

    public void Lay(float scaleX, float fixedShare)
    {
        var width = scaleX * Length;
        ends = (-fixedShare * width, (1 - fixedShare) * width);
        var middle = (ends.Left + ends.Right) / 2;
        (left.Position, right.Position) = (new(ends.Left, 0), new(ends.Right, 0));
        (mat.Position, mat.Size) = (new(middle, -10), new(Math.Max(width - 70, 40), 110));
        (shadow.Position, shadow.Size) = (new(middle, -124), new(width + 30, 18));
        (bed.Centre, bed.Size) = (new(middle, 0), new(width + 40, 30));
        Draw();
    }

    /// <summary>Something has landed on the band, or pressed it: the band gives way, by a share of an egg's landing.</summary>
    public void Dip(float share) => dipSpeed -= Kick * share;

    protected override void Step()
    {
        if (dip == 0 && dipSpeed == 0)
            return;
        dipSpeed += (-Stiffness * dip - Damping * dipSpeed) * Clock.Delta;
        dip += dipSpeed * Clock.Delta;
        if (Math.Abs(dip) < 0.2f && Math.Abs(dipSpeed) < 2)
            dip = dipSpeed = 0;
        Draw();
    }

    void Draw()
    {
        // A quadratic curve passes its control point's height at half, so the control point lies twice as low as the sag.
        var (from, to) = (new Vector2(ends.Left, 0), new Vector2(ends.Right, 0));
        var control = new Vector2((ends.Left + ends.Right) / 2, 2 * (Sag + dip));
        ink.DrawQuadraticBezierCurve(from, control, to);
        band.DrawQuadraticBezierCurve(from, control, to);
        shine.DrawQuadraticBezierCurve(from + new Vector2(34, 9), control + new Vector2(0, 9), to - new Vector2(34, -9));
        Weave(from, control, to);
    }

    void Weave(Vector2 from, Vector2 control, Vector2 to)
    {
        weave.Points.Clear();
        var knots = Math.Max(2, (int)((to.X - from.X - 60) / Mesh));
        for (var knot = 0; knot <= knots; knot++)
        {
            var t = 0.5f + (knot - knots / 2f) * Mesh / (to.X - from.X);
            var point = (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
            weave.Points.Add(point + new Vector2(0, knot % 2 == 0 ? Knot : -Knot));
        }
    }
}
