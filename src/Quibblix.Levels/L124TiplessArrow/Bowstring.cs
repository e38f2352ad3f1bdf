namespace Quibblix.Levels.L124;

/// <summary>The string from the bow's ends to the arrow's nock, which comes back with the handle as it is pulled.</summary>
sealed class Bowstring : Component
{
    public required Polyline line;
    public required Node arrow;
    public required Node handle;
    public required Vector2 top, bottom;

    Vector2 home;

    protected override void Begin() => home = arrow.Position;

    protected override void Step()
    {
        line.Node.Visible = arrow.Active;
        if (!arrow.Active)
            return;
        arrow.Position = home - new Vector2(Level124ShotHandle.Rest - handle.X, 0);
        var nock = Node.ToLocal(arrow["nock"].StagePosition);
        line.Points.Clear();
        line.Points.AddRange([top, nock, bottom]);
    }
}
