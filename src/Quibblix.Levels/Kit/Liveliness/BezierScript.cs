namespace Quibblix.Levels.Kit;

/// <summary>Bends a line into a curve. The line starts one step after the first point and ends exactly on the last.</summary>
public sealed class BezierScript : Component
{
    public required Polyline lineRenderer;
    public int numPoints = 100;

    public void DrawLinearBezierCurve(Vector2 point0, Vector2 point1) => Draw(point0, point1);

    public IReadOnlyList<Vector2> DrawQuadraticBezierCurve(Vector2 point0, Vector2 point1, Vector2 point2) => Draw(point0, point1, point2);

    public IReadOnlyList<Vector2> DrawQubicBezierCurve(Vector2 point0, Vector2 point1, Vector2 point2, Vector2 point3) =>
        Draw(point0, point1, point2, point3);

    static Vector2 PointAt(float t, ReadOnlySpan<Vector2> controls) =>
        controls is [var only] ? only : Vector2.Lerp(PointAt(t, controls[..^1]), PointAt(t, controls[1..]), t);

    List<Vector2> Draw(params ReadOnlySpan<Vector2> controls)
    {
        lineRenderer.Points.Clear();
        for (var step = 1; step <= numPoints; step++)
            lineRenderer.Points.Add(PointAt((float)step / numPoints, controls));
        return lineRenderer.Points;
    }
}
